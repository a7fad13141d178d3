using Linervale.Game;

namespace Linervale.Content;

/// <summary>
/// The rooms deck that every floor has, from Z = 0 forward: the lobby, a row of cabins, and behind them two more cabins or the outside toilets.
/// </summary>
public sealed partial class RoomsDeck
{
    private readonly Floor _floor;
    private readonly Node _root;
    private readonly Decor _decor;
    private readonly List<Cabin> _cabins = [];

    public RoomsDeck(Floor floor, Decor decor, Prices prices)
    {
        (_floor, _decor) = (floor, decor);
        _root = floor.Ship.Child("Rooms deck");
        var reception = new Reception(floor, _root, decor);
        var wayOut = AddWayOut();
        Area = _root.Add(new RoomsArea
        {
            reception = reception.Post,
            instantiatePoint = Lift.Build(_root, floor.Livery, new(-13.8f, 0, LiftDoors)),
            departPoint = wayOut.Departure,
            VIP_point = reception.VipPoint,
            vIP_Timer_ui = floor.Hud.VipTimer,
            vip_UI = floor.Hud.Offers.Vip,
        });
        reception.Queue.ForEach(place => Area.Queue.Add(place));
        floor.ShipParent.roomsArea = Area;

        var plan = floor.Livery.IsGrand ? WithVerandas : prices.Cabins.Length > CabinsInOneRow ? TwoRows : OneRow;
        var housekeepers = plan.Housekeepers.Select((station, i) => new Housekeeper(Area, i, station)).ToArray();
        AddCabins(plan, housekeepers, prices);
        floor.Manager.Third_Room = _cabins[2].Room.Node;
        Housekeepers = [housekeepers[0].Hire(prices.Housekeepers.First, reception.Clerk), housekeepers[1].Hire(prices.Housekeepers.Second, null)];
        AddAmenities(plan, prices, wayOut);
        Dress(plan, hasSecondRow: plan != OneRow || prices.Toilets is not null);
        LinkPurchases();
        TeachWithFirstCabins();
    }

    public RoomsArea Area { get; }

    /// <summary>The mats that hire the two housekeepers.</summary>
    public IReadOnlyList<Mat> Housekeepers { get; }

    /// <summary>The mat of the coffee machines, on a deck that has them.</summary>
    public Mat? Coffee { get; private set; }

    /// <summary>The mats of the two blocks of outside toilets, on a deck that has them.</summary>
    public IReadOnlyList<Mat> Toilets { get; private set; } = [];

    /// <summary>The mat that sells a cabin, from cabin 2 on.</summary>
    public Mat CabinMat(int number) => _cabins[number - 1].Purchase ?? throw new ArgumentException("The first cabin comes with the ship.");

    /// <summary>The mat that upgrades a cabin, from cabin 1 on.</summary>
    public Mat UpgradeMat(int number) => _cabins[number - 1].Upgrade;

    private Gangway AddWayOut()
    {
        var gangway = _root.AddGangway(_floor.Livery, new(14.1f, 0, ExitDoors));
        gangway.Node.AddNameBoard(new(0, 3.3f, -0.3f), "EXIT", Palette.Forest, width: 2, height: 0.8f);
        var stairTop = gangway.Node.Child("Stair top", new(0, 0, -1)).Trigger(2, 1);
        stairTop.Tag = Tags.StairTop;
        stairTop.Add(new OffAgentCollision());
        return gangway;
    }

    private void AddCabins(RowPlan plan, Housekeeper[] housekeepers, Prices prices)
    {
        CabinModels[] levels = [new(1, _decor.Single), new(2, _decor.Double), new(3, _decor.Suite)];
        foreach (var (i, (at, housekeeper)) in plan.Cabins.Index())
            _cabins.Add(new Cabin(Area, i + 1, at, levels, housekeepers[housekeeper].Worker, prices.Cabins[i], _floor.Livery));
    }

    private void AddAmenities(RowPlan plan, Prices prices, Gangway wayOut)
    {
        var bin = _root.AddBin(new(14.6f, 0, 6)).Node;
        var cafe = _root.Child("Café corner");
        cafe.AddCashPile(_floor, new(10.4f, 0, 8.2f), wayOut);
        var lounge = LobbyModels.Lounge(_decor).On(cafe, "Lounge", new(7.6f, 0, 13.2f)).Solid(8, 1.6f);
        if (prices.Coffee is { } coffee)
            Coffee = CoffeeCorner.Build(_floor, Area, cafe, bin, coffee).Hides(lounge);
        if (prices.Toilets is var (first, second))
            Toilets = [ToiletBlock.Build(_floor, Area, 0, SecondRow, bin, first), ToiletBlock.Build(_floor, Area, 1, SecondRow, bin, second)];

        if (plan.Terraces is [var terrace, ..])
            SpecialStand.Build(_floor, _root, terrace + new Vector3(-0.2f, 0, -3.4f));
    }

    /// <summary>Each cabin and each first upgrade leads to the next, with the staff and the amenities in between.</summary>
    private void LinkPurchases()
    {
        CabinMat(2).LeadsTo(CabinMat(3), UpgradeMat(1));
        CabinMat(3).LeadsTo(Housekeepers[0]);
        Mat? amenity = Coffee ?? Toilets.FirstOrDefault();
        Housekeepers[0].LeadsTo(amenity ?? CabinMat(4));
        amenity?.LeadsTo(CabinMat(4));
        for (var number = 2; number <= _cabins.Count; number++)
        {
            UpgradeMat(number - 1).LeadsTo(UpgradeMat(number));
            if (number > CabinsInOneRow)
                CabinMat(number - 1).LeadsTo(CabinMat(number));
        }

        CabinMat(Math.Max(_cabins.Count - 1, CabinsInOneRow)).LeadsTo(Housekeepers[1]);
        if (Toilets is [_, var secondBlock])
            CabinMat(4).LeadsTo(secondBlock);
    }

    private void TeachWithFirstCabins()
    {
        var (tutorial, first) = (_floor.Tutorial, _cabins[0].Room);
        tutorial.roomArea = Area;
        tutorial.roomHelper = first.roomHelper;
        tutorial.bed_Controller = first.bed_Controller;
        tutorial.curtain_Controller = first.curtain_Controller;
        tutorial.toilet_Controller = first.toilet_Controller;
        tutorial.Room_2Unlocker = CabinMat(2).Node;
        tutorial.room2 = _cabins[1].Room.Node;
    }

    /// <summary>The colours of a deck's cabins at each level, and of its lobby.</summary>
    public sealed record Decor(Color Single, Color Double, Color Suite, Color Lobby)
    {
        /// <summary>The lobby's floor.</summary>
        public Color Marble { get; init; } = Color.Lerp(Palette.Cream, Palette.White, 0.4f);
    }

    /// <param name="Purchase">Not asked for the first cabin.</param>
    public sealed record CabinPrices(int Purchase, int SecondLevel, int ThirdLevel);

    /// <summary>The price of coffee machines or toilets, and of their attendant.</summary>
    public sealed record AmenityPrices(int Purchase, int Attendant);

    /// <param name="Cabins">Four or six.</param>
    public sealed record Prices(
        CabinPrices[] Cabins,
        (int First, int Second) Housekeepers,
        AmenityPrices? Coffee = null,
        (AmenityPrices First, AmenityPrices Second)? Toilets = null);
}
