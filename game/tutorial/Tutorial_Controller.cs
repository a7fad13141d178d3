using Velmora.Core;

namespace Linervale.Game;

/// <summary>
/// Leads a first play through its thirteen steps, and tells the areas which lessons are over.
/// Every floor has one, but only the objects of its own lessons: a step whose objects are elsewhere waits for that floor.
/// </summary>
public sealed partial class Tutorial_Controller : Component
{
    public const string StateKey = "Tutorial_State";
    public const string PoolKey = "IS_POOL_UNLOCKED";
    public const string CasinoKey = "IS_CASINO_UNLOCKED";

    private const string FinishedKey = "Tutorial1";

    /// <summary>The number of the step reached. One progress serves the whole game.</summary>
    public static int currentState
    {
        get => Preferences.GetIntWithin(StateKey, 0, int.MaxValue);
        private set => Preferences.SetInt(StateKey, value);
    }

    public static int IS_POOL_UNLOCKED
    {
        get => Preferences.GetInt(PoolKey);
        private set => Preferences.SetInt(PoolKey, value);
    }

    public static int IS_CASINO_UNLOCKED
    {
        get => Preferences.GetInt(CasinoKey);
        private set => Preferences.SetInt(CasinoKey, value);
    }

    public static bool IsFinished => Preferences.Has(FinishedKey);

    public int isTutotrialCompleted { get; private set; }

    public required LineController line { get; init; }

    public required PlayerController player { get; init; }

    public required tutorial_Text_Controller tutorial_Text_Controller { get; init; }

    public required Camera_Follow camera_follow { get; init; }

    public Node? noAdsButton { get; set; }

    // An area lets its own guests in only once its flag is set. No step sets the jacuzzi's or the disco's: the floor does.
    public bool is_Key_Tutorial_Showed { get; set; }

    public bool is_restaurant_fish_tutorial_completed { get; set; }

    public bool is_casino_task_completed { get; set; }

    public bool is_jacuzzi_towel_tutorial_completed { get; set; }

    public bool is_cinema_tutorial_completed { get; set; }

    public bool is_swim_tube_tutorial_completed { get; set; }

    public bool is_disco_tutorial_completed { get; set; }

    public bool is_coke_vending_tutorial_completed { get; set; }

    private static TutorialStep Step => (TutorialStep)currentState;

    /// <summary>The number of items of a kind on the player's stack.</summary>
    public int ObjectInHand(Pickable_Objects kind) => player.tray.objectsCountInHand(kind);

    public void showIAR() => InappReview.Show();

    // Brings back what the finished lessons gave, for a disabled controller too.
    protected override void OnCreate()
    {
        if (Enabled)
        {
            noAdsButton?.Active = false;
            OfferMap(false);
        }

        poolHelper?.Node.Parent?.Active = false;

        // The cabin to be cleaned is the one that the first guest used, so those two steps start again together.
        if (Step <= TutorialStep.CleanRoom)
            currentState = (int)TutorialStep.GiveKey;

        if (Step > TutorialStep.CleanRoom)
            OpenReception();
        if (Step > TutorialStep.FillCoffee)
            OpenShip();
        if (Step > TutorialStep.ServeSeafood)
            OpenRestaurant();
        if (Step > TutorialStep.SellTicket)
            is_cinema_tutorial_completed = true;

        // A step beyond the last, from a damaged save, runs no lesson that could ever open these two.
        if (IS_POOL_UNLOCKED == 1 || Step > TutorialStep.Finished)
            OpenPool();
        if (IS_CASINO_UNLOCKED == 1 || Step > TutorialStep.Finished)
            OpenCasino();
    }

    protected override void OnStart()
    {
        if (IsFinished)
            isTutotrialCompleted = 1;
        singleStepTasks();
    }

    protected override void OnFrame() => WithdrawUnaffordableHint();

    private void singleStepTasks()
    {
        if (isTutotrialCompleted != 0)
            return;

        if (Step == TutorialStep.Finished)
        {
            Preferences.SetInt(FinishedKey, 1);
            isTutotrialCompleted = 1;
        }
        else if (ScriptOf(Step) is { } script)
        {
            Run(script);
        }
    }

    private Steps? ScriptOf(TutorialStep step) => step switch
    {
        TutorialStep.GiveKey => collectTicket(),
        TutorialStep.CleanRoom => CleanRoom(),
        TutorialStep.BuyRoom => UnlockRoom(),
        TutorialStep.FillCoffee => showStorage(),
        TutorialStep.BuyRestaurant => UnlockRestaurant(),
        TutorialStep.ServeSeafood => GiveSeaFood(),
        TutorialStep.SellTicket => GiveMovieTickets(),
        TutorialStep.SecondFloor => showMap(Utils.SecondFloorLevel),
        TutorialStep.FillTowels => Jacuzzi(),
        TutorialStep.PoolOrCasino => waitForPoolOrCasino(),
        TutorialStep.TheOtherOfPoolAndCasino => poolOrCasino(),
        TutorialStep.ThirdFloor => showMap(Utils.ThirdFloorLevel),
        TutorialStep.SecondShip => showMap(Utils.SecondShipLevel),
        _ => null,
    };
}
