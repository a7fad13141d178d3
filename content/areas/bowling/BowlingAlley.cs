/*
 * Builds the bowling alley in its constructor and exposes the mats that sell its parts. The lot,
 * gangway and area come first, because the lanes hang under the area's node and take their seats
 * from it. The first lane has no mat of its own; the other two are made by SellLane. The mats are
 * created from last to first, since each must be given the ones it leads to: the entrance leads to
 * the second lane, and that to the attendant and the third lane.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The bowling alley, to starboard: three lanes running away from the camera, each with a ball rack beside it.</summary>
public sealed class BowlingAlley
{
    public const float Length = 16;

    private const float FirstLaneX = 3.9f;
    private const float LanePitch = 2.9f;
    private const float FoulLineZ = 6.4f;
    private const float MatsX = 4.4f;
    private const float MatsZ = 1.9f;
    private const float MatPitch = 3.3f;
    private const int BallsPerRack = 4;

    private readonly BowlingArea _area;

    public BowlingAlley(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Bowling", ShipSide.Starboard, z, Length, Pictures.Of(BowlingModels.Emblem)) { Doorstep = new(MatsX, 0, MatsZ) }
            .Pave(Teal.Shaded(0.45f), Shading.Carpet, Gold)
            .BackWall(Navy.Lighter(0.15f), Violet);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(14, 0, 11.5f));
        _area = inside.Add(new BowlingArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        inside.AddCashPile(floor, new(14.3f, 0, 9.2f), gangway);
        lot.KeepsGoodsIn(ShipSide.Starboard, Pickable_Objects.BowlingBall);
        BowlingModels.Bench.On(inside, "Bench", new(14.2f, 0, 0.9f)).Solid(2.8f, 1.1f);
        // This is the spot of the second lane's mat: 4.4 + 3.3 = 7.7.
        BowlingModels.Rug.On(inside, "Rug", new(MatsX + MatPitch, 0, MatsZ));
        floor.AddOfferPlace(inside, new(0, 0, 12));

        AddLane(0, Coral);
        var store = inside.AddStore(Pickable_Objects.BowlingBall, new(14.5f, 0, 5), Coral);
        var attendant = inside.AddStaff("Bowling attendant", Uniforms.Usher, new(12.4f, 0, 2.4f), agent =>
            new BowlingHelper { Agent = agent, bowlingArea = _area, bowlingCollectorRack = store.Node });
        // The helper is given the area when it is made; this completes the link in the other
        // direction.
        _area.bowlingHelper = attendant.Worker;

        Attendant = new Offer(attendant.Group, "Bowling attendant hire", "ATTENDANT", Pictures.Of(Uniforms.Usher), lot.Doorstep)
            .Hires(attendant, prices.Attendant);
        ThirdLane = SellLane(2, Gold, prices.ThirdLane);
        SecondLane = SellLane(1, Teal, prices.SecondLane).LeadsTo(Attendant, ThirdLane);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(SecondLane);
    }

    public Mat Entrance { get; }

    public Mat SecondLane { get; }

    public Mat ThirdLane { get; }

    public Mat Attendant { get; }

    /// <summary>
    /// Lanes count from 0 here, giving 3.9, 6.8 and 9.7, but from 1 in the names of nodes and
    /// offers.
    /// </summary>
    private static float LaneX(int lane) => FirstLaneX + (lane * LanePitch);

    private Mat SellLane(int lane, Color color, int price)
    {
        // The covers stand at the same point as the lane's holder, so a change to one place must
        // be made in the other.
        var covers = BowlingModels.CoveredLane.On(_area.Node, "Covered lane", new(LaneX(lane), 0, FoulLineZ));
        var at = new Vector3(MatsX + (lane * MatPitch), 0, MatsZ);
        return new Offer(_area.Node, $"Bowling lane {lane + 1}", "LANE", Pictures.Of(BowlingModels.Emblem), at)
            .Sells(AddLane(lane, color), price).Hides(covers);
    }

    /// <summary>A bowler finds both the rack and the lane's animation under its seat's parent.</summary>
    private Node AddLane(int number, Color color)
    {
        const Pickable_Objects Ball = Pickable_Objects.BowlingBall;
        var (width, length) = (BowlingModels.LaneWidth, BowlingModels.LaneLength);
        var holder = _area.Node.Child($"Lane {number + 1}", new(LaneX(number), 0, FoulLineZ));
        var group = holder.AddSeatGroup("Lane", new(0, 0, length / 2), Area.Bowling, width, length);
        // Undoes the group's shift of half a length, so under this node z counts from the foul
        // line and length / 2 is the lane's middle.
        var head = group.Node.Child("Foul line", new(0, 0, -length / 2));
        // As wide as the pitch and not just the lane, so the strip with the rack is included. The
        // shift lines its near side up with the lane's edge, at -width / 2.
        BowlingModels.AddLane(head, color).Solid(LanePitch, length, new((LanePitch - width) / 2, 0, length / 2));
        group.seats.Add(_area.Seats.AddLocked(head.Child("Seat", new(-0.2f, 0, -0.9f))));

        var rack = BowlingModels.RackMiddle;
        head.AddStand(Ball, new(rack.X, 0, -1.3f)).Add(new Bowling_RackController
        {
            Ball = Items.Of(Ball),
            Slots = head.AddSlots(Ball, Shelving.Grid(rack, 1, BallsPerRack, 0, 0.64f)),
            CountLabel = head.AddStockSign(new(0, 2.05f, length - 0.9f), Pictures.Of(Ball)),
        });
        return holder;
    }

    /// <summary>
    /// All four are plain numbers, so prices passed in the wrong order still compile; the attendant
    /// comes before the third lane.
    /// </summary>
    public sealed record Prices(int Entrance, int SecondLane, int Attendant, int ThirdLane);
}
