/*
 * Checks two movements against exact places and times: a rider on a slide path and an item thrown
 * in an arc. Both start from known points on a bare deck, so the expected positions can be worked
 * out by hand.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class PropTests
{
    [Fact]
    public void A_slide_runs_its_path_backwards_facing_the_way_it_goes_and_stops_a_unit_short() => Fresh.Run(game =>
    {
        var root = Load(game).Root;
        var path = root.Child("Slide").Add(new BezierPath([Vector3.Zero, new(0, 0, 10), new(0, 0, 21)]));
        var rider = root.Child("Rider").Add(new Slide_Movement { pathCreator = path, speed = -10 });
        // The path is 21 long and the ride ends 1 short of its start, so 20 units at speed 10 take
        // 2 seconds: not done at 1.9, done at 2.9.
        game.Seconds(1.9f);
        Assert.False(rider.reachedBottom);
        game.Seconds(1);
        Assert.True(rider.reachedBottom);
        Assert.Equal(1, rider.Node.Position.Z, tolerance: 0.2f);
        Assert.Equal(-1, rider.Node.Forward.Z, tolerance: 0.01f);
    });

    [Fact]
    public void A_curved_flight_tops_out_halfway_and_lands_on_time() => Fresh.Run(game =>
    {
        var root = Load(game).Root;
        var (item, shelf) = (root.Child("Item").Add(new Move_PickableObj { Speed = 1 }), root.Child("Shelf", new(2, 0, 0)));
        item.moveInCurve(shelf, shelf, Destroy: false, scaleChange: false, objToSetActive: null, moveTime: 1, height: 3);
        game.Seconds(0.5f);
        // Halfway in time is halfway along, x = 1 of 2, and at the full height of 3.
        Assert.Equal(0, Vector3.Distance(new(1, 3, 0), item.Node.Position), tolerance: 0.05f);
        game.Seconds(0.6f);
        // On landing the item becomes a child of the shelf and takes its exact position.
        Assert.Equal((false, shelf, shelf.Position), (item.isMovingInCurve, item.Node.Parent, item.Node.Position));
    });
}
