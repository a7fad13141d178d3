/*
 * Builds the pool bar in one run of the constructor and exposes the cocktail stand and the
 * purchase mats. The lot comes first, then the gangway and the OpenRestaurant area that takes its
 * arrival and departure points from it, because the tables and the waiter need that area.
 * AddCounter returns the stand that becomes Tap, which the waiter collects from. Offers come last,
 * as they sell the finished table and hire the finished waiter.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The pool bar, to port: a cocktail counter under thatch, and stools along two surfboard tables.</summary>
public sealed class PoolBar
{
    public const float Length = 16;

    private const int StoolsPerTable = 4;
    private const float StoolPitch = 1.6f;
    private const float TablesX = -8.4f;
    /// <summary>
    /// Equals the 3 by 2 grids in AddCounter, which give six rests for empty glasses and six for
    /// finished cocktails, so change them together.
    /// </summary>
    private const int Cocktails = 6;

    private readonly OpenRestaurant _area;

    public PoolBar(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Pool bar", ShipSide.Port, z, Length, Pictures.Of(Pickable_Objects.Cocktail)) { Doorstep = new(-4.4f, 0, 5.4f) }
            .Pave(Wood.Lighter(0.2f), Shading.Planks, Lime)
            .BackWall(Teal.Lighter(0.45f), Pink);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(-14.1f, 0, 11.5f));
        _area = inside.Add(new OpenRestaurant { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        inside.AddCashPile(floor, new(-14.2f, 0, 8.2f), gangway);
        lot.KeepsGoodsIn(ShipSide.Port, Pickable_Objects.Cocktail);
        PoolBarModels.AddDressing(inside);
        floor.AddOfferPlace(inside, new(0, 0, 8));

        AddTable("Stools", 7.8f, Coral);
        // The first table has no offer of its own. This one is kept because the Stools offer sells
        // it and lies at its position.
        var nearTable = AddTable("More stools", 3.5f, Teal);
        Tap = AddCounter(inside, new(-6.6f, 0, 13.2f));
        var waiter = inside.AddStaff("Pool bar waiter", Uniforms.Waiter, new(-6.6f, 0, 11.2f), agent => new PoolRestaurantHelper
        {
            Agent = agent,
            openRestaurantArea = _area,
            poolDrinkCollector = Tap,
            trashPos = inside.AddBin(new(-11.2f, 0, 14.6f)).Node,
        });
        _area.poolRestaurantHelper = waiter.Worker;

        // The copy made below differs in its name alone, so the upgrade offer keeps this one's
        // place, label and picture.
        var hiring = new Offer(waiter.Group, "Pool bar waiter hire", "WAITER", Pictures.Of(Uniforms.Waiter), new(-14.1f, 0, 4.6f));
        WaiterUpgrades = (hiring with { Name = "Pool bar waiter upgrade" }).UpgradesStaff(waiter, HelperType.Pool_Restaurant_Helper);
        // Mats are made from the last purchase to the first, since each takes the mats it leads to
        // as arguments. In play the chain runs Entrance, Waiter, Stools.
        Stools = new Offer(inside, "Pool bar stools", "STOOLS", Pictures.Of(PoolBarModels.StoolIcon), nearTable.LocalPosition)
            .Sells(nearTable, prices.Stools);
        Waiter = hiring.Hires(waiter, prices.Waiter, WaiterUpgrades).LeadsTo(Stools);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Waiter);
    }

    /// <summary>The stand where cocktails are collected.</summary>
    public Node Tap { get; }

    public Mat Entrance { get; }

    public Mat Stools { get; }

    public Mat Waiter { get; }

    public Mat WaiterUpgrades { get; }

    private static Node AddCounter(Node inside, Vector3 at)
    {
        const Pickable_Objects Kind = Pickable_Objects.Cocktail;
        const float Depth = PoolBarModels.CounterDepth;
        // The block is 3.2 deep and shifted back by 0.8, so it runs from -0.8, the counter's
        // front, to 2.4, and takes in the bartender at 1.4.
        var counter = PoolBarModels.Counter.On(inside, "Bar", at).Solid(PoolBarModels.CounterWidth, Depth + 1.6f, new(0, 0, 0.8f));
        Person.Standing(counter, Uniforms.Bartender, PostMoves.Chef, new(0.2f, 0, Depth - 0.2f), yaw: 180);
        counter.Add(new Collect_Glass
        {
            CocktailGlassPrefab = Items.EmptyGlass,
            StackPos = counter.AddRests(Kind, Shelving.Grid(new(-2.15f, Fit.Counter, 0), 3, 2, 0.56f, 0.6f)),
        });

        var stand = counter.AddStand(Kind, new(2.2f, 0, -Depth / 2 - Stands.Gap));
        // The pouring effect plays as soon as its node is enabled, so the node is switched off
        // once the controller holds it. Otherwise the tap would run from the start.
        stand.Add(new Cocktail_controller
        {
            Cocktail_Position = counter.AddRest(Kind, PoolBarModels.UnderTap),
            Max_Cocktail = Cocktails,
            Positions = counter.AddRests(Kind, Shelving.Grid(PoolBarModels.Pass + new Vector3(0, 0.04f, 0), 3, 2, 0.68f, 0.62f)),
            cocktail_Dropping_Effect = counter.AddEffect(Effects.Pouring, PoolBarModels.Spout, playsOnEnable: true),
            Cup_pour = stand.AddLocalSound(Sounds.Pour),
            fillerImage = stand.AddSupplyRing(Kind),
        }).cocktail_Dropping_Effect.Node.Off();
        return stand;
    }

    // The stools are on the far side, so that the guests face the camera.
    private Node AddTable(string name, float z, Color color)
    {
        const float Width = PoolBarModels.BoardWidth;
        var group = _area.Node.AddSeatGroup(name, new(TablesX, 0, z), Area.PoolRestaurant, PoolBarModels.BoardLength, Width);
        var furniture = PoolBarModels.SurfboardTable(color);
        foreach (var place in Shelving.Grid(new(0, 0, (Width / 2) + Fit.TableGap), StoolsPerTable, 1, StoolPitch))
        {
            // Add and At change the model itself, and their results are dropped here. That works
            // because SurfboardTable builds a new model on each call.
            furniture.Add(Props.Stool(color, Wood)).At(place);
            group.seats.Add(_area.Seats.AddLocked(group.Node.Child("Seat", place, yaw: 180)));
        }

        furniture.On(group.Node, "Table").Obstacle(PoolBarModels.BoardLength, Width);
        return group.Node;
    }

    public sealed record Prices(int Entrance, int Waiter, int Stools);
}
