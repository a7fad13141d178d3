namespace Linervale.Game;

/// <summary>The pool: swimmers queue for a tube and slide in, while other guests take the sun beds.</summary>
public sealed class PoolArea : SeatArea
{
    private const float HelperCheckDelay = 2f;

    public PoolArea() => max_empty_seats = 1;

    public override Area Kind => Area.Pool;

    public PoolHelper poolHelper { get; set; } = null!;

    public List<Node> totalPoolSeats => Seats.Points;

    public List<seat_state> seat_states_PoolSeats => Seats.States;

    /// <summary>The sun beds, which the area's seat groups open.</summary>
    public Places Beds { get; } = new();

    public List<Node> totalPoolBeds => Beds.Points;

    public List<seat_state> seat_states_PoolBeds => Beds.States;

    /// <summary>The prop of each sun bed, in the order of <see cref="Beds"/>.</summary>
    public List<Sun_Bed_Controller> sun_Bed_Controllers { get; init; } = [];

    /// <summary>The tube queue.</summary>
    public Places Queue { get; } = new();

    public List<Node> linePoints => Queue.Points;

    public List<seat_state> queuePointState => Queue.States;

    public List<Node> stairTopPoints { get; init; } = [];

    /// <summary>The slide from each stair top.</summary>
    public List<BezierPath> poolSlides { get; init; } = [];

    /// <summary>Carries the <see cref="SwimTubeRackController"/>; the queue faces the way it does.</summary>
    public Node SwimTubeRack { get; set; } = null!;

    /// <summary>Where tubes are paid for.</summary>
    public CashPile cashPile { get; set; } = null!;

    /// <summary>Holds the attendant and its mats, which stay hidden until the pool's lesson is over.</summary>
    public Node PoolHelperParent { get; set; } = null!;

    public override IEnumerable<Places> AllPlaces => [Seats, Beds, Queue];

    internal override List<HelperTaskStructure> StaffTasks => poolHelper.tasks;

    protected override bool IsWelcoming => tutorial_Controller.is_swim_tube_tutorial_completed;

    /// <summary>The pool seats only guests of its own making: nobody is handed on to it.</summary>
    protected override bool OffersSeats => false;

    protected override Looks GuestLooks => Looks.Random;

    /// <summary>Brings swimmers, as many as the area likes for a count of 0, and returns the first of them.</summary>
    public Node? instatiate_Pool_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Spawn(isInside, comingBackFromAnotherScreen, passengerToBeInstantiated);

    /// <summary>Sends a guest to every free sun bed.</summary>
    public Node? instatiate_sunbed_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(new Party(Beds, Beds.FreeCount, isInside, comingBackFromAnotherScreen, Looks: Looks.InTurnFromRandom));

    public int isPoolSeatAvailable() => OfferedSeat;

    public int isPoolBedAvailable() => OffersSeats ? Beds.FirstFree : Places.None;

    public void disbaleAnimator() => Node.Get<Animator>()?.Enabled = false;

    internal override Places RowOpenedBy(Seat_Parent group) => Beds;

    protected override void OnEnable()
    {
        base.OnEnable();
        After(HelperCheckDelay, HideHelperUntilTaught);
    }

    protected override void FillSeats()
    {
        if (Beds.FreeCount > 0)
            instatiate_sunbed_Ai(false, 0, false);
        base.FillSeats();
    }

    protected override Node ReturnPoint(Node seat) => Beside(seat);

    protected override void Brief(Ai_Controller guest, Places row, int seat) => guest.is_first_pool_ai = row == Seats;

    private void HideHelperUntilTaught()
    {
        if (!tutorial_Controller.is_swim_tube_tutorial_completed)
            PoolHelperParent.Active = false;
    }
}
