/*
 * Puts the pool together in its constructor and sells it in steps. The PoolArea is the shared hub:
 * the basin fills its Seats, AddTubes lays its Queue and rack, and AddRow fills its Beds and the
 * list of beds to be cleaned. The basin has to come before the tubes, whose queue is as long as
 * the seats are many. The mats are built backwards from the last purchase, since each needs the
 * one it leads to.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The pool, on both sides of the promenade: the basin and its slides to port, the swim tubes and the sun beds to starboard.</summary>
public sealed class Pool
{
    public const float Length = 23;

    private const int BedsPerRow = 3;
    private const float BedPitch = 3.2f;
    private const float RowsX = 10.2f;

    private readonly PoolArea _area;

    /// <param name="bar">The stand of the pool bar's cocktail tap.</param>
    public Pool(Floor floor, float z, Prices prices, Node bar)
    {
        var lot = new Lot(floor, "Pool", ShipSide.Both, z, Length, Pictures.Of(Pickable_Objects.SwimTube)) { Doorstep = new(4.4f, 0, 7) };
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(14.1f, 0, 18.5f));
        _area = inside.Add(new PoolArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        floor.ShipParent.poolArea = _area;
        _area.cashPile = inside.AddCashPile(floor, new(14.2f, 0, 15.4f), gangway, layers: 18);
        lot.KeepsGoodsIn(ShipSide.Starboard, Pickable_Objects.SwimTube);
        PoolModels.AddDressing(inside);
        floor.AddOfferPlace(inside, new(0, 0, 12));

        var basin = Basin.Build(floor, _area, new(-Lot.Middle, 0, 7.25f));
        // Hung on the lot's root and not inside with the basin, and hidden by the purchase of the
        // entrance. The basin's local position is reused under another parent, so both parents
        // must share an origin.
        var cover = Basin.AddCover(lot.Root, basin.LocalPosition, floor.Livery);
        SlideTower.Build(_area, new(-10.5f, 0, 19.8f));
        // Reads Seats.Count for the queue, so it has to follow Basin.Build, which adds nine
        // floats.
        var tubes = AddTubes(new(4.9f, 0, 21.6f));
        // The near row is built first but sold last: the far row is "sun beds 1" and the near row
        // "sun beds 2".
        var (nearRow, farRow) = (AddRow("Near sun beds", 3.6f, Teal), AddRow("Far sun beds", 9.9f, Violet));
        var attendant = inside.AddStaff("Pool attendant", Uniforms.Lifeguard, new(7.2f, 0, 17.8f), agent =>
            new PoolHelper { Agent = agent, poolArea = _area, cocktailBar = bar, swimTubeCollector = tubes.Collector, trashPos = tubes.Bin });
        _area.poolHelper = attendant.Worker;
        _area.PoolHelperParent = attendant.Group;
        floor.Tutorial.poolArea = _area;
        floor.Tutorial.poolHelper = attendant.Worker;
        floor.Tutorial.poolAreaTransform = inside.Child("View", new(-3, 0, Length / 2));

        var hiring = new Offer(attendant.Group, "Pool attendant hire", "LIFEGUARD", Pictures.Of(Uniforms.Lifeguard), new(9.4f, 0, 15.2f));
        // The copy differs from the hiring offer only in its name, so both mats share a place and
        // a picture. It is made first because Hires takes it as an argument.
        AttendantUpgrades = (hiring with { Name = "Pool attendant upgrade" }).UpgradesStaff(attendant, HelperType.Pool_Helper);
        // The sandcastles fill the near row's place until the row is bought.
        MoreBeds = SellRow(nearRow, "Pool sun beds 2", prices.MoreBeds).Hides(PoolModels.AddSandcastles(inside, nearRow.LocalPosition));
        // Bought in the order entrance, far beds, attendant, near beds; each LeadsTo names a mat
        // made above it.
        Attendant = hiring.Hires(attendant, prices.Attendant, AttendantUpgrades).LeadsTo(MoreBeds);
        Beds = SellRow(farRow, "Pool sun beds 1", prices.Beds).LeadsTo(Attendant);
        Entrance = lot.SellBehindGate(prices.Entrance).Hides(cover).LeadsTo(Beds);
    }

    public Mat Entrance { get; }

    public Mat Beds { get; }

    public Mat MoreBeds { get; }

    public Mat Attendant { get; }

    public Mat AttendantUpgrades { get; }

    /// <summary>
    /// The mat lies at the middle of the row it sells.
    /// </summary>
    private Mat SellRow(Node row, string name, int price) =>
        new Offer(_area.Node, name, "SUN BEDS", Pictures.Of(PoolModels.BedIcon), row.LocalPosition).Sells(row, price);

    private SupplyCorner AddTubes(Vector3 at)
    {
        var corner = new SupplyCorner(_area.Node, Pickable_Objects.SwimTube, PoolModels.TubeRack, at, Blue);
        corner.LayQueue(_area.Queue, _area.Seats.Count);
        _area.SwimTubeRack = corner.RackStand;
        corner.RackStand.Add(new SwimTubeRackController
        {
            SwimTube = Items.Of(Pickable_Objects.SwimTube),
            Slots = corner.AddSlots(PoolModels.TubeSpots),
            CountLabel = corner.AddCount(),
        });
        return corner;
    }

    private Node AddRow(string name, float z, Color color)
    {
        // From the middle of a bed to its foot. The row is centred on its beds, but AddBed works
        // from the foot, so the places are moved back by this much along z.
        const float Foot = Fit.BedGap + (Fit.BedLength / 2);
        var group = _area.Node.AddSeatGroup(name, new(RowsX, 0, z), Area.Pool, BedsPerRow * BedPitch, Fit.BedLength);
        foreach (var place in Shelving.Grid(new(0, 0, -Foot), BedsPerRow, 1, BedPitch))
            group.seats.Add(_area.Beds.AddLocked(AddBed(group.Node, place, color)));
        PoolModels.AddShade(group.Node, BedPitch, color);
        return group.Node;
    }

    private Node AddBed(Node row, Vector3 foot, Color color)
    {
        // The spot stands at the foot of the bed, where goToPos sends whoever cleans it, and the
        // seat hangs below it, so spot and bed move as one.
        var spot = CleaningSpot.Add(row, "Sun bed", foot, foot + new Vector3(0, Fit.SunBed, 1.5f), width: 2.6f, depth: 2);
        var seat = PoolModels.AddSunBed(spot.Node.Child("Seat", yaw: 180), color);
        // The litter starts switched off, so a new bed is clean. It lies on the seat's first
        // child, which must be what AddSunBed put there; a seat without children would throw here.
        _area.sun_Bed_Controllers.Add(spot.Node.Add(new Sun_Bed_Controller
        {
            goToPos = spot.Node,
            mainImage = spot.Hint,
            fillerImage = spot.Ring,
            clean_Effect = spot.Sparkles,
            Dirty_Obj = PoolModels.Litter.On(seat.Children[0], "Litter").Off(),
        }));
        return seat;
    }

    /// <summary>
    /// In the order of purchase, with the beds ahead of the attendant, unlike Jacuzzi.Prices.
    /// </summary>
    public sealed record Prices(int Entrance, int Beds, int Attendant, int MoreBeds);
}
