/*
 * Ties a bed's dirt to the pool: dirtying it posts a task to the pool helper and blocks its seat,
 * and cleaning reverses both.
 */
namespace Linervale.Game;

/// <summary>A sun bed at the pool.</summary>
public sealed class Sun_Bed_Controller : SeatProp
{
    private PoolArea _pool = null!;

    public required Node Dirty_Obj { get; init; }

    /// <summary>The pool's beds that open when this one is switched on.</summary>
    public List<Node> seats { get; init; } = [];

    /// <summary>
    /// Unlike the base, does not need the hint to be showing.
    /// </summary>
    public override bool CanBeCleaned => !cleaned;

    protected override HelperTasks CleaningTask => HelperTasks.RoomClean;

    protected override List<HelperTaskStructure> Queue => _pool.poolHelper.tasks;

    public void MakeBedDirty() => MakeDirty();

    public void cleanBed(bool isPlayer) => Clean(isPlayer);

    protected override void OnEnable()
    {
        _pool = Node.InParents<PoolArea>()!;
        foreach (var seat in seats)
            _pool.seat_states_PoolBeds[_pool.totalPoolBeds.IndexOf(seat)] = seat_state.Empty;
    }

    protected override void ShowDirt(bool dirty) => Dirty_Obj.Active = dirty;

    /// <summary>
    /// Entry i of sun_Bed_Controllers must match entry i of totalPoolBeds, since both index the
    /// same states.
    /// </summary>
    protected override void MarkSeat(seat_state state) => _pool.seat_states_PoolBeds[_pool.sun_Bed_Controllers.IndexOf(this)] = state;
}
