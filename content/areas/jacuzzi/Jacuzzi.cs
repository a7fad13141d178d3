/*
 * Puts the jacuzzi together in its constructor and sells it in three steps. The JacuzziArea is the
 * shared hub: the tub fills its Seats, AddTowels lays its Queue and rack, AddSunBeds fills its
 * Beds, and the attendant's helper works from it. The order of the calls matters, because
 * AddTowels reads the seats and the cash pile that earlier lines have set. The offers come last,
 * once there is something for them to sell.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The jacuzzi, to port: towels along the back wall, the tub before them and sun beds by the rail.</summary>
public sealed class Jacuzzi
{
    public const float Length = 20;

    private const int SunBeds = 4;
    private const float BedPitch = 2.3f;

    private readonly JacuzziArea _area;

    public Jacuzzi(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Jacuzzi", ShipSide.Port, z, Length, Pictures.Of(Tub.Icon)) { Doorstep = new(-4.4f, 0, 12.4f) }
            .Pave(Violet.Lighter(0.42f), Shading.Tiles, Cream)
            .BackWall(Cream, Terracotta);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(-14.1f, 0, 15.5f));
        _area = inside.Add(new JacuzziArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        floor.ShipParent.jacuzziArea = _area;
        _area.cashPile = inside.AddCashPile(floor, new(-14.2f, 0, 12.4f), gangway);
        lot.KeepsGoodsIn(ShipSide.Port, Pickable_Objects.Towel);
        JacuzziModels.AddDressing(inside);
        floor.AddOfferPlace(inside, new(0, 0, 10));

        // Must come before AddTowels, which lays the queue by Seats.Count. The tub adds six seats;
        // with the calls swapped the count would lack them.
        Tub.Build(inside, new(-7.3f, 0, 6.2f), _area.Seats);
        var towels = AddTowels(floor.Tutorial, new(-10.3f, 0, 17.8f));
        var beds = AddSunBeds(new(-13.9f, 0, 5.6f));
        var attendant = inside.AddStaff("Jacuzzi attendant", Uniforms.Attendant, new(-8.1f, 0, 14.5f), agent =>
            new JacuzziHelper { Agent = agent, jacuzziArea = _area, towelCollector = towels.Collector, trashPos = towels.Bin });
        _area.jacuzziHelper = attendant.Worker;

        // The mats are made last purchase first, because LeadsTo needs the next mat to exist
        // already. A player meets them the other way round: entrance, attendant, sun beds.
        Beds = new Offer(inside, "Jacuzzi sun beds", "SUN BEDS", Pictures.Of(PoolModels.BedIcon), beds.LocalPosition).Sells(beds, prices.Beds);
        Attendant = new Offer(attendant.Group, "Jacuzzi attendant hire", "ATTENDANT", Pictures.Of(Uniforms.Attendant), new(-7.9f, 0, 13))
            .Hires(attendant, prices.Attendant).LeadsTo(Beds);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Attendant);
    }

    public Mat Entrance { get; }

    public Mat Attendant { get; }

    /// <summary>The jacuzzi's last purchase.</summary>
    public Mat Beds { get; }

    private SupplyCorner AddTowels(Tutorial_Controller tutorial, Vector3 at)
    {
        var corner = new SupplyCorner(_area.Node, Pickable_Objects.Towel, JacuzziModels.TowelRack, at, Terracotta);
        corner.LayQueue(_area.Queue, _area.Seats.Count);
        _area.TowelRack = corner.RackStand;

        // Guests who come on from their cabins pass no other pile, so they settle for the cabin as they reach the towels.
        _area.cashPile.Node.Trigger(1, 1, _area.cashPile.Node.ToLocal(_area.Queue.Points[^1].Position));

        // The towel step counts as done from the start, yet the tutorial is still given the
        // collector and the rack.
        tutorial.is_jacuzzi_towel_tutorial_completed = true;
        tutorial.towelCollector = corner.Store;
        tutorial.towelRack = corner.RackStand.Add(new TowelRackController
        {
            Towel = Items.Of(Pickable_Objects.Towel),
            Slots = corner.AddSlots(JacuzziModels.TowelSpots),
            CountLabel = corner.AddCount(),
        });
        return corner;
    }

    // The area sends nobody to its sun beds, so they come with sunbathers of their own.
    private Node AddSunBeds(Vector3 at)
    {
        // From the middle of a bed to its foot. The group is centred on the beds, while each seat
        // is placed by its foot, so the places are shifted by this much along x.
        const float Foot = Fit.BedGap + (Fit.BedLength / 2);
        var group = _area.Node.AddSeatGroup("Sun beds", at, Area.Jacuzzi, Fit.BedLength, SunBeds * BedPitch);
        // The index picks the colour, Teal for 0 and 2 and Coral for 1 and 3, and also the
        // sunbather's swimwear, so Swimwear needs at least SunBeds entries. Bed 1 is left empty.
        foreach (var (i, place) in Shelving.Grid(new(Foot, 0, 0), 1, SunBeds, 0, BedPitch).Index())
        {
            var bed = PoolModels.AddSunBed(group.Node.Child("Seat", place, yaw: 90), i % 2 == 0 ? Teal : Coral);
            group.seats.Add(_area.Beds.AddLocked(bed));
            if (i != 1)
                Person.Standing(bed, GuestLooks.Swimwear[i], GuestMoves.Graph).Animator.Set("Anim_State", (int)Animation_State.Siting_Sun_Bed_Idle);
        }

        return group.Node;
    }

    /// <summary>
    /// In the order of purchase, which is not the order Pool.Prices uses. All are plain ints, so
    /// swapped arguments would still compile.
    /// </summary>
    public sealed record Prices(int Entrance, int Attendant, int Beds);
}
