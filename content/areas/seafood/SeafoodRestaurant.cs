/*
 * Assembles the seafood restaurant: the lot, the gangway, the dressing, two galleys, the waiter
 * and the mats that sell the parts. The constructor does all the work in one pass, and its order
 * matters, because the helpers read _area and the waiter needs the stands of both galleys. The
 * first table comes with the restaurant. The other mats form a chain, second table, lobster, third
 * table, kitchen and fourth table, and the tutorial is handed its first link.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The seafood restaurant, on both sides of the promenade: fish to port and lobster to starboard, with two tables before each.</summary>
public sealed class SeafoodRestaurant
{
    public const float Length = 16;

    private const int StarLevel = 2;
    private const float GalleyZ = 13.3f;
    private const float AisleZ = 8.7f;

    /// <summary>
    /// The order is the order of sale: inner port, inner starboard, outer port, outer starboard.
    /// Rugs are laid at all four from the start.
    /// </summary>
    private static readonly Vector3[] TablePlaces = [new(-5.6f, 0, 4.1f), new(5.6f, 0, 4.1f), new(-11.2f, 0, 3.9f), new(11.2f, 0, 3.9f)];

    /// <summary>
    /// Must be set before AddWaiter, SellTable or SellLobster is called, since they hang their
    /// nodes on its node.
    /// </summary>
    private readonly SeaFoodRestaurantArea _area;

    public SeafoodRestaurant(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Seafood", ShipSide.Both, z, Length, Pictures.Of(Pickable_Objects.CookedLobster)) { Doorstep = new(4.4f, 0, 3.5f) }
            .Pave(SeafoodModels.Driftwood, Shading.Planks, Navy)
            .BackWall(Glass, Blue, boardShift: new(-3.2f, 0.65f, 0.3f));
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(-14, 0, 11.5f));
        _area = inside.Add(new SeaFoodRestaurantArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure, isUnlocked = true });
        inside.AddCashPile(floor, new(-14.3f, 0, AisleZ), gangway);
        SeafoodModels.AddDressing(inside, TablePlaces);
        floor.AddOfferPlace(inside, new(0, 0, AisleZ - 3));

        var fish = new Galley(inside, ShipSide.Port, GalleyZ, Pickable_Objects.Fish, Pickable_Objects.CookedFish, Blue);
        var lobster = new Galley(inside, ShipSide.Starboard, GalleyZ, Pickable_Objects.Lobster, Pickable_Objects.CookedLobster, Coral);
        var waiter = AddWaiter(fish, lobster);

        // The mat is a child of the waiter's group, so it stays hidden, though on sale, while the
        // group is off.
        var hiring = new Offer(waiter.Group, "Seafood waiter hire", "WAITER", Pictures.Of(Uniforms.Waiter), new(14.1f, 0, AisleZ));
        hiring.Hires(waiter, prices.Waiter).OnSale();
        var kitchen = new Offer(inside, "Seafood kitchen", "KITCHEN", Pictures.Of(Uniforms.Chef), new(-8.4f, 0, AisleZ + 0.2f));
        // Only the fish galley gets the larger table. This mat is made before the third table's,
        // which has to name it as its successor.
        Kitchen = kitchen.Sells(fish.AddLargerTable(), prices.Kitchen);
        _area.AddTable("Table 1", TablePlaces[0], SeafoodModels.Table);
        var secondTable = SellTable(1, prices.SecondTable);
        var thirdTable = SellTable(2, prices.ThirdTable).LeadsTo(Kitchen);
        Kitchen.LeadsTo(SellTable(3, prices.FourthTable));
        // LeadsTo returns the mat it is called on, not the next one, so Lobster holds the lobster
        // mat.
        Lobster = SellLobster(lobster, prices.Lobster).LeadsTo(thirdTable);
        secondTable.LeadsTo(Lobster);

        // A star gate puts the entrance on sale, and the restaurant's lesson the first of the other mats.
        var entrance = lot.SellBehindGate(prices.Entrance);
        var tutorial = floor.Tutorial;
        tutorial.star_Based_UnlockMat = floor.GateAt(StarLevel, "SEAFOOD", entrance);
        tutorial.restaurantAreaUnlocker = entrance.Node;
        tutorial.seafoodRestaurantArea = _area;
        tutorial.seafoodRestaurantHelper = waiter.Worker;
        // Differs from the field above only in its first letter: that one takes the worker, this
        // one the whole group, switched off.
        tutorial.SeafoodRestaurantHelper = waiter.Group.Off();
        tutorial.Restaurant_Unlocker_Mats.Add(secondTable.Node);
    }

    public Mat Lobster { get; }

    public Mat Kitchen { get; }

    /// <summary>
    /// Gives the waiter both routes, from tank to drop to pass, and a bin. The worker is also
    /// stored in the area.
    /// </summary>
    private Post<SeaFoodHelper> AddWaiter(Galley fish, Galley lobster)
    {
        var waiter = _area.Node.AddStaff("Seafood waiter", Uniforms.Waiter, new(-3.2f, 0, AisleZ), agent => new SeaFoodHelper
        {
            Agent = agent,
            seaFoodRestaurantArea = _area,
            fishTank = fish.Tank,
            fishDrop = fish.Drop,
            cookedFishCollector = fish.Pass,
            lobsterTank = lobster.Tank,
            lobsterDrop = lobster.Drop,
            cookedLobsterCollector = lobster.Pass,
            trashPos = _area.Node.AddBin(new(13.7f, 0, GalleyZ - 0.3f)).Node,
        });
        _area.seafoodHelper = waiter.Worker;
        return waiter;
    }

    /// <summary>
    /// The index counts from 0 but the names from 1, so SellTable(1) sells "Table 2". It must stay
    /// within TablePlaces. The mat lies where the table will stand.
    /// </summary>
    private Mat SellTable(int index, int price)
    {
        var table = _area.AddTable($"Table {index + 1}", TablePlaces[index], SeafoodModels.Table);
        return new Offer(_area.Node, $"Seafood table {index + 1}", "TABLE", Pictures.Of(SeafoodModels.Table), TablePlaces[index]).Sells(table, price);
    }

    // The galley's own trigger covers its mat, so that it turns solid only when its buyer has stepped clear.
    private Mat SellLobster(Galley galley, int price)
    {
        // Reaches from Z = -1.8 to 2.6 about the galley's root, and the mat lies at -1.
        var root = galley.Root.Trigger(Galley.Width, 4.4f, new(0, 0, 0.4f));
        root.Add(new ItemCollectorParent { area = Area.SeaFoodRestaurantArea, itemCollectorType = ItemCollectorType.LobsterMachine });
        // The root's local position can be used here because the galley and the area's node share
        // the same space. The pots fill the empty place until the purchase hides them.
        var pots = SeafoodModels.LobsterPots.On(_area.Node, "Lobster pots", root.LocalPosition + new Vector3(0, 0, 1.6f)).Solid(7.6f, 1.4f);
        return new Offer(_area.Node, "Seafood lobster", "LOBSTER", Pictures.Of(Pickable_Objects.CookedLobster), root.LocalPosition - Vector3.UnitZ)
            .Sells(root, price).Hides(pots);
    }

    /// <summary>
    /// All are whole numbers in order of position, so two swapped prices would still compile. Name
    /// the arguments when in doubt.
    /// </summary>
    public sealed record Prices(int Entrance, int SecondTable, int Waiter, int Lobster, int ThirdTable, int Kitchen, int FourthTable);
}
