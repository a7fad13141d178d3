namespace Linervale.Game;

/// <summary>A cleanable that is also a seat: no guest is sent to it while it is dirty.</summary>
public abstract class SeatProp : Cleanable
{
    private readonly PostedTask<HelperTaskStructure> _cleaning = new();

    protected abstract HelperTasks CleaningTask { get; }

    protected abstract List<HelperTaskStructure> Queue { get; }

    protected abstract void MarkSeat(seat_state state);

    protected override void OnDirtied()
    {
        mainImage.Node.Active = true;
        _cleaning.Post(Queue, new(CleaningTask, goToPos.Position));
        MarkSeat(seat_state.Dirty);
    }

    protected override void OnCleaned()
    {
        _cleaning.Withdraw();
        MarkSeat(seat_state.Empty);
    }
}
