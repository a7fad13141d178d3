/*
 * Maps a guest's animator parameters to one shared graph of clips. StateFor reads "Anim_State" and
 * returns the state named after its value, unless the tray, the speed or the area calls for
 * another. Clips must hold a clip under each name that StateFor can return. The poses themselves
 * are in the other halves of this class, and Gait does the walking.
 */
using Linervale.Game;
using static Linervale.Content.Motion;
using static Linervale.Game.Animation_State;

namespace Linervale.Content;

/// <summary>How guests move. Each value of "Anim_State" has the state of the same name; a few more are told apart by the other parameters.</summary>
internal static partial class GuestMoves
{
    private const string Walk = "Walk";
    private const string WalkLoaded = "WalkLoaded";
    private const string IdleLoaded = "IdleLoaded";
    private const string Gambling = "Gambling";
    private const float YogaSeconds = 8;

    /// <summary>
    /// Indexed by the enum's number, which holds only while the values of Animation_State run from
    /// 0 without gaps or duplicates.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<Animation_State>();
    /// <summary>
    /// Falls 7.92 seconds into an exercise of 8. It must be declared above Graph: static
    /// initializers run in order, and Clips reads it while Graph is being built.
    /// </summary>
    private static readonly ClipEvent ExerciseEnd = new(0.99f, "ExerciseEnd");

    public static AnimationGraph Graph { get; } = new AnimationGraph(Clips()) { BlendSeconds = 0.3f }.Choose(StateFor);

    private static Clip[] Clips() =>
    [
        Loop(nameof(Standing_Idle), IdleSeconds, Stand),
        Loop(nameof(Siting_Restaurant_Idle), IdleSeconds, Sit),
        Loop(nameof(Siting_Restaurant_Eating), 2.2f, Eat),
        Loop(nameof(Siting_Sun_Bed_Idle), IdleSeconds, Sunbathe),
        Loop(nameof(Siting_Jacuzzi_Idle), IdleSeconds, Soak),
        Loop(nameof(Siting_Pool_Idle), 4, Drift),
        Loop(nameof(Swimming_In_Pool), 1.3f, Swim),
        Loop(nameof(Swimming_With_Tube), 1, Paddle),
        Loop(nameof(Sleeping_In_Room), 3, Sleep),
        Loop(nameof(Pooping_In_Room), 1.6f, Ponder),
        Loop(nameof(Drink_Sunbed), 4, SipLyingDown),
        Loop(nameof(Dancing), 2, DanceHandsUp),
        Loop(nameof(Dancing2), 2, DancePointing),
        Loop(nameof(Dancing3), 2, DanceTwist),
        Loop(nameof(Slide), 0.8f, Whoosh),
        Loop(nameof(Waving), 1.2f, Hail),
        Loop(nameof(Yoga_Pushup), YogaSeconds, PushUps, ExerciseEnd),
        Loop(nameof(Yoga_Situp), YogaSeconds, SitUps, ExerciseEnd),
        Loop(nameof(Yoga_Circle_crunch), YogaSeconds, Crunches, ExerciseEnd),
        Loop(nameof(Gym_Bench_Press), 2, BenchPress),
        Loop(nameof(Gym_TredMil), 0.55f, (body, t) => Gait.Stride(body, t, speed: 4.5f)),
        Loop(nameof(Gym_Cycling), 0.8f, Pedal),
        Once(nameof(Bowling), 4, Bowl, new ClipEvent(0.28f, "Throw_BallBowling")),
        Loop(Gambling, 2.5f, Gamble),
        Loop(IdleLoaded, IdleSeconds, StandCarrying),
        Gait.Walk(Walk, SpeedOf),
        Gait.Walk(WalkLoaded, SpeedOf, carrying: true),
    ];

    private static float SpeedOf(Animator animator) => animator.GetFloat("Speed");

    private static string StateFor(Animator animator)
    {
        var moves = SpeedOf(animator) > Gait.Slowest;
        // Order matters: the tray is tested before plain walking, or a guest who carries one would
        // walk empty-handed. A tray counts only in Standing_Idle. With one, "Speed" 0.1 gives
        // IdleLoaded and 1 gives WalkLoaded. A number outside the enum throws at the last arm.
        return (Animation_State)animator.GetInt("Anim_State") switch
        {
            Standing_Idle when animator.GetBool("Is_Tray_Object") => moves ? WalkLoaded : IdleLoaded,
            Standing_Idle when moves => Walk,
            Siting_Pool_Idle when moves => nameof(Swimming_In_Pool),
            Pooping_In_Room when (Area)animator.GetInt("Area_Num") is Area.Casino => Gambling,
            var state => StateNames[(int)state],
        };
    }
}
