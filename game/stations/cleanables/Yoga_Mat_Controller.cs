/*
 * Plays the mat's animation as it is dirtied or cleaned, while SeatProp posts or withdraws the
 * yoga helper's task and updates the seat.
 */
namespace Linervale.Game;

/// <summary>A yoga mat. Its standing point is the guest's seat too.</summary>
public sealed class Yoga_Mat_Controller : SeatProp
{
    private YogaArea _yoga = null!;

    public required Animator mat_Animation { get; init; }

    protected override HelperTasks CleaningTask => HelperTasks.YogaMatClean;

    protected override List<HelperTaskStructure> Queue => _yoga.yogaHelper.tasks;

    public void MakeYogaMatDirty() => MakeDirty();

    public void cleanMat(bool isPlayer) => Clean(isPlayer);

    protected override void OnEnable() => _yoga = Node.InParents<YogaArea>()!;

    protected override void ShowDirt(bool dirty) => mat_Animation.Trigger(dirty ? "Dirty" : "Clean");

    /// <summary>
    /// The seat is found by goToPos, so that node must be in yoga_seats, at the index of its state.
    /// </summary>
    protected override void MarkSeat(seat_state state) => _yoga.yoga_seat_states[_yoga.yoga_seats.IndexOf(goToPos)] = state;
}
