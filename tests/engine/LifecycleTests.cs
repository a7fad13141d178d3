namespace Linervale.Tests;

public class LifecycleTests
{
    [Fact]
    public void ASceneEnablesEverythingBeforeAnythingStartsAndLeavesWhatIsOffAsleep() => Fresh.Run(game =>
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
        Assert.Equal(["A create", "A enable", "B create", "C create", "C enable", "A start", "C start"], diary);
        Assert.Equal((3, 4), (Scene.FindAll<Probe>().Count, Scene.FindAll<Probe>(includeOff: true).Count));

        diary.Clear();
        hidden.Active = true;
        hidden.Destroy();
        Assert.True(hidden.IsAlive);
        game.Frames();
        Assert.Equal(["Hidden create", "Hidden enable", "Hidden start", "Hidden disable", "Hidden destroy"], diary);
        Assert.False(hidden.Exists());
    });

    [Fact]
    public void OnlyKeptNodesOutliveASceneChange() => Fresh.Run(game =>
    {
        game.Load(root => root.Child("Kept"));
        var kept = Scene.Keep(Scene.Roots[0].Children[0]);
        var loose = Scene.Add(new Node("Loose"));
        game.Load(_ => { }, "Next");
        Assert.Equal((true, false, "Next"), (kept.IsOn, loose.IsAlive, Scene.Name));
    });

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("off and on", false, true)]
    [InlineData("destroy", false, false)]
    public void RoutinesEndWithTheNodeAndDelayedCallsOnlyWithItsDestruction(string change, bool routineEnds, bool callFires) => Fresh.Run(game =>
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
        Assert.Equal(["began"], done);

        owner.Enabled = change != "disable";
        owner.Node.Active = change != "off and on";
        owner.Node.Active = true;
        if (change == "destroy")
            owner.Node.Destroy();
        game.Frames(59);
        Assert.Single(done);
        game.Frames();
        Assert.Equal((routineEnds, callFires), (done.Contains("routine"), done.Contains("call")));
    });

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback() => Fresh.Run(game =>
    {
        var frames = 0;
        var node = Scene.Add(new Node("Faulty"));
        node.Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("broken") });
        node.Add(new Probe([]) { EachFrame = () => frames++ });
        game.ExpectError("Probe of Faulty: broken");
        game.Frames(3);
        Assert.Equal(3, frames);
    });

    [Fact]
    public void GameTimeStandsStillUntilEveryPauseIsLifted() => Fresh.Run(game =>
    {
        List<string> diary = [];
        var frames = 0;
        game.Load(root => root.Add(new Probe(diary) { EachFrame = () => frames++ }));
        diary.Clear();
        var before = (Time.Now, frames);

        Application.Pause("ad");
        Application.Pause("minimised");
        Application.Resume("ad");
        game.Seconds(1);
        Assert.Equal(before, (Time.Now, frames));
        Application.Resume("minimised");
        Assert.Equal(["Test pause", "Test resume"], diary);
    });

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void LettersAreCommandsOnlyInDevelopmentWithControlHeld(bool development, bool control, bool isCommand) => Fresh.Run(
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
