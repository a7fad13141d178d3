namespace Linervale.Game;

/// <summary>An area that fills its free seats with new guests and takes over those that another area hands on.</summary>
public abstract class SeatArea : GuestArea
{
    private const int PoolsChosenBySeat = 4;

    /// <summary>How the guests of one call get their looks.</summary>
    protected enum Looks
    {
        BySeat,
        Random,
        InTurn,
        InTurnFromRandom,
    }

    /// <summary>The area's main row of seats.</summary>
    public Places Seats { get; } = new();

    /// <summary>A threshold, not a reserve: new guests come, all at once, when more seats than this are free.</summary>
    public int max_empty_seats { get; set; }

    public bool isHelperUnlocked { get; set; }

    public override IEnumerable<Places> AllPlaces => [Seats];

    /// <summary>The work queue to which this area's guests post their requests.</summary>
    internal abstract List<HelperTaskStructure> StaffTasks { get; }

    /// <summary>Whether the area lets guests in by itself; the tutorial brings its own guest before that.</summary>
    protected virtual bool IsWelcoming => true;

    /// <summary>Whether the area admits to having a free seat when asked.</summary>
    protected virtual bool OffersSeats => true;

    protected abstract Looks GuestLooks { get; }

    /// <summary>Which guest of a group a spawn returns: the last one rather than the first.</summary>
    protected virtual bool ReturnsLastGuest => false;

    /// <summary>The first free seat, or -1 when there is none on offer.</summary>
    protected int OfferedSeat => OffersSeats ? Seats.FirstFree : Places.None;

    public bool isSeatAvailable() => OfferedSeat != Places.None;

    /// <summary>Seats a guest who is handed on from another area; with no free seat the guest is left as it is.</summary>
    public void acceptAi(Ai_Controller ai)
    {
        var seat = Seats.FirstFree;
        if (seat != Places.None)
            Admit(ai, Seats, seat);
    }

    /// <summary>The row whose seats a bought seat group opens.</summary>
    internal virtual Places RowOpenedBy(Seat_Parent group) => Seats;

    protected override void OnFrame()
    {
        if (IsWelcoming)
            FillSeats();
    }

    /// <summary>The spawn rule, tried every frame while the area is welcoming.</summary>
    protected virtual void FillSeats()
    {
        if (IsTooEmpty(Seats))
            Spawn(new Party(Seats));
    }

    protected bool IsTooEmpty(Places row) => row.FreeCount > max_empty_seats;

    protected int AutomaticCount(Places row) => Math.Min(row.FreeCount, row.Count - max_empty_seats);

    /// <summary>Brings a party aboard, or as much of it as there are free seats for.</summary>
    protected Node? Spawn(Party party)
    {
        if (!Enabled)
            return null;

        var row = party.Row;
        var count = Math.Min(party.Count ?? AutomaticCount(row), row.FreeCount);
        var looks = party.Looks ?? GuestLooks;
        var turn = looks == Looks.InTurnFromRandom ? RandomPool() : 0;
        var seat = 0;
        Node? answer = null;
        for (var i = 0; i < count; i++)
        {
            seat = row.NextFree(seat);
            var pool = looks switch
            {
                Looks.BySeat => seat % PoolsChosenBySeat,
                Looks.Random => RandomPool(),
                _ => turn++ % gameManager.Character_AI_prefab.Count,
            };
            var guest = NewGuest(gameManager.Prefab_Pooler[pool], party.IsInside, party.IsReturning ? ReturnPoint(row.Points[seat]) : null);
            party.Prepare?.Invoke(guest);
            Admit(guest, row, seat);
            if (answer is null || ReturnsLastGuest)
                answer = guest.Node;
            seat += party.Stride;
        }

        return answer;
    }

    /// <summary>Spawns on the main row; a count of 0 leaves the number to the area.</summary>
    protected Node? Spawn(bool isInside, bool isReturning, int count = 0) => Spawn(Party.Of(Seats, isInside, isReturning, count));

    /// <summary>Where a guest who was already at <paramref name="seat"/> starts.</summary>
    protected virtual Node ReturnPoint(Node seat) => seat;

    /// <summary>Beside a seat that cannot be stood on: its second child, when it has one.</summary>
    protected static Node Beside(Node seat) => seat.Children.Count > 1 ? seat.Children[1] : seat;

    /// <summary>Tells a guest what is particular to this area and to its seat.</summary>
    protected virtual void Brief(Ai_Controller guest, Places row, int seat)
    {
    }

    private void Admit(Ai_Controller guest, Places row, int seat)
    {
        row.Take(seat);
        guest.Visit(this, row, seat);
        Brief(guest, row, seat);
        guest.Node.Active = true;
        guest.enableAI();
    }

    /// <summary>Guests who come aboard together.</summary>
    /// <param name="Count">How many; when null, the free seats but no more than the row less <see cref="max_empty_seats"/>.</param>
    /// <param name="Stride">How far the search moves on after each guest: 2 spreads them over every other seat.</param>
    /// <param name="Prepare">Done to each guest before it is switched on.</param>
    protected readonly record struct Party(
        Places Row,
        int? Count = null,
        bool IsInside = false,
        bool IsReturning = false,
        int Stride = 2,
        Looks? Looks = null,
        Action<Ai_Controller>? Prepare = null)
    {
        public static Party Of(Places row, bool isInside, bool isReturning, int count = 0) =>
            new(row, count == 0 ? null : count, isInside, isReturning);
    }
}
