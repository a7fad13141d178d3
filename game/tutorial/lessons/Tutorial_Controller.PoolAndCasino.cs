namespace Linervale.Game;

// The pool and the casino can be bought in either order, and each has its lesson when it is.
public sealed partial class Tutorial_Controller
{
    private const float BreatherSeconds = 5;

    public PoolArea? poolArea { get; set; }

    /// <summary>The pool's attendant, hired or not. Its parent holds the hiring mat, and is off until the lesson is over.</summary>
    public PoolHelper? poolHelper { get; set; }

    /// <summary>The point over the pool that the camera shows.</summary>
    public Node? poolAreaTransform { get; set; }

    /// <summary>The group that holds the disco's mat; the pool's lesson switches it on.</summary>
    public Node? Disco { get; set; }

    public CasinoArea? casino_area { get; set; }

    /// <summary>The casino's attendant, hired or not, whose tasks the lesson follows.</summary>
    public CasinoHelper? casinoHelper { get; set; }

    /// <summary>The group that holds the casino attendant's hiring mat; the lesson switches it on.</summary>
    public Node? Casino_Helper { get; set; }

    /// <summary>The further mats that the casino's lesson switches on.</summary>
    public List<Node> casino_unlocker_mats { get; init; } = [];

    private bool IsPoolOpen => poolArea is { isUnlocked: true };

    private bool IsCasinoOpen => casino_area is { isUnlocked: true };

    private Steps waitForPoolOrCasino()
    {
        yield return Wait.Seconds(BreatherSeconds);
        yield return Wait.Until(() => IsPoolOpen || IsCasinoOpen);
        Run(IsCasinoOpen ? Casino() : FillSwimTubes());
    }

    // Both areas may be open by now, so only the saved lessons tell which one is still owed.
    private Steps poolOrCasino()
    {
        yield return Wait.Seconds(BreatherSeconds);
        Run(IS_CASINO_UNLOCKED == 1 ? FillSwimTubes() : Casino());
    }

    private Steps Casino()
    {
        const string Funnel = "Casino_Tutorial";
        const float PanSeconds = 6;
        if (casino_area is null || casinoHelper is null)
            yield break;

        yield return Wait.Until(() => IsCasinoOpen);
        BeginLesson(Funnel);
        yield return Wait.Seconds(1);
        Ai_Controller guest = null!;
        yield return Wait.For(Invite(() => casino_area.instatiate_slot_machine_Passenger(false, 0, false, 1), arrived => guest = arrived));
        yield return Wait.Seconds(1);
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial(guest.Node, PanSeconds), PanSeconds));

        // Empty machines ask for chips by themselves. If none has by now, the player has filled them all.
        if (casinoHelper.tasks is [var task, ..])
        {
            Restock chips = new(Pickable_Objects.CasinoChipBundle, casinoHelper.casinoReception, TutorialText.CollectChips, TutorialText.GiveChips);
            yield return Wait.For(FetchAndFill(chips, task, casinoHelper.tasks));
        }

        IS_CASINO_UNLOCKED = 1;
        OpenCasino();
        EndStep(Funnel);
    }

    private Steps FillSwimTubes()
    {
        const string Funnel = "Pool_Area_Tutorial";
        const float PanSeconds = 6;
        if (poolArea is null || poolHelper is null || poolAreaTransform is null)
            yield break;

        yield return Wait.Until(() => IsPoolOpen);
        BeginLesson(Funnel);
        yield return Wait.Seconds(2);
        yield return Wait.For(UntilCameraIsFree());
        camera_follow.StartPan(camera_follow.show_tutorial(poolAreaTransform, 3, offsetMultiplier: 1.5f, camSpeedMultiplier: 2));
        yield return Wait.For(UntilCameraIsFree());

        Ai_Controller guest = null!;
        yield return Wait.For(Invite(() => poolArea.instatiate_Pool_Ai(false, 0, false, 0), arrived => guest = arrived));
        yield return Wait.Seconds(2);
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial(guest.Node, PanSeconds, camSpeedMultiplier: 1.5f), PanSeconds / 2));

        // Guests ask for tubes only at an empty rack, and the player may have stocked it already.
        // A dirty sun bed may be first in the attendant's queue, and nobody cleans it before the lesson is over.
        var rack = poolArea.SwimTubeRack.Require<SwimTubeRackController>();
        yield return Wait.Until(() => poolHelper.tasks.Exists(IsTubeFill) || rack.swimTubesCount > 0 || IsServed(guest));
        if (poolHelper.tasks.Find(IsTubeFill) is { task: HelperTasks.PoolTubeFill } task)
        {
            Restock tubes = new(Pickable_Objects.SwimTube, poolHelper.swimTubeCollector, TutorialText.CollectSwimTube, TutorialText.FillSwimTubes);
            yield return Wait.For(FetchAndFill(tubes, task, poolHelper.tasks));
        }

        IS_POOL_UNLOCKED = 1;
        OpenPool();
        EndStep(Funnel);
    }

    private static bool IsTubeFill(HelperTaskStructure task) => task.task == HelperTasks.PoolTubeFill;

    /// <summary>Has the player do a task of the attendant who is not hired yet.</summary>
    private Steps FetchAndFill(Restock restock, HelperTaskStructure task, List<HelperTaskStructure> tasks)
    {
        bool IsDone() => !tasks.Contains(task);

        yield return Wait.For(Guide(restock.Fetch, restock.Store.Position, () => ObjectInHand(restock.Goods) > 0 || IsDone()));
        yield return Wait.For(Guide(restock.Fill, task.goToLocation, IsDone));
        HideGuide();
    }

    private void OpenPool()
    {
        is_swim_tube_tutorial_completed = true;
        poolHelper?.Node.Parent?.Active = true;
        Disco?.Active = true;
    }

    private void OpenCasino()
    {
        is_casino_task_completed = true;
        Casino_Helper?.Active = true;
        casino_unlocker_mats.SetActive(true);
    }

    private readonly record struct Restock(Pickable_Objects Goods, Node Store, TutorialText Fetch, TutorialText Fill);
}
