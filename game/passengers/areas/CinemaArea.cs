namespace Linervale.Game;

/// <summary>The cinema, whose guests queue for a ticket before they take their seats.</summary>
public sealed class CinemaArea : SeatArea
{
    private const int Automatic = -1;

    public CinemaArea() => max_empty_seats = 1;

    public override Area Kind => Area.CinemaArea;

    public CinemaHelper? cinemaHelper { get; set; }

    public List<Node> cinemaSeats => Seats.Points;

    public List<seat_state> cinema_seat_states => Seats.States;

    /// <summary>The ticket queue.</summary>
    public Places Queue { get; } = new();

    public List<Node> linePoints => Queue.Points;

    public List<seat_state> queuePointState => Queue.States;

    /// <summary>The ticket counter; tickets are paid at the cash pile among its children.</summary>
    public required Node reception { get; init; }

    public override IEnumerable<Places> AllPlaces => [Seats, Queue];

    internal override List<HelperTaskStructure> StaffTasks => throw new NotSupportedException("Cinema guests ask nothing of the staff.");

    protected override bool IsWelcoming => tutorial_Controller.is_cinema_tutorial_completed;

    protected override Looks GuestLooks => Looks.Random;

    /// <summary>Brings guests to the ticket queue, as many as the area likes for a count of -1, and returns the first of them.</summary>
    public Node? instatiate_Cinema_Ai(int passengerToBeInstantiated, bool isInside, int vips, bool comingBackFromAnotherScreen)
    {
        var wanted = passengerToBeInstantiated == Automatic ? AutomaticCount(Seats) : passengerToBeInstantiated;
        return Spawn(new Party(Seats, Math.Min(wanted, Queue.FreeCount), isInside, comingBackFromAnotherScreen, Prepare: JoinQueue));
    }

    public int isJacuzziSeatAvailable() => OfferedSeat;

    protected override void FillSeats()
    {
        var room = Queue.FreeAtBack;
        if (room > 0 && IsTooEmpty(Seats))
            instatiate_Cinema_Ai(room, false, 0, false);
    }

    protected override Node ReturnPoint(Node seat) => Beside(seat);

    private void JoinQueue(Ai_Controller guest)
    {
        guest.currentQueueIndex = Queue.FirstFree;
        Queue.Take(guest.currentQueueIndex);
    }
}
