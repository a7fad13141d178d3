/*
 * Sets up the restaurant in one constructor: the lot, the guests' area, tables, four kitchen
 * stations, a waiter, and the chain of purchases. The area must exist before the tables, and the
 * stations before the waiter, who is handed their stands to collect from. The area and the waiter
 * then hold each other. Offers are made at the end, from the last purchase back to the first,
 * because each mat is given the mats that follow it.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The restaurant, on both sides of the promenade: a row of kitchen stations at the back and round tables before them.</summary>
public sealed class Restaurant
{
    public const float Length = 17.5f;

    private const float KitchenZ = 14.4f;
    /// <summary>
    /// The doorstep, the waiter's post and the hiring mat share this line, between the tables and
    /// the machines' mats at z = 12.
    /// </summary>
    private const float AisleZ = 9.6f;

    private readonly RestaurantArea _area;

    public Restaurant(Floor floor, float z, Color color, Color carpet, Prices prices)
    {
        var lot = new Lot(floor, "Restaurant", ShipSide.Both, z, Length, Pictures.Of(Pickable_Objects.Burger)) { Doorstep = new(4.4f, 0, AisleZ) }
            .Pave(carpet, Shading.Carpet, Gold)
            .BackWall(Cream, color, boardShift: new(2.4f, 0.75f, 0.3f));
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(-14, 0, 13));
        _area = inside.Add(new RestaurantArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        floor.ShipParent.restaurantArea = _area;
        inside.AddCashPile(floor, new(-14.3f, 0, 9.6f), gangway);
        RestaurantModels.AddDressing(inside, color);
        floor.AddOfferPlace(inside, new(0, 0, 4));

        AddTables("Tables", new(5.6f, 0, 5.4f), color);
        var outerTables = AddTables("Outer tables", new(11, 0, 4.4f), color);
        // Drinks are the one station without an offer below, and the inner tables have none
        // either.
        var drinks = Kitchen.AddDrinksMachine(inside, new(-4.8f, 0, KitchenZ));
        var burgers = Kitchen.AddBurgerMachine(inside, new(-9.4f, 0, KitchenZ));
        var tea = Kitchen.AddTeaTable(inside, new(5, 0, KitchenZ));
        var grill = Kitchen.AddGrill(inside, new(9.9f, 0, KitchenZ));
        // A cook is placed under the machine's node, so this has to follow the making of the
        // station.
        Kitchen.AddCook(burgers, Uniforms.Chef);
        Kitchen.AddCook(grill, Uniforms.SecondChef);
        var waiter = inside.AddStaff("Restaurant waiter", Uniforms.Waiter, new(-3.4f, 0, AisleZ), agent => new RestaurantHelper
        {
            Agent = agent,
            restaurantArea = _area,
            cokeCollector = drinks.Node,
            burgerCollector = burgers.Node,
            teaCollector = tea.Node,
            meatCollector = grill.Node,
            trashPos = inside.AddBin(new(14, 0, KitchenZ)).Node,
        });
        _area.restaurantHelper = waiter.Worker;

        var hiring = new Offer(waiter.Group, "Restaurant waiter hire", "WAITER", Pictures.Of(Uniforms.Waiter), new(14.2f, 0, AisleZ));
        WaiterUpgrades = (hiring with { Name = "Restaurant waiter upgrade" }).UpgradesStaff(waiter, HelperType.Restaurant_Helper);
        Waiter = hiring.Hires(waiter, prices.Waiter, WaiterUpgrades);
        // In play the chain runs the other way: Entrance, then Burgers, which opens both Waiter
        // and Tables, then Tables to Tea to Grill.
        Grill = SellMachine(grill, "Grill", prices.Grill);
        Tea = SellMachine(tea, "Tea", prices.Tea).LeadsTo(Grill);
        Tables = new Offer(inside, "Restaurant tables", "TABLES", Pictures.Of(RestaurantModels.TableIcon), outerTables.LocalPosition)
            .Sells(outerTables, prices.Tables).LeadsTo(Tea);
        Burgers = SellMachine(burgers, "Burgers", prices.Burgers).LeadsTo(Waiter, Tables);
        Entrance = lot.SellBehindGate(prices.Entrance, _area).LeadsTo(Burgers);
    }

    public Mat Entrance { get; }

    public Mat Burgers { get; }

    public Mat Tables { get; }

    public Mat Tea { get; }

    /// <summary>The last of the kitchen's purchases.</summary>
    public Mat Grill { get; }

    public Mat Waiter { get; }

    public Mat WaiterUpgrades { get; }

    // The mat lies before the machine, so that it does not grow up round its buyer.
    private Mat SellMachine(Supplier station, string name, int price)
    {
        // A supplier's node is only the stand. Its parent is sold, so counter, stand and cook come
        // together.
        var machine = station.Node.Parent!;
        // The machine's trigger in Kitchen reaches 2.45 forward, just past this mat's centre at
        // 2.4, so change the two together.
        var at = machine.LocalPosition - new Vector3(0, 0, 2.4f);
        // The invariant form keeps the label the same in every system language; Turkish rules
        // would give "Grill" a dotted capital I.
        return new Offer(_area.Node, $"Restaurant {name}", name.ToUpperInvariant(), Pictures.Of(station.Gives), at).Sells(machine, price);
    }

    /// <summary>A table on each side of the promenade, as one group that stands on the starboard one.</summary>
    private Node AddTables(string name, Vector3 at, Color color)
    {
        const float Footprint = 2 * DiningTables.Radius;
        var group = _area.Node.AddSeatGroup(name, at, Area.Restaurant, Footprint, Footprint);
        var set = RestaurantModels.Setting(color);
        _area.Furnish(group, Vector3.Zero, set);
        // The offset is relative to the group, so a group at x = 5.6 gets its second table at 5.6
        // - 11.2 = -5.6, the mirrored place. Selling the group's node therefore sells both tables.
        _area.Furnish(group, new(-2 * at.X, 0, 0), set);
        return group.Node;
    }

    /// <summary>
    /// All six are plain ints, so two prices in the wrong order would still compile; naming the
    /// arguments guards against that.
    /// </summary>
    public sealed record Prices(int Entrance, int Burgers, int Waiter, int Tables, int Tea, int Grill);
}
