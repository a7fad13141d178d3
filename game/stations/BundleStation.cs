namespace Linervale.Game;

/// <summary>A station that one carried bundle fills from its first empty slot to its last, and that asks its worker for the next.</summary>
public abstract class BundleStation : SlottedStation
{
    private const float PauseWithLoad = 1;

    private readonly PostedTask<HelperTaskStructure> currentTask = new();

    public int ItemsCount => Count;

    public int ItemsMoving => Moving;

    /// <summary>Whether a refill has been asked for and has not come yet.</summary>
    public bool taskCreated => currentTask.IsPosted;

    protected Seat_Parent? seat_Parent { get; private set; }

    protected override int SlotsPerItem => Slots.Count;

    protected override int MovingPerItem => 3;

    /// <summary>The queue that refill requests go to.</summary>
    protected abstract List<HelperTaskStructure> Queue { get; }

    protected abstract HelperTaskStructure RefillTask { get; }

    protected override void OnStart() => seat_Parent = Node.InParents<Seat_Parent>();

    /// <summary>Asked every frame while the station is empty and has not asked for a refill.</summary>
    protected virtual bool WantsRefill() => true;

    protected override float PauseFor(Tray_Controller tray) => tray.Objects.Count > 0 ? PauseWithLoad : StepPause;

    protected override void OnFrame()
    {
        RecountWhenIdle();
        if (Count > 0)
        {
            currentTask.Withdraw();
            return;
        }

        // While the seat group pops in, the station is not yet where the worker should go.
        var isInPlace = seat_Parent is not { change_size: true };

        // The casino's worker strikes a request off whether or not the chips were taken, so one that was dropped is made again.
        if (currentTask.WasDropped || (!taskCreated && isInPlace && WantsRefill()))
            currentTask.Post(Queue, RefillTask);
    }
}
