/*
 * Gives the inherited seat handling the gym's own names and its helper's task list.
 */
namespace Linervale.Game;

/// <summary>The gym, whose machines run on batteries.</summary>
public sealed class GymArea : ActivityArea
{
    public override Area Kind => Area.Gym;

    public GymHelper gymHelper { get; set; } = null!;

    public List<Node> gym_seats => Seats.Points;

    public List<seat_state> gym_seat_states => Seats.States;

    internal override List<HelperTaskStructure> StaffTasks => gymHelper.tasks;

    /// <summary>
    /// An index: 0 is the first seat, -1 means none.
    /// </summary>
    public int isgymSeatAvailable() => OfferedSeat;
}
