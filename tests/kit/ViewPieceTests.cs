/*
 * Exercises single pieces of the user interface: buttons, dialogs, links, mounted views,
 * transitions, sprite animation, sizing and colour arithmetic. Tests that need touches build their
 * nodes under TouchScreen, which provides the event handler, and then report pointer input or tap
 * the middle of the screen, where the button is pinned. Animations move only as the game helper
 * steps time. The colour test is pure arithmetic and needs no running game.
 */
using Linervale.Content;
using Velmora.UI;
using Velmora.UI.Popup;
using Velmora.UIv2;
using Velmora.Util;

namespace Linervale.Tests;

public sealed class ViewPieceTests
{
    [Fact]
    public void A_fast_button_fires_on_the_press_and_not_twice_in_half_a_second() => Fresh.Run(game =>
    {
        var (button, clicks) = (TouchScreen().AddBox("Fast", Pin.Square(100)).Add(new FastButton()), 0);
        button.Clicked += () => clicks++;
        // A press only 0.1 s in is refused. The next one counts, the one 0.3 s later does not, and
        // the last counts again, so a refused press does not restart the half second.
        foreach (var (pause, expected) in new[] { (0.1f, 0), (0.6f, 1), (0.3f, 1), (0.3f, 2) })
        {
            game.Seconds(pause);
            // The count is checked after the press and again after the release, which shows that
            // the press alone fires.
            foreach (var isDown in (bool[])[true, false])
            {
                Input.ReportPointer(Screen.Size / 2, isDown);
                game.Frames();
                Assert.Equal(expected, clicks);
            }
        }
    });

    [Fact]
    public void A_dialog_opens_during_a_pause_and_its_buttons_bounce_back_to_their_size() => Fresh.Run(game =>
    {
        // The opening animation must not depend on game time: the card has to reach full size
        // while the application is paused.
        Application.Pause(game);
        var card = TouchScreen().AddDialog("Title", 400, 300);
        var button = card.AddButton("OK", Palette.Money, Pin.Center(200, 60));
        Assert.NotNull(UiEvents.TargetAt(Vector2.One));
        Assert.True(card.LocalScale.X < 1);
        game.Seconds(0.5f);
        Assert.Equal(Vector3.One, card.LocalScale);

        Application.Resume(game);
        // Each tap comes while the last bounce is still running. The upper bound of 1.1 fails if a
        // new bounce starts from the enlarged size and the growth adds up.
        for (var click = 0; click < 3; click++)
        {
            game.Tap(Screen.Size / 2);
            game.Frames(4);
            Assert.InRange(button.Node.LocalScale.X, 1.02f, 1.1f);
        }

        game.Seconds(0.5f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    });

    [Theory]
    [InlineData("https://ship.example/help", true, true)]
    [InlineData("https://ship.example/help", false, false)]
    [InlineData("", true, false)]
    [InlineData("file:///bin/sh", true, false)]
    public void A_link_opens_a_web_address_for_its_own_button_only(string url, bool isOwnButton, bool opens) => Fresh.Run(game =>
    {
        var opened = new List<string>();
        // The frame loop is restarted with a host that records addresses, so no browser opens
        // during the test.
        FrameLoop.Stop();
        FrameLoop.Start(Application.Host with { OpenAddress = address => opened.Add($"{address}") });
        var button = TouchScreen().AddButton("Help", Palette.Money, Pin.Center(200, 60));
        // When the link is given some other button, a click passed on from this one must be
        // ignored.
        var link = button.Node.Add(new SimpleOpenURLBtn { _url = url, _button = isOwnButton ? button : new() });
        button.Clicked += () => link.OnClickButton_OpenUrlEvent(button);
        game.Tap(Screen.Size / 2);
        Assert.Equal(opens ? [url] : [], opened);
    });

    [Fact]
    public void The_view_mounted_last_stays_mounted_and_a_destroyed_one_is_refused() => Fresh.Run(game =>
    {
        var (first, second) = (Scene.Add(new("First")).Add(new UIBase()), Scene.Add(new("Second")).Add(new UIBase()));
        Assert.True(AssignHelper.MountUI(first) && AssignHelper.MountUI(second));
        // Unmounting a view that is no longer the mounted one must leave the present one in place.
        AssignHelper.UnmountUI(first);
        first.Node.Destroy();
        game.Frames();
        game.ExpectError("[Velmora.UIv2.AssignHelper.MountUI]");
        Assert.False(AssignHelper.MountUI(first) || AssignHelper.MountUI(null));
        Assert.Same(second, AssignHelper.MountedScript);
        AssignHelper.UnmountUI(second);
        Assert.Null(AssignHelper.MountedScript);
    });

    [Fact]
    public void Every_transition_calls_back_once_however_it_ends() => Fresh.Run(game =>
    {
        var (card, diary) = (Scene.Add(new("Card")), new List<string>());
        var group = card.Add(new CanvasGroup());
        var director = card.Add(new ShowHideDirector { _canvasGroupList = [group], _transforms = [card], _duration = 1 });
        director.Show(() => diary.Add("shown"));
        // A second Show while one is running starts nothing, and its callback is dropped.
        director.Show(() => diary.Add("ignored"));
        game.Seconds(0.25f);
        Assert.Equal(0.25f, group.Alpha, 0.01f);

        // Hide first carries the running Show to its end, which calls "shown" and leaves full
        // alpha and scale. Only then does it begin to fade.
        director.Hide(() => director.Hide(() => diary.Add("hidden again")));
        Assert.Equal((1, Vector3.One), (group.Alpha, card.LocalScale));
        // This Show finishes the Hide, whose callback asks for another Hide from inside the call.
        // That later request wins: "overruled" is still reported, and the card ends hidden.
        director.Show(() => diary.Add("overruled"));
        game.Seconds(2);
        Assert.Equal(["shown", "overruled", "hidden again"], diary);
        Assert.Equal((false, 0, Vector3.Zero), (director.IsShown, group.Alpha, card.LocalScale));
    });

    /// <summary>
    /// The picture is read at once and then every half second, one interval per frame. Without
    /// looping it rests on the last frame.
    /// </summary>
    [Theory]
    [InlineData(true, "a b a b")]
    [InlineData(false, "a b b b")]
    public void Sprites_play_in_order(bool loops, string expected) => Fresh.Run(game =>
    {
        var picture = TouchScreen().AddPicture(null, Pin.Square(1));
        List<Sprite> frames = [new(new Texture(8, 4)) { Name = "a" }, new(new Texture(8, 4)) { Name = "b" }];
        picture.Node.Add(new SpriteAnimator { m_Sprites = frames, m_Image = picture, m_Interval = 0.5f, m_SetNativeSize = true }).Play(loops);
        foreach (var name in expected.Split(' '))
        {
            Assert.Equal((name, new Vector2(8, 4)), (picture.Sprite!.Name, picture.Rect.Size));
            game.Seconds(0.5f);
        }
    });

    [Fact]
    public void Sizes_masks_and_lookups() => Fresh.Run(game =>
    {
        var screen = TouchScreen();
        var picture = screen.AddPicture(new(new Texture(200, 100)), Pin.Fill());
        // Both calls keep the proportions. Covering 300 by 300 takes the larger factor, 3, for 600
        // by 300; fitting into 100 by 100 takes the smaller, for 100 by 50.
        picture.SetNativeSizeAtLeast(new(300, 300));
        Assert.Equal(new(600, 300), picture.Rect.Size);
        picture.SetNativeSizeAtMost(new(100, 100));
        Assert.Equal(new(100, 50), picture.Rect.Size);

        var mask = picture.Node.Add(new Mask());
        // A quarter filled from the left of a picture 100 wide leaves 75 to be cut off on the
        // right.
        mask.Fill(UIBehaviourExtensions.Side.Left, 0.25f);
        Assert.Equal(new(0, 0, 75, 0), mask.Padding);

        game.ExpectError("FindComponent<Mask>] 오브젝트를 찾지 못했습니다. path: Screen/Nothing");
        Assert.Same(mask, UIComponentUtil.FindComponent<Mask>(screen.Parent, "Screen/Picture"));
        Assert.Null(UIComponentUtil.FindComponent<Mask>(screen.Parent, "Screen/Nothing"));
        Assert.Contains(new TokenData("BTN", "Button", "Velmora.Engine"), UIGeneratorSettings.Instance!._tokenDataList);
    });

    [Fact]
    public void Colours_blend_between_their_ends_and_lightness_is_the_middle_of_the_channels()
    {
        var (from, to) = (new Color(0.25f, 1, 0.5f, 0), new Color(0.75f, 0, 0.5f, 0.5f));
        Assert.Equal(new(0.5f, 0.5f, 0.5f, 0.25f), ColorExtensions.Lerp(from, to, 0.5f));
        Assert.Equal(to with { A = 1 }, ColorExtensions.Lerp(from, to, 3, isRGBA: false));
        // At a ratio of 2 red would be 300 and green -100, and both are held to the byte range.
        // Without RGBA the alpha is full, not blended.
        Assert.Equal(new Color32(255, 0, 10), ColorExtensions.LerpUnclamped(new Color32(100, 100, 10, 0), new(200, 0, 10, 0), 2, isRGBA: false));
        // Lightness is half the sum of the largest and smallest channel: (1 + 0.25) / 2 = 0.625.
        // For bytes 227.5 is cut to 227.
        Assert.Equal(0.625f, from.GetLightness());
        Assert.Equal(227, new Color32(200, 255, 210).GetLightness());
    }

    private static Node TouchScreen() => Scene.Add(new("Root")).Add(new UiEvents()).Node.AddScreen("Screen", ScreenOrder.System);
}
