namespace Linervale.Game;

/// <summary>The bowling alley; a seat is the head of a lane.</summary>
public sealed class BowlingArea : ActivityArea
{
    public override Area Kind => Area.Bowling;

    public BowlingHelper bowlingHelper { get; set; } = null!;

    public List<Node> bowling_seats => Seats.Points;

    public List<seat_state> bowling_seat_states => Seats.States;

    internal override List<HelperTaskStructure> StaffTasks => bowlingHelper.tasks;

    public int isDiscoSeatAvailable() => OfferedSeat;
}
