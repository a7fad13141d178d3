using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>An autoplayer that stays on the floor it is on, and keeps it busy.</summary>
public sealed class Resident(Hand hand) : Autoplayer(hand, new(PlayGoal.End, Seed: 1, PlayStyle.Sensible, FirstArea.Either, IsTalkative: false))
{
    public void Play(double gameSeconds)
    {
        for (var end = Time.Elapsed + gameSeconds; Time.Elapsed < end;)
            Act();
    }

    /// <summary>Answers whatever starting the game brings up, until a floor is there.</summary>
    public void Board(FloorFacts floor)
    {
        GameManager.Selected_Scene = floor.Number - 1;
        Scene.Load(0);
        while (FloorFacts.Loaded != floor)
            Act();
    }

    /// <summary>Plays on until no card, ad or pan is in the way, and lets go of the joystick.</summary>
    public void ClearScreen()
    {
        while (!Hand.CanSteer(GameManager.instance.player.joystick))
            Act();
        Hand.Lift();
    }

    protected override FloorFacts Destination() => FloorFacts.Loaded!;
}
