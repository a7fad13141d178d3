namespace Linervale.Game;

/// <summary>The jacuzzi, whose guests queue for a towel. It also takes in guests who leave their cabins.</summary>
public sealed class JacuzziArea : SeatArea
{
    public JacuzziArea() => max_empty_seats = 1;

    public override Area Kind => Area.Jacuzzi;

    public JacuzziHelper jacuzziHelper { get; set; } = null!;

    public List<Node> totalJacuzziSeats => Seats.Points;

    public List<seat_state> seat_states_jacuzzi => Seats.States;

    /// <summary>The sun beds, which the area's seat groups open.</summary>
    public Places Beds { get; } = new();

    public List<Node> totalBeds => Beds.Points;

    public List<seat_state> seat_states_beds => Beds.States;

    /// <summary>The towel queue.</summary>
    public Places Queue { get; } = new();

    public List<Node> linePoints => Queue.Points;

    public List<seat_state> queuePointState => Queue.States;

    /// <summary>Carries the <see cref="TowelRackController"/>; the queue faces the way it does.</summary>
    public Node TowelRack { get; set; } = null!;

    /// <summary>Where towels are paid for.</summary>
    public CashPile cashPile { get; set; } = null!;

    public override IEnumerable<Places> AllPlaces => [Seats, Beds, Queue];

    internal override List<HelperTaskStructure> StaffTasks => jacuzziHelper.tasks;

    protected override bool IsWelcoming => OffersSeats;

    protected override bool OffersSeats => tutorial_Controller.is_jacuzzi_towel_tutorial_completed;

    protected override Looks GuestLooks => Looks.InTurn;

    public Node? instatiate_Jacuzzi_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) => Spawn(isInside, comingBackFromAnotherScreen);

    /// <summary>Sends a guest to every free sun bed. The area never does this by itself.</summary>
    public Node? instatiate_sunbed_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(new Party(Beds, Beds.FreeCount, isInside, comingBackFromAnotherScreen, Looks: Looks.Random));

    public int isJacuzziSeatAvailable() => OfferedSeat;

    internal override Places RowOpenedBy(Seat_Parent group) => Beds;

    protected override Node ReturnPoint(Node seat) => Beside(seat);

    protected override void Brief(Ai_Controller guest, Places row, int seat) => guest.is_first_jacuzzi_ai = row == Seats;
}
