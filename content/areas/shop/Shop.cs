/*
 * Builds the whole shop in one constructor run: the lot, gangway and area, the stock outlets, the
 * two displays, the till and the workers, and last the chain of purchases. The area component is
 * the shared state: the Add methods hang nodes on it and fill its lists, so it must be set before
 * they run. The offers are made from last to first, because LeadsTo takes an offer that already
 * exists; the resulting order is Entrance, Cashier, Shoes, Stocker. The shirt table has no offer
 * of its own, unlike the shoe table.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The shop, to port: stock along the back wall, two display tables, and the till with its line in front.</summary>
public sealed class Shop
{
    public const float Length = 16;

    private const float StockZ = 14.8f;
    private const float DisplaysZ = 9.2f;
    private const float TillX = -10.7f;
    private const float LineZ = 2.4f;
    private const int PlacesInLine = 4;
    private const float LinePitch = 1.7f;
    private const int ShoppersPerDisplay = 2;

    /// <summary>
    /// Both hires are offered here; the chain keeps them apart by putting Shoes between them.
    /// </summary>
    private static readonly Vector3 HiringSpot = new(-7.8f, 0, 5.4f);

    private readonly ShopArea _area;

    public Shop(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Shop", ShipSide.Port, z, Length, Pictures.Of(Pickable_Objects.Tshirt)) { Doorstep = new(-4.4f, 0, 5.4f) }
            .Pave(Pink.Shaded(0.22f), Shading.Carpet, Gold)
            .BackWall(Pink.Lighter(0.65f), Pink);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(-14, 0, 11.5f));
        _area = inside.Add(new ShopArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure, max_empty_seats = 0 });
        _area.cashPile = inside.AddCashPile(floor, new(-14.4f, 0, 5), gangway, layers: 18);
        lot.KeepsGoodsIn(ShipSide.Port, Pickable_Objects.TshirtBundle, Pickable_Objects.ShoeBundle);
        ShopModels.AddDressing(inside);
        floor.AddOfferPlace(inside, new(0, 0, 3));

        var shirtStock = inside.AddOutlet(Pickable_Objects.TshirtBundle, new(-10.4f, 0, StockZ), Pink);
        var shoeStock = inside.AddOutlet(Pickable_Objects.ShoeBundle, new(-7.1f, 0, StockZ), Orange);
        AddShirts(new(-10.2f, 0, DisplaysZ));
        var shoes = AddShoes(new(-5.5f, 0, DisplaysZ));
        var cashier = AddTill();
        // The outlets come first because the helper is wired to the nodes of both.
        var stocker = inside.AddStaff("Shop stocker", Uniforms.Attendant, new(-3.6f, 0, 11.3f), agent => new ShopHelper
        {
            Agent = agent,
            shopArea = _area,
            tshirt_collector = shirtStock.Node,
            shoes_collector = shoeStock.Node,
            trashPos = inside.AddBin(new(-4.3f, 0, StockZ)).Node,
        });
        // The link runs both ways: the helper holds the area, and the area holds the helper.
        _area.shopHelper = stocker.Worker;

        Stocker = new Offer(stocker.Group, "Shop stocker hire", "STOCKER", Pictures.Of(Uniforms.Attendant), HiringSpot)
            .Hires(stocker, prices.Stocker);
        // The offer stands where the shoe table will be, and it also shows the shoe stock, so that
        // the table and its supply arrive together.
        Shoes = new Offer(inside, "Shop shoes", "SHOES", Pictures.Of(Pickable_Objects.Shoe), shoes.LocalPosition)
            .Sells(shoes, prices.Shoes).Shows(shoeStock.Node.Parent!).LeadsTo(Stocker);
        Cashier = new Offer(cashier.Group, "Shop cashier hire", "CASHIER", Pictures.Of(Uniforms.Shopkeeper), HiringSpot)
            .Hires(cashier, prices.Cashier).LeadsTo(Shoes);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Cashier);
    }

    public Mat Entrance { get; }

    public Mat Cashier { get; }

    public Mat Shoes { get; }

    /// <summary>The shop's last purchase.</summary>
    public Mat Stocker { get; }

    private void AddShirts(Vector3 at)
    {
        var display = AddDisplay(at, ShopItemToBePurchased.Tshirt, Pickable_Objects.Tshirt, Pink);
        display.Stand.Add(new TShirtRack_Collector { TShirt = display.Colours, Slots = display.Slots, CountLabel = display.Count });
    }

    /// <summary>
    /// Returns the display's group, one level above the stand, so that the offer sells table, seats
    /// and stand as a whole.
    /// </summary>
    private Node AddShoes(Vector3 at)
    {
        var display = AddDisplay(at, ShopItemToBePurchased.Shoe, Pickable_Objects.Shoe, Orange);
        display.Stand.Add(new ShoeRack_Collector { Shoe = display.Colours, Slots = display.Slots, CountLabel = display.Count });
        return display.Stand.Parent!;
    }

    /// <summary>A table that is stocked from behind and shopped from the front. A shopper finds its rack three levels above its seat.</summary>
    private Display AddDisplay(Vector3 at, ShopItemToBePurchased wish, Pickable_Objects kind, Color color)
    {
        var (width, depth) = (ShopModels.TableWidth, ShopModels.TableDepth);
        var group = _area.Node.AddSeatGroup($"{kind} display", at, Area.ShopArea, width, depth);
        var table = ShopModels.Table(color).On(group.Node, "Table").Solid(width - 0.1f, depth - 0.1f);
        // The seats hang on this node, 0.9 + 0.6 = 1.5 before the table's middle. It is also a
        // needed level in the shopper's climb: seat, front, table, group.
        var front = table.Child("Front", new(0, 0, -depth / 2 - Fit.TableGap));
        foreach (var place in Shelving.Grid(Vector3.Zero, ShoppersPerDisplay, 1, 2.8f))
        {
            // Each seat gets one wish in the same step, which keeps the two in matching order.
            // Shirts are added before shoes, so the wishes go in as Tshirt, Tshirt, Shoe, Shoe;
            // adding the displays in another order changes that sequence.
            group.seats.Add(_area.Seats.AddLocked(front.Child("Seat", place)));
            _area.shopItemsRack.Add(wish);
        }

        return new(
            group.Node.AddStand(kind, new(0, 0, (depth / 2) + 0.95f)),
            Items.InColours(kind),
            table.AddSlots(kind, Shelving.Grid(new(0, ShopModels.TableHeight, 0), 3, 2, 1.05f, 0.8f)),
            table.AddStockSign(new(0, 0.3f, -depth / 2), Pictures.Of(kind)));
    }

    private Post<TicketCollector> AddTill()
    {
        var till = ShopModels.Till.On(_area.Node, "Till", new(TillX, 0, LineZ), yaw: -90).Solid(ShopModels.TillWidth, 1.1f);
        var line = _area.shop_reception_Controller = till.Add(new Shop_Reception_Controller());
        // Runs from the back of the line to the till: the first point added is at x = -10.7 + 1.25
        // + 3 * 1.7 = -4.35, the last at -9.45. The three lists grow together, one entry for each
        // place, and null stands for a place with nobody in it.
        for (var back = PlacesInLine - 1; back >= 0; back--)
        {
            line.linePoints.Add(_area.Node.Child("Place in line", new(TillX + 1.25f + (back * LinePitch), 0, LineZ), yaw: -90));
            line.queuePointState.Add(seat_state.Empty);
            line.ai_Controllers.Add(null);
        }

        // The clerk's post is on the other side of the till from the line and turned the opposite
        // way, so that clerk and shopper face each other.
        var post = _area.Node.Child("Cashier's post", new(TillX - 1.5f, 0, LineZ), yaw: 90);
        post.AddStandingMark(Vector3.Zero, picture: Pictures.Of(Canvas_Images.Counter));
        return _area.Node.AddClerk("Shop cashier", Uniforms.Shopkeeper, post.LocalPosition + new Vector3(0, 0, 2.5f), post);
    }

    /// <summary>
    /// All are plain ints, so swapped positional arguments would still compile; name them when in
    /// doubt.
    /// </summary>
    public sealed record Prices(int Entrance, int Cashier, int Shoes, int Stocker);

    /// <summary>
    /// Carries the parts of a finished table back to AddShirts and AddShoes, which differ in the
    /// collector they put on the stand.
    /// </summary>
    private sealed record Display(Node Stand, Template[] Colours, List<Node> Slots, Label Count);
}
