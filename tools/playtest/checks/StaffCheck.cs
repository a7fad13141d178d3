/*
 * Works out where each worker on the floor has to stand and tests those points one by one.
 * StationStops and PropsOf turn a worker's type and errands into points, each with a test that
 * recognises the right trigger. CheckStop then has GuestCheck try the walk, places the worker's
 * body at the point and compares it with the triggers there: the wanted one must be touched, and
 * no other of those given. Ticket collectors also go through CheckPost, since what they must touch
 * is a guest's trigger and not a station's.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks that every hired worker can walk to its points, and stands there in the trigger that it came for.</summary>
public sealed class StaffCheck(Findings findings, GuestCheck walks)
{
    public void CheckScene()
    {
        var stations = Scene.FindAll<Station>();
        foreach (var figure in Scene.FindAll<StaffFigure>())
        {
            foreach (var (point, wanted, isIt) in StationStops(figure, stations))
                CheckStop(figure, point, wanted, isIt, stations);
            // The prop joins the stations because only triggers in this list can count as touched.
            // Other props are left out, so overlapping a neighbouring prop is not reported.
            foreach (var prop in PropsOf(figure))
                CheckStop(figure, prop.goToPos, prop.Node.Name, prop.Equals, [prop, .. stations]);
            if (figure is TicketCollector clerk)
                CheckPost(clerk);
        }
    }

    /// <summary>
    /// A cabin prop belongs to the helper of the room above it in the tree; without such a room it
    /// belongs to nobody. Kinds not named here fall to the YogaHelper.
    /// </summary>
    private static IEnumerable<Cleanable> PropsOf(StaffFigure figure) => Scene.FindAll<Cleanable>().Where(prop => prop switch
    {
        CabinProp => prop.Node.InParents<RoomParent>()?.roomHelper == figure,
        Sun_Bed_Controller => figure is PoolHelper,
        _ => figure is YogaHelper,
    });

    private static IEnumerable<Stop> StationStops(StaffFigure figure, List<Station> stations)
    {
        if (figure is SeaFoodHelper waiter)
        {
            yield return Source(waiter.fishTank, Pickable_Objects.Fish);
            yield return Source(waiter.lobsterTank, Pickable_Objects.Lobster);
            yield return Source(waiter.cookedFishCollector, Pickable_Objects.CookedFish);
            yield return Source(waiter.cookedLobsterCollector, Pickable_Objects.CookedLobster);
            yield return new(waiter.fishDrop, "the fish kitchen", station => station is Intake { Takes: Pickable_Objects.Fish });
            yield return new(waiter.lobsterDrop, "the lobster kitchen", station => station is Intake { Takes: Pickable_Objects.Lobster });
            yield return Bin(waiter.trashPos);
        }

        if (figure is not Courier courier)
            yield break;

        if (courier.Bin is { } bin)
            yield return Bin(bin);

        // Nobody at the pool itself orders the cocktails that its attendant could bring.
        foreach (var errand in courier.Errands.Where(errand => courier is not PoolHelper || errand.Item != Pickable_Objects.Cocktail))
        {
            yield return Source(errand.Collector, errand.Item);
            // One item may be wanted in several places: an errand with two matching intakes gives
            // three stops, one to fetch and two to deliver. Each delivery accepts only its own
            // intake.
            foreach (var intake in stations.OfType<Intake>().Where(intake => intake.Takes == errand.Item))
                yield return new(DropPoint(courier, intake), intake.Node.Name, intake.Equals);
        }
    }

    /// <summary>
    /// The arms are tried from the top, so a worker with a fixed place to stand is matched before
    /// the kind of intake matters. A GymHelper stands at the seat nearest to the intake, which
    /// needs an area with at least one seat.
    /// </summary>
    private static Node DropPoint(Courier courier, Intake intake) => (courier, intake) switch
    {
        (DiscoHelper attendant, _) => attendant.musicDiskRack,
        (GymHelper attendant, _) => attendant.GymArea.Seats.Points.MinBy(seat => Vector3.Distance(seat.Position, intake.Node.Position))!,
        (_, CasinoTable table) => table.cleanPoint,
        _ => intake.Node,
    };

    private static Stop Source(Node point, Pickable_Objects goods) =>
        new(point, $"a station that gives {goods}", station => station is Supplier supplier && supplier.Gives == goods);

    private static Stop Bin(Node point) => new(point, "a bin", station => station is Trash_Can);

    private void CheckStop(StaffFigure figure, Node point, string wanted, Func<Component, bool> isIt, IEnumerable<Component> triggers)
    {
        walks.CheckWalk(figure.Node.Position, point, point.Position);
        var body = figure.BodyAt(point.Position);
        // A station without an enabled trigger yields null here and so counts as not touched.
        var touched = triggers.Where(station => station.Trigger()?.Overlaps(body) == true).ToList();
        findings.Unless(touched.Any(isIt), point, $"puts the {figure.GetType().Name} outside the trigger of {wanted}");
        // Standing in a second trigger is reported even when the wanted one is touched as well.
        foreach (var other in touched.Where(station => !isIt(station)))
            findings.Add(point, $"puts the {figure.GetType().Name} inside the trigger of {other.Node.Path} too");
    }

    private void CheckPost(TicketCollector clerk)
    {
        var post = clerk.receptionPoint;
        walks.CheckWalk(clerk.Node.Position, post, post.Position);
        // Areas without a counter give null, which OfType drops. Touching the guest's volume at
        // any one counter is enough.
        var counters = Scene.FindAll<GuestArea>().Select(GuestCheck.CounterOf).OfType<Node>();
        var serves = counters.Any(front => Volumes.OfGuestAt(front, TriggerShape.Reception).Overlaps(clerk.BodyAt(post.Position)));
        findings.Unless(serves, post, "is a clerk's post outside the trigger of the guest at the front of the queue");
    }

    /// <summary>A point that a worker goes to, and the station that it goes there for.</summary>
    private sealed record Stop(Node Point, string Wanted, Func<Component, bool> IsIt);
}
