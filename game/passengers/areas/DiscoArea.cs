/*
 * Ties the inherited seat handling to the disco's helper and tutorial, so a free seat is offered
 * only once the disco tutorial is completed.
 */
namespace Linervale.Game;

/// <summary>The disco, where guests dance while a disk plays.</summary>
public sealed class DiscoArea : ActivityArea
{
    public override Area Kind => Area.Disco;

    public DiscoHelper discoHelper { get; set; } = null!;

    public List<Node> disco_seats => Seats.Points;

    public List<seat_state> disco_seat_states => Seats.States;

    public DiscoMusicDiskController discoController { get; set; } = null!;

    internal override List<HelperTaskStructure> StaffTasks => discoHelper.tasks;

    protected override bool OffersSeats => tutorial_Controller.is_disco_tutorial_completed;

    /// <summary>
    /// An index, not a flag: 0 is a seat, -1 none.
    /// </summary>
    public int isDiscoSeatAvailable() => OfferedSeat;
}
