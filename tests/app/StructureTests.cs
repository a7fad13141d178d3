/*
 * Checks general building blocks one by one: a state machine, a point tree, big-number texts, enum
 * and buffered values, node visibility, scene loading and mouse input. Where order matters,
 * callbacks write to a list that is compared as a whole, so an extra or misplaced call fails too.
 * ExpectError may come before or after the call that logs the error; several tests here declare it
 * afterwards.
 */
using Velmora.Core;
using Velmora.Util;
using Velmora.Util.Quadtree;
using Velmora.Util.SimpleFSM;

namespace Linervale.Tests;

public sealed class StructureTests
{
    /// <summary>
    /// Ignoring the one member leaves nothing to draw, and the default that comes back, 0, is no
    /// member.
    /// </summary>
    private enum Single { Only = 3 }

    [Fact]
    public void A_machine_finishes_one_state_before_it_starts_the_next_and_keeps_a_map_given_twice() => Fresh.Run(game =>
    {
        var (heard, machine, owner) = (new List<string>(), new SimpleStateMachine<int>(), Scene.Add(new Node("Owner")).Add(new BehaviourBase()));
        var states = new Dictionary<int, SimpleState<int>?> { [1] = new Step(1, heard), [2] = new Step(2, heard), [3] = null };
        machine.Init(states, owner);
        // A second Init with the same map must not empty it, although Release does clear the map
        // it was given.
        machine.Init(states, owner);
        machine.ChangeState(1);
        // Update runs Step 1, which asks for 2. The null state 3 and the unknown 4 are then
        // refused and 2 stays current; Release calls no _Finish.
        machine.Update();
        machine.ChangeState(3);
        machine.ChangeState(4);
        Assert.Equal(2, machine.CurrentStateKey);
        machine.Release();
        machine.ChangeState(1);

        Assert.Equal(["1 starts after 0 ", "1 gives way to 2", "2 starts after 1 asked"], heard);
        Assert.Empty(states);
        game.ExpectError("변경할 상태가 정상이 아닙니다. 변경할 상태: 3");
        game.ExpectError("변경할 상태를 찾을 수 없습니다. 변경할 상태: 4");
        game.ExpectError("ChangeState] 사용할 상태가 하나도 없습니다.");
    });

    [Fact]
    public void A_tree_finds_the_nearest_in_the_same_cell_only_and_keeps_things_with_one_hash_apart() => Fresh.Run(game =>
    {
        // The hash of a long combines its lower and upper halves, so 1 and 1L << 32 both give 1.
        const long first = 1, second = 1L << 32;
        Assert.Equal(first.GetHashCode(), second.GetHashCode());
        var tree = new PointTree<long>(Vector2.Zero, new(8), depthLimit: 3);
        tree.Add(first, new(1));
        tree.Add(second, new(1.5f));
        tree.Add(7, Vector2.Zero);
        tree.Add(8, new(9, 0));
        long? Near(float at) => tree.TryGetNearby(new(at), out var found) ? found : null;

        // The width of 8 ends in cells 2 wide. 0.1 finds the point at 1, not the nearer one at 0,
        // because 0 belongs to the cell below; 2.1 lies in an empty cell. The point at 9 is
        // outside the tree, which causes the expected error.
        Assert.Equal([first, second, 7, null, null], [Near(0.1f), Near(1.4f), Near(-1.9f), Near(2.1f), Near(9)]);
        tree.Remove(second);
        Assert.Equal(first, Near(1.4f));
        game.ExpectError("정보를 추가하지 못했습니다");
    });

    /// <summary>
    /// Three zeros make one unit step: 78 zeros are step 26, Z, and 2106 are step 702, ZZ.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1, 3, "1.00A")]
    [InlineData(123, 2, "12.3A")]
    [InlineData(999, 3, "999A")]
    [InlineData(1, 78, "1.00Z")]
    [InlineData(1, 81, "1.00AA")]
    [InlineData(5, 2106, "5.00ZZ")]
    [InlineData(5, 2109, "5.00AAA")]
    public void A_big_number_and_its_unit_text_give_each_other(int digits, int zeros, string text)
    {
        var number = digits * BigInteger.Pow(10, zeros);
        // The added ten-thousandth falls below the shown digits and must be cut off: 12300 becomes
        // 12301 and still reads 12.3A.
        Assert.Equal(text, (number + (number / 10000)).ToUnitString());
        Assert.Equal($"-{text}", (-number).ToUnitString());
        Assert.Equal(number, BigIntegerUtil.ParseFromUnitString(text));
    }

    [Fact]
    public void What_is_no_unit_text_reads_as_zero() => Fresh.Run(game =>
    {
        // A minus sign is refused here, although ToUnitString writes one.
        string[] texts = ["A", "1.2a", "1,000", "1000", "-1A", "1A!", "1ZZZZZZ"];
        Assert.All(texts, text => Assert.Equal(0, BigIntegerUtil.ParseFromUnitString(text)));
        Assert.Equal(texts.Length, game.Lines.Count(line => line.Contains("Is Not Unit String!")));
        Assert.Equal([1200, 1], [BigIntegerUtil.ParseFromUnitString("1.2A"), BigIntegerUtil.ParseFromUnitString("1.5")]);
    });

    [Fact]
    public void Random_values_avoid_what_they_are_told_to_and_a_buffered_value_notices_only_real_changes() => Fresh.Run(game =>
    {
        // 200 draws from five days miss a given day with a chance of 0.8^200, so the full set is
        // as good as certain.
        var drawn = Enumerable.Range(0, 200).Select(_ => EnumUtil.GetRandomValueWithIgnoreValues(DayOfWeek.Sunday, DayOfWeek.Monday));
        Assert.Equal(Enum.GetValues<DayOfWeek>()[2..], drawn.Distinct().Order());
        Assert.Equal(default, EnumUtil.GetRandomValueWithIgnoreValue(Single.Only));
        game.ExpectError("enum: Single");

        var value = new BufferedValue<int>(5);
        value.Value = value.Confirm();
        Assert.Equal("5, False", value.ToString());
        value.Value = 6;
        Assert.Equal("6, True", value.ToString());
    });

    [Fact]
    public void Followers_come_a_frame_late_and_go_at_once() => Fresh.Run(game =>
    {
        var (leader, follower) = (Scene.Add(new Node("Leader")), Scene.Add(new Node("Follower")).Off());
        leader.Add(new VisibleFollower { _followers = [null, follower] });
        Assert.False(follower.Active);
        game.Frames();
        Assert.True(follower.Active);

        // The show that true puts off to the next frame must be dropped by the false that follows.
        foreach (var active in (bool[])[false, true, false])
            leader.Active = active;
        game.Frames(2);
        Assert.False(follower.Active);
    });

    [Fact]
    public void A_complete_load_leaves_only_the_bootstrap_object() => Fresh.Run(game =>
    {
        game.StartApp();
        var kept = Scene.Keep(new Node("Kept"));
        Scene.Register(5, "Next", _ => { });
        SceneUtil.LoadSceneCompletely("Next");
        game.Frames();
        Assert.Equal(["App", "Next"], [.. Enumerable.Range(0, Scene.Roots.Count).Select(i => Scene.Roots[i].Name)]);
        Assert.True(App.singleton!.IsOn && !kept.IsAlive);
    });

    [Fact]
    public void The_mouse_is_followed_from_press_to_release() => Fresh.Run(game =>
    {
        var (mouse, heard) = (new SimpleMouseInput(), new List<string>());
        // Delta is read inside the callback, so it must be set before the move is announced.
        mouse.Init(at => heard.Add($"press {at.X}"), at => heard.Add($"move {at.X} by {mouse.Delta.X}"), at => heard.Add($"release {at.X}"));
        foreach (var (x, isDown) in (ReadOnlySpan<(int, bool)>)[(5, false), (10, true), (14, true), (20, true), (20, false), (30, false)])
        {
            Input.ReportPointer(new(x, 0), isDown);
            game.Frames();
            mouse.Update();
        }

        Assert.Equal(["press 10", "move 14 by 4", "move 20 by 6", "release 20"], heard);
        Assert.Equal(10, mouse.MoveDistance.X);
    });

    private sealed class Step(int key, List<string> heard) : SimpleState<int>
    {
        public override int StateKey => key;

        protected override void _Start(int previousKey, object? param) => heard.Add($"{key} starts after {previousKey} {param}");

        protected override void _Finish(int nextKey) => heard.Add($"{key} gives way to {nextKey}");

        protected override void _Update() => ChangeState(key + 1, "asked");
    }
}
