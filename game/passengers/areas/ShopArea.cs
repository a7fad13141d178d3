namespace Linervale.Game;

/// <summary>The shop. A seat is a place at a rack, and guests come only while the line at the counter has room.</summary>
public sealed class ShopArea : SeatArea
{
    public ShopArea() => max_empty_seats = 1;

    public override Area Kind => Area.ShopArea;

    public ShopHelper shopHelper { get; set; } = null!;

    public List<Node> totalShopSeats => Seats.Points;

    public List<seat_state> seat_states_shop => Seats.States;

    /// <summary>What the guest on each seat has come for.</summary>
    public List<ShopItemToBePurchased> shopItemsRack { get; init; } = [];

    /// <summary>Where guests pay at the counter.</summary>
    public CashPile cashPile { get; set; } = null!;

    public Shop_Reception_Controller shop_reception_Controller { get; set; } = null!;

    /// <summary>The line at the pay counter, whose places the counter hands out.</summary>
    public Places Queue => field ??= new(shop_reception_Controller.linePoints, shop_reception_Controller.queuePointState);

    public override IEnumerable<Places> AllPlaces => [Seats, Queue];

    internal override List<HelperTaskStructure> StaffTasks => shopHelper.tasks;

    protected override Looks GuestLooks => Looks.InTurn;

    /// <summary>Brings shoppers, as many as the area likes for a count of 0, and returns the first of them.</summary>
    public Node? instatiate_Shop_Ai(int passengerToBeInstantiated, bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(isInside, comingBackFromAnotherScreen, passengerToBeInstantiated);

    public int isShopSeatAvailable() => OfferedSeat;

    protected override void FillSeats()
    {
        var room = Queue.FreeCount;
        if (room > 0 && IsTooEmpty(Seats))
            instatiate_Shop_Ai(room, false, 0, false);
    }

    protected override Node ReturnPoint(Node seat) => Beside(seat);

    protected override void Brief(Ai_Controller guest, Places row, int seat) => guest.shopItemToBePurchased = shopItemsRack[seat];
}
