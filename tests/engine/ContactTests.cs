/*
 * Checks which contact messages reach the Probe components on touching nodes, and how a
 * CharacterMover behaves at a wall. Nodes are placed in the scene, time is run, and then the
 * probes' counts or diary are compared.
 */
using Linervale.Content;

namespace Linervale.Tests;

public sealed class ContactTests
{
    [Fact]
    public void A_pair_hears_one_stay_each_physics_step_even_when_disabled_or_with_several_colliders() => Fresh.Run(game =>
    {
        var mat = Scene.Add(new Node("Mat").Trigger(2, 2).Trigger(3, 3)).Add(new Probe([]) { Enabled = false });
        var walker = Scene.Add(new Node("Walker").Barrier(1, 1)).Add(new Probe([]));
        game.Seconds(1);
        // One second holds 50 physics steps. The mat's two triggers still count as one pair, or
        // its number would be 100.
        Assert.Equal((50, 50), (mat.Stays, walker.Stays));
    });

    [Fact]
    public void A_listener_that_joins_a_node_later_hears_what_already_touches_it() => Fresh.Run(game =>
    {
        var mat = Scene.Add(new Node("Mat").Trigger(2, 2));
        Scene.Add(new Node("Walker").Barrier(1, 1));
        game.Seconds(1);
        // The walker already stands on the mat, so the listener gets no fresh arrival and only the
        // second second counts.
        var listener = mat.Add(new Probe([]));
        game.Seconds(1);
        Assert.Equal(50, listener.Stays);
    });

    [Theory]
    [InlineData("walks away")]
    [InlineData("goes off")]
    [InlineData("is destroyed")]
    [InlineData("loses its collider")]
    public void The_side_that_remains_gets_its_exit(string how) => Fresh.Run(game =>
    {
        List<string> diary = [];
        // Turned by 45 degrees, the long mat runs under (2, -2) but not under (2, 2), so the turn
        // has to be respected.
        Scene.Add(new Node("Mat") { LocalAngles = new(0, 45, 0) }.Trigger(8, 1)).Add(new Probe(diary));
        var walker = Scene.Add(new Node("Walker") { LocalPosition = new(2, 1, -2) });
        var capsule = walker.Add(new CapsuleCollider());
        game.Frames(3);

        // One change applies per case; the other statements set the value that is already there.
        walker.Position = how == "walks away" ? new(2, 1, 2) : walker.Position;
        walker.Active = how != "goes off";
        capsule.Enabled = how != "loses its collider";
        if (how == "is destroyed")
            walker.Destroy();
        game.Frames(3);
        // The first three entries are the probe's own create, enable and start.
        Assert.Equal(["Mat meets Walker", "Mat leaves Walker"], diary.Skip(3));
    });

    [Fact]
    public void A_mover_slides_along_a_wall_and_reports_the_velocity_it_really_had() => Fresh.Run(game =>
    {
        Scene.Add(new Node("Wall").Barrier(40, 0.2f, new(0, 0, 2)).Trigger(40, 40));
        var mover = Scene.Add(new Node("Player")).Add(new CharacterMover());
        mover.Node.Add(new Probe([]) { EachFrame = () => mover.Move(new Vector3(3, 0, 9) * Time.Delta) });
        game.Seconds(2);
        // The wall is 0.2 thick around z = 2, so its face is at 1.9 and the mover's middle stops
        // half a unit before it. The large trigger must not hold it up.
        Assert.Equal(1.4f, mover.Node.Position.Z, 0.01f);
        // The 9 asked for along z is lost at the wall, and only the 3 along x remains.
        Assert.InRange(Vector3.Distance(new(3, 0, 0), mover.Velocity), 0, 0.01f);
    });
}
