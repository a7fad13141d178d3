using Linervale.Game;

namespace Linervale.Playtest;

public enum PlayGoal { Rooms, Floor1, Floor2, Floor3, End }

public enum PlayStyle { Sensible, Contrary }

public enum FirstArea { Either, Pool, Casino }

/// <summary>How far and in what way the game is to be played.</summary>
public sealed record PlayPlan(PlayGoal Until, int Seed, PlayStyle Style, FirstArea First, bool IsTalkative)
{
    private const int RoomsDeckPurchases = 25;

    /// <summary>The purchases that a finished run has made.</summary>
    public int Purchases => PurchasesFor(Until);

    /// <summary>The farthest goal that the save has reached, if any.</summary>
    public static PlayGoal? Reached => Enum.GetValues<PlayGoal>().Where(IsReached).Cast<PlayGoal?>().LastOrDefault();

    public static bool IsReached(PlayGoal goal) => FloorFacts.PurchasesMade >= PurchasesFor(goal) && goal switch
    {
        PlayGoal.Rooms => Tutorial_Controller.currentState > (int)TutorialStep.FillCoffee,
        PlayGoal.End => Tutorial_Controller.IsFinished,
        _ => !FloorFacts.Of((int)goal).HasLessonOpen,
    };

    /// <summary>Whether the plan lets the player buy a mat now.</summary>
    public bool Allows(PurchaseMat mat) => First switch
    {
        _ when Until == PlayGoal.Rooms => !Opens<SeatArea>(mat),
        FirstArea.Pool => !Opens<CasinoArea>(mat) || !IsStillForSale<PoolArea>(),
        FirstArea.Casino => !Opens<PoolArea>(mat) || !IsStillForSale<CasinoArea>(),
        _ => true,
    };

    private static int PurchasesFor(PlayGoal goal) => goal == PlayGoal.Rooms ? RoomsDeckPurchases : FloorFacts.Of((int)goal).PurchasesAtEnd;

    private static bool IsStillForSale<TArea>() where TArea : GuestArea => Scene.Find<TArea>(includeOff: true) is { IsOn: false };

    private static bool Opens<TArea>(PurchaseMat mat) where TArea : GuestArea => mat.SwitchesOn.Any(node => node.InChildren<TArea>() is not null);
}
