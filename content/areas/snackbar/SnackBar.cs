/*
 * Builds the snack bar in its constructor: lot, area, popcorn machine, drinks counter, waiter and
 * tables, then the offers. The area must exist first, since the counter, the waiter and the tables
 * all use it. The purchases branch: Entrance leads to Waiter and to the second table, which leads
 * to Drinks and then to the third table. The first table has no offer.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The cinema's snack bar, to starboard: popcorn and drinks along the back wall, and three tables before them.</summary>
public sealed class SnackBar
{
    public const float Length = Cinema.Length;

    private const float CountersZ = 15.6f;

    /// <summary>The farthest table stands between the two counters, so that its bubbles cover neither.</summary>
    private static readonly Vector3[] TablePlaces = [new(7.4f, 0, 7.8f), new(10.7f, 0, 3.8f), new(5.3f, 0, 3.1f)];

    private readonly CinemaRestaurantArea _area;

    public SnackBar(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Snack bar", ShipSide.Starboard, z, Length, Pictures.Of(Pickable_Objects.Popcorn)) { Doorstep = new(4.4f, 0, 4.8f) }
            .Pave(Cream, Shading.Tiles, Red)
            .BackWall(Peach, Red, boardShift: new(-0.9f, 0.65f, 0.3f));
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(14, 0, 12.5f));
        _area = inside.Add(new CinemaRestaurantArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        inside.AddCashPile(floor, new(14.3f, 0, 9.7f), gangway);
        SnackBarModels.AddDressing(inside, TablePlaces);

        var cart = SnackBarModels.AddPopcornMachine(inside, new(4.8f, 0, CountersZ));
        // The stand is a child of the machine, half the counter's depth plus a gap before it, so
        // it follows when the machine is moved.
        var popcorn = cart.AddStand(Pickable_Objects.Popcorn, new(0, 0, (-Kitchen.Depth / 2) - Stands.Gap))
            .Dispenses(Pickable_Objects.Popcorn, cart.AddRest(Pickable_Objects.Popcorn, Kitchen.Pass));
        var (fountain, drinks) = Kitchen.AddCounter(
            inside, new(9.9f, 0, CountersZ), ItemCollectorType.PepsiMachine, Pickable_Objects.Pepsi, SnackBarModels.Fountain, _area.Kind);
        drinks.Dispenses(Pickable_Objects.Pepsi, fountain.AddRest(Pickable_Objects.Pepsi, Kitchen.Worktop));

        // The waiter is given both collectors at once, although Waiter and Drinks are on separate
        // branches and may be bought in either order.
        var waiter = inside.AddStaff("Snack bar waiter", Uniforms.Shopkeeper, new(7.4f, 0, 12.6f), agent => new CinemaRestaurantHelper
        {
            Agent = agent,
            cinemaRestaurantArea = _area,
            popcornCollector = popcorn.Node,
            pepsiCollector = drinks,
            trashPos = inside.AddBin(new(14.8f, 0, 6.6f)).Node,
        });
        _area.cinemaRestaurantHelper = waiter.Worker;

        _area.AddTable("Table 1", TablePlaces[0], SnackBarModels.Table);
        Waiter = new Offer(waiter.Group, "Snack bar waiter hire", "WAITER", Pictures.Of(Uniforms.Shopkeeper), new(10.8f, 0, 10.8f))
            .Hires(waiter, prices.Waiter);
        // Taken from the fountain's own position, so the offer moves with the counter.
        var beforeWall = fountain.LocalPosition - new Vector3(0, 0, 0.6f);
        // SellTable runs here for the third table before it runs below for the second, so the
        // tables join the area in the order 1, 3, 2. Their names still follow their places.
        Drinks = new Offer(inside, "Snack bar drinks", "DRINKS", Pictures.Of(Pickable_Objects.Pepsi), beforeWall)
            .Sells(fountain, prices.Drinks).LeadsTo(SellTable(2, prices.ThirdTable));
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Waiter, SellTable(1, prices.SecondTable).LeadsTo(Drinks));
    }

    public Mat Entrance { get; }

    public Mat Drinks { get; }

    public Mat Waiter { get; }

    /// <summary>
    /// Adds the table at once and wraps it in an offer. The index counts from 0 while the name
    /// counts from 1: index 2 gives "Table 3". Index 0 is taken by the first table, and 3 or more
    /// is outside TablePlaces and throws.
    /// </summary>
    private Mat SellTable(int index, int price)
    {
        var table = _area.AddTable($"Table {index + 1}", TablePlaces[index], SnackBarModels.Table);
        return new Offer(_area.Node, $"Snack bar table {index + 1}", "TABLE", Pictures.Of(SnackBarModels.Table), TablePlaces[index])
            .Sells(table, price);
    }

    public sealed record Prices(int Entrance, int SecondTable, int Waiter, int Drinks, int ThirdTable);
}
