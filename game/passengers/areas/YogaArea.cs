namespace Linervale.Game;

/// <summary>The yoga deck, whose mats are cleaned after every guest.</summary>
public sealed class YogaArea : ActivityArea
{
    public override Area Kind => Area.Yoga;

    public YogaHelper yogaHelper { get; set; } = null!;

    public List<Node> yoga_seats => Seats.Points;

    public List<seat_state> yoga_seat_states => Seats.States;

    internal override List<HelperTaskStructure> StaffTasks => yogaHelper.tasks;

    public int isyogaSeatAvailable() => OfferedSeat;
}
