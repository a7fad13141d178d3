/*
 * Walks the guests' routes on the navigation surface without running the game, and reports places
 * that cannot be reached, seats left without passing a cash pile, and points so close to the exit
 * that the guest vanishes early. CheckScene gathers an area's seats and stops, then tests them
 * with CheckWalk, CheckWayOut and CheckVisit. The last two follow a path as a row of points from
 * Footsteps, so the navigation data must be ready before the call. CheckWalk and CounterOf also
 * serve callers that have their own places to test.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks the walks of the guests of every area that is open.</summary>
public sealed class GuestCheck(Findings findings)
{
    /// <summary>The longest straight last step off the ground: into the middle of a bed, say.</summary>
    private const float LongestLastStep = 2;

    /// <summary>
    /// A point of the path this near to a pile's trigger counts as crossing it.
    /// </summary>
    private const float GuestRadius = 0.3f;
    /// <summary>
    /// The spacing of the tested points. A larger stride is quicker but can step over a narrow
    /// trigger or the edge of the departure circle.
    /// </summary>
    private const float Stride = 0.2f;

    public void CheckScene()
    {
        var piles = Scene.FindAll<CashPile>().Where(pile => pile.Node.Tag == Tags.CashPile).Select(Volumes.Trigger).OfType<Prism>().ToList();
        foreach (var area in Scene.FindAll<GuestArea>())
        {
            var seats = SeatsOf(area).ToList();
            // Union drops duplicates, so a seat that is also an open place is tested once.
            var stops = StopsOf(area).Union(seats).ToList();
            foreach (var point in stops.Append(area.departPoint).Append(area.instantiatePoint))
                CheckWalk(area.instantiatePoint.Position, point, point.Position);
            // The departure point itself is left out here, being at distance zero from itself.
            foreach (var point in stops.Where(point => IsAtExit(area, point.Position)))
                findings.Add(point, "is so near its area's departure point that a guest vanishes there");

            foreach (var seat in seats)
                CheckWayOut(area, seat, piles);
            if (CounterOf(area) is { } counter)
                seats.ForEach(seat => CheckVisit(area, counter, seat));
        }
    }

    /// <summary>Checks that one can walk from a point to a place that a node stands for.</summary>
    public void CheckWalk(Vector3 from, Node node, Vector3 place)
    {
        // The order matters: a place with no surface nearby is reported as such, and only a place
        // that has one is tested for a connection.
        if (Navigation.Nearest(place, LongestLastStep) is null)
            findings.Add(node, $"is walked to at {Findings.Place(place)}, more than {LongestLastStep} off the walkable surface");
        else if (!Navigation.AreJoined(from, place))
            findings.Add(node, $"at {Findings.Place(place)} cannot be walked to from {Findings.Place(from)}");
    }

    /// <summary>The front of the queue that an area's guests pass on their way to or from their seats.</summary>
    public static Node? CounterOf(GuestArea area) => QueueOf(area)?.Points.LastOrDefault();

    private static Places? QueueOf(GuestArea area) => area switch
    {
        RoomsArea rooms => rooms.Queue,
        CinemaArea cinema => cinema.Queue,
        ShopArea shop => shop.Queue,
        JacuzziArea jacuzzi => jacuzzi.Queue,
        PoolArea pool => pool.Queue,
        _ => null,
    };

    /// <summary>
    /// Pairs points and states by index, so a row needs a state for each point.
    /// </summary>
    private static IEnumerable<Node> OpenPlaces(Places row) => row.Points.Where((_, index) => row.States[index] != seat_state.Locked);

    /// <summary>
    /// Cabins give their bed and toilet, but only where the cabin is on; other areas give the open
    /// places of their rows except the queue, where guests wait.
    /// </summary>
    private static IEnumerable<Node> SeatsOf(GuestArea area) => area is RoomsArea rooms
        ? rooms.roomParents.Where(cabin => cabin.IsOn).SelectMany(cabin => new[] { cabin.Bed, cabin.toilet_seat_obj }).OfType<Node>()
        : area.AllPlaces.Where(row => row != QueueOf(area)).SelectMany(OpenPlaces);

    private static IEnumerable<Node> StopsOf(GuestArea area) => area.AllPlaces.SelectMany(OpenPlaces).Where(point => point.IsOn).Concat(area switch
    {
        RoomsArea rooms => [rooms.VIP_point],
        PoolArea pool => pool.stairTopPoints,
        _ => [],
    });

    private static bool IsAtExit(GuestArea area, Vector3 place) => Vector3.Distance(place, area.departPoint.Position) < Ai_Controller.DepartureRadius;

    private static IEnumerable<Vector3> Footsteps(Node from, Node to)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(from.Position, to.Position, corners);
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            // A stretch of 0.5 gives points at 0, 0.2 and 0.4. Its end is left out but comes back
            // as the start of the next stretch, so only the path's final corner is never given.
            // The loop ends when MoveTowards lands exactly on the end.
            for (var place = start; place != end; place = Maths.MoveTowards(place, end, Stride))
                yield return place;
        }
    }

    private void CheckWayOut(GuestArea area, Node seat, List<Prism> piles)
    {
        // Steps inside the departure radius are cut off, because a pile there comes too late for a
        // guest who has vanished. Without a path there are no steps, and the seat is reported.
        var wayOut = Footsteps(seat, area.departPoint).TakeWhile(place => !IsAtExit(area, place));
        var pays = wayOut.Any(place => piles.Exists(pile => pile.DistanceOnPlan(place.Plan()) <= GuestRadius));
        findings.Unless(pays, seat, $"at {Findings.Place(seat.Position)} is left by a way that crosses no cash pile's trigger");
    }

    private void CheckVisit(GuestArea area, Node counter, Node seat) => findings.Unless(
        !Footsteps(counter, seat).Any(place => IsAtExit(area, place)),
        seat,
        $"is reached from {counter.Name} by a way so near the departure point that the guest vanishes");
}
