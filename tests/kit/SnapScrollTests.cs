/*
 * Checks that a SnapScrollView comes to rest with an item in the middle, whether it is dragged,
 * tapped during a glide or sent there by code. NewView builds a row of five items and a list of
 * the events heard, Drag plays pointer input frame by frame, and AssertCentred compares both the
 * reported index and the real place on screen.
 */
using Linervale.Content;
using Velmora.UIv2;

namespace Linervale.Tests;

public sealed class SnapScrollTests
{
    /// <summary>
    /// Items lie 420 apart, 400 wide plus 20 spacing. A drag has 24 steps: -10 makes 240, over half
    /// of that, and ends on item 1, while 120 falls back to item 0. Without a rest the glide
    /// carries on, and the longest drag stops at the last item.
    /// </summary>
    [Theory]
    [InlineData(-10, 30, 1)]
    [InlineData(-5, 30, 0)]
    [InlineData(-20, 0, 2)]
    [InlineData(-200, 0, 4)]
    public void A_drag_ends_with_an_item_in_the_middle(float pixelsAFrame, int restFrames, int expected) => Fresh.Run(game =>
    {
        var (view, heard) = NewView(game);
        Drag(game, pixelsAFrame, restFrames);
        game.Seconds(4);
        AssertCentred(view, expected);
        // An item event is expected only if the index changes, and just once even when several
        // items are passed.
        Assert.Equal(["begin", .. expected == 0 ? [] : new[] { $"item {expected}" }, "end"], heard);
    });

    [Fact]
    public void A_tap_that_stops_a_glide_still_leaves_an_item_in_the_middle() => Fresh.Run(game =>
    {
        var (view, _) = NewView(game);
        Drag(game, -20, restFrames: 0);
        game.Tap(Screen.Size / 2);
        game.Seconds(1);
        AssertCentred(view, 1);
    });

    [Fact]
    public void A_locked_view_moves_only_when_told() => Fresh.Run(game =>
    {
        var (view, heard) = NewView(game);
        view.DragLock = true;
        Drag(game, -20, restFrames: 0);
        // Indexes -1 and TotalItemCount are out of range and must be ignored without an event.
        view.GoItemPos(-1, immediate: true);
        view.GoItemPos(view.TotalItemCount, immediate: true);
        AssertCentred(view, 0);

        view.GoItemPos(3, immediate: false);
        game.Seconds(1);
        AssertCentred(view, 3);
        view.GoItemPos(1, immediate: true);
        AssertCentred(view, 1);
        // Moves made by code report the item but no begin or end, and the locked drag left no
        // trace.
        Assert.Equal(["item 3", "item 1"], heard);
    });

    private static void AssertCentred(SnapScrollView view, int index)
    {
        Assert.Equal(index, view.ItemIndex);
        Assert.Equal(Screen.Width / 2f, Placing.ScreenRect(view.Content.Node.Children[index]).Center.X, 0.01f);
    }

    private static void Drag(TestGame game, float pixelsAFrame, int restFrames)
    {
        for (var frame = 0; frame <= 24; frame++)
        {
            Input.ReportPointer((Screen.Size / 2) + new Vector2(frame * pixelsAFrame, 0), isDown: true);
            game.Frames();
        }

        // Holding the pointer still lets the speed die away, so the release starts no glide; with
        // 0 frames the view is let go in full motion.
        game.Frames(restFrames);
        Input.ReportPointer(Input.Pointer, isDown: false);
        game.Frames();
    }

    private static (SnapScrollView View, List<string> Heard) NewView(TestGame game)
    {
        game.Load(root => root.Add(new UiEvents()));
        var window = Scene.Roots[0].AddScreen("Screen", 0).AddBox("Window", Pin.Center(600, 300));
        var row = window.AddBox("Row", Pin.Left(0, 300));
        var items = Enumerable.Range(0, 5).Select(_ => row.AddBox("Item", Pin.Center(400, 300))).ToList();
        var view = window.Add(new SnapScrollView
        {
            Content = row.Require<Box>(),
            HLG_Contents = row.Add(new LayoutGroup { Spacing = 20, FitsContent = true }),
            RTF_Item = items[0].Require<Box>(),
            _curve = Curve.EaseInOut,
            _snapLimitVelocity = 200,
            _snapLimitDuration = 0.3f,
        });
        view.Init();
        view.ResetItemNormals();
        view.GoItemPos(0, immediate: true);

        // Listening starts after the first placement, so the list holds nothing from the setup.
        var heard = new List<string>();
        view.OnBeginScrollEvent += () => heard.Add("begin");
        view.OnChangeItemIndexEvent += index => heard.Add($"item {index}");
        view.OnEndedScrollEvent += () => heard.Add("end");
        return (view, heard);
    }
}
