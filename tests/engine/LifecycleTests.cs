/*
 * Pins down the order in which nodes and their components are created, enabled, started, paused
 * and destroyed, and what becomes of routines, delayed calls and input meanwhile. Probe components
 * write these moments to a diary or run an action each frame. Tests that compare a diary after
 * loading clear it first when only later entries matter.
 */
namespace Linervale.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_scene_enables_everything_before_anything_starts_and_leaves_what_is_off_asleep() => Fresh.Run(game =>
    {
        List<string> diary = [];
        Node hidden = null!;
        game.Load(root =>
        {
            root.Child("A").Add(new Probe(diary));
            hidden = root.Child("Hidden").Off();
            hidden.Add(new Probe(diary));
            root.Child("B").Add(new Probe(diary) { Enabled = false });
            root.Child("C").Add(new Probe(diary));
        });
        // B is disabled, so it is created but neither enabled nor started; the node that is off
        // gets nothing at all.
        Assert.Equal(["A create", "A enable", "B create", "C create", "C enable", "A start", "C start"], diary);
        // The disabled probe on B is still found because its node is on; only the one on the
        // hidden node needs includeOff.
        Assert.Equal((3, 4), (Scene.FindAll<Probe>().Count, Scene.FindAll<Probe>(includeOff: true).Count));

        diary.Clear();
        hidden.Active = true;
        hidden.Destroy();
        // Destruction waits for the frame to run, which is why the node still gets its start
        // before its disable and destroy.
        Assert.True(hidden.IsAlive);
        game.Frames();
        Assert.Equal(["Hidden create", "Hidden enable", "Hidden start", "Hidden disable", "Hidden destroy"], diary);
        Assert.False(hidden.Exists());
    });

    [Fact]
    public void Only_kept_nodes_outlive_a_scene_change() => Fresh.Run(game =>
    {
        game.Load(root => root.Child("Kept"));
        // Keep has to come before the next load, and it takes a node out of the scene that is
        // about to go.
        var kept = Scene.Keep(Scene.Roots[0].Children[0]);
        var loose = Scene.Add(new Node("Loose"));
        game.Load(_ => { }, "Next");
        Assert.Equal((true, false, "Next"), (kept.IsOn, loose.IsAlive, Scene.Name));
    });

    /// <summary>
    /// Here routineEnds means that the routine reached its last line. Disabling the component stops
    /// nothing, switching the node off stops the routine for good, and destroying it stops both.
    /// </summary>
    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("off and on", false, true)]
    [InlineData("destroy", false, false)]
    public void Routines_end_with_the_node_and_delayed_calls_only_with_its_destruction(
        string change, bool routineEnds, bool callFires) => Fresh.Run(game =>
    {
        var owner = Scene.Add(new Node("Owner")).Add(new Probe([]));
        List<string> done = [];
        Steps Inner()
        {
            done.Add("began");
            yield return Wait.Seconds(1);
        }

        Steps Outer()
        {
            yield return Wait.For(Inner());
            done.Add("routine");
        }

        owner.Run(Outer());
        owner.After(1, () => done.Add("call"));
        // Run carries the routine, and the one nested in it, up to the first wait at once.
        Assert.Equal(["began"], done);

        owner.Enabled = change != "disable";
        owner.Node.Active = change != "off and on";
        owner.Node.Active = true;
        if (change == "destroy")
            owner.Node.Destroy();
        // A second is 60 frames, so after 59 neither has come due and the next frame decides.
        game.Frames(59);
        Assert.Single(done);
        game.Frames();
        Assert.Equal((routineEnds, callFires), (done.Contains("routine"), done.Contains("call")));
    });

    [Fact]
    public void An_exception_ends_only_its_own_callback() => Fresh.Run(game =>
    {
        var frames = 0;
        var node = Scene.Add(new Node("Faulty"));
        node.Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("broken") });
        // Shares the node with the faulty probe and comes after it, so it would miss its turn if
        // the exception spread.
        node.Add(new Probe([]) { EachFrame = () => frames++ });
        game.ExpectError("Probe of Faulty: broken");
        game.Frames(3);
        Assert.Equal(3, frames);
    });

    [Fact]
    public void Game_time_stands_still_until_every_pause_is_lifted() => Fresh.Run(game =>
    {
        List<string> diary = [];
        var frames = 0;
        game.Load(root => root.Add(new Probe(diary) { EachFrame = () => frames++ }));
        diary.Clear();
        var before = (Time.Now, frames);

        Application.Pause("ad");
        Application.Pause("minimised");
        // One of two reasons is lifted, so the game has to stay paused.
        Application.Resume("ad");
        game.Seconds(1);
        Assert.Equal(before, (Time.Now, frames));
        Application.Resume("minimised");
        // Two overlapping pauses are heard as one pause and one resume.
        Assert.Equal(["Test pause", "Test resume"], diary);
    });

    /// <summary>
    /// D is also the key for steering right. Unless development and control are both present it
    /// steers, and as a command it must not steer as well.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Letters_are_commands_only_in_development_with_control_held(bool development, bool control, bool isCommand) => Fresh.Run(
        game =>
        {
            Input.ReportKey(Key.Control, control);
            Input.ReportKey(Key.D, true);
            game.Frames();
            Assert.Equal(isCommand, Input.KeyPressed(Key.D));
            Assert.Equal(isCommand ? Vector2.Zero : Vector2.UnitX, Input.Steering);
        },
        development: development);
}
