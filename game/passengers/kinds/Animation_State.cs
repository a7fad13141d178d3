/*
 * Numbers the poses by declaration order, which must hold: Ai_Controller picks a dance or a yoga
 * exercise by adding 0 to 2 to Dancing or Yoga_Pushup.
 */
namespace Linervale.Game;

/// <summary>A guest's pose. Its animator gets the number as "Anim_State".</summary>
public enum Animation_State
{
    Standing_Idle,
    Siting_Restaurant_Idle,
    Siting_Restaurant_Eating,
    Siting_Sun_Bed_Idle,
    Siting_Jacuzzi_Idle,
    Siting_Pool_Idle,
    Swimming_In_Pool,
    Swimming_With_Tube,
    Sleeping_In_Room,
    Pooping_In_Room,
    Drink_Sunbed,
    Dancing,
    Dancing2,
    Dancing3,
    Slide,
    Waving,
    Yoga_Pushup,
    Yoga_Situp,
    Yoga_Circle_crunch,
    Gym_Bench_Press,
    Gym_TredMil,
    Gym_Cycling,
    Bowling,
}
