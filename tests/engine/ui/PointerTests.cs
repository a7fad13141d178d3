/*
 * Feeds pointer and key reports into the game and checks which button, joystick, list or collider
 * responds. NewScene loads a scene with UiEvents and returns its node, on which tests build their
 * screens. Hold and LetGo split a press into steps, so a test can look at the state while the
 * finger is still down.
 */
using Linervale.Content;

namespace Linervale.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// The centre of a 1280 by 720 screen, on which the positions in these tests are based.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("veil", false)]
    [InlineData("picture", true)]
    [InlineData("not interactable", false)]
    [InlineData("disabled", false)]
    [InlineData("faded out", false)]
    [InlineData("masked", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("events off", false)]
    public void A_button_is_clicked_exactly_when_a_tap_is_said_to_reach_it(string obstacle, bool reaches) => Fresh.Run(game =>
    {
        // Each row names at most one condition that is switched on below, while the other settings
        // stay neutral. The picture over the whole screen is there in all rows, but blocks taps
        // only as the veil.
        var root = NewScene(game);
        var holder = root.AddScreen("Screen", ScreenOrder.Hud).AddBox("Holder", Pin.Square(100).At(-200, 0));
        var clicks = 0;
        // The holder's offset of -200 and the button's 200 cancel out, which puts the button at
        // Middle. It also lies outside the holder's 100 square, so enabling the mask there cuts it
        // off.
        var button = holder.AddButton("OK", Palette.Money, Pin.Center(100, 60).At(200, 0), () => clicks++);
        root.AddScreen("Over", ScreenOrder.Popup).AddPicture(null, Pin.Fill()).BlocksTaps = obstacle == "veil";
        button.Interactable = obstacle != "not interactable";
        button.Enabled = obstacle != "disabled";
        holder.Add(new CanvasGroup { Alpha = obstacle == "faded out" ? 0 : 1 });
        holder.Add(new Mask { Enabled = obstacle == "masked" });
        button.Node.LocalScale = new(obstacle == "scaled to nothing" ? 0 : 1);
        UiEvents.Current!.Enabled = obstacle != "events off";

        // Asks for the prediction before the tap, so that Reaches and the real click are held to
        // the same answer.
        Assert.Equal(reaches, UiEvents.Reaches(button));
        game.Tap(Middle);
        Assert.Equal(reaches ? 1 : 0, clicks);
    });

    [Fact]
    public void A_system_sheet_takes_taps_without_events_and_a_press_that_slides_off_is_no_click() => Fresh.Run(game =>
    {
        var clicks = 0;
        game.Load(root => root.AddScreen("Sheet", ScreenOrder.System).AddButton("OK", Palette.Money, Pin.Center(100, 60), () => clicks++));

        // The button reaches 50 to each side of the middle, so the finger is well off it when
        // released.
        Hold(game, Middle, Middle + new Vector2(200, 0));
        LetGo(game);
        Assert.Equal(0, clicks);
        game.Tap(Middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void The_joystick_floats_to_a_press_beside_the_buttons_and_yields_to_the_keys_when_let_go_and_uncovered() => Fresh.Run(game =>
    {
        var root = NewScene(game);
        var card = root.AddScreen("HUD", ScreenOrder.Hud).AddButton("OK", Palette.Money, Pin.Center(100, 60));
        var stick = root.AddScreen("Steering", ScreenOrder.Joystick).Child("Stick").Add(new Joystick { Radius = 50 });

        Hold(game, Middle, Middle + new Vector2(200, 0));
        // The press began on the button, so sliding off it must not hand the finger to the
        // joystick.
        Assert.Equal(Vector2.Zero, stick.Direction);
        LetGo(game);

        Hold(game, new(100, 100), new(100, 125));
        // The press at (100, 100) became the centre, and 25 up out of a radius of 50 gives 0.5.
        Assert.Equal(new Vector2(0, 0.5f), stick.Direction);

        // A camera pan hides it under a finger that stays down.
        stick.Node.Active = false;
        Assert.Equal(Vector2.Zero, stick.Direction);
        stick.Node.Active = true;
        Hold(game, new(100, 125), new(400, 125));
        // The stick takes a new centre at (100, 125) although the finger was never lifted. With
        // the old centre the direction would tilt upwards. The 300 travelled is capped at a length
        // of 1.
        Assert.Equal(Vector2.UnitX, stick.Direction);

        LetGo(game);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Input.ReportKey(Key.Left, isDown: true);
        // The key has no effect while the HUD button is showing, and counts as soon as that is
        // hidden.
        Assert.Equal(0, stick.Direction.X);
        card.Node.Active = false;
        Assert.Equal(-1, stick.Direction.X);
    });

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking_the_item_under_the_finger() => Fresh.Run(game =>
    {
        var view = NewScene(game).AddScreen("Screen", ScreenOrder.Hud).AddBox("View", Pin.Center(300, 100));
        var content = view.AddBox("Content", Pin.Center(0, 100));
        // Five items of 100 and four gaps of 20 make 580. In a view of 300 that leaves 280 to
        // scroll.
        content.Add(new LayoutGroup { Spacing = 20, FitsContent = true });
        var clicks = 0;
        var items = Enumerable.Range(0, 5).Select(i => content.AddButton($"{i}", Palette.Teal, Pin.Square(100), () => clicks++)).ToList();
        var scroll = view.Add(new ScrollView { Content = content.Require<Box>() });
        scroll.HorizontalPosition = 0;
        Assert.Equal(540, items[0].ScreenRect.Center.X);

        // Presses on the second item and drags 120 to the left, which is 120 / 280 of the range.
        Hold(game, new(660, 360), new(600, 360), new(540, 360));
        Assert.Equal(120f / 280, scroll.HorizontalPosition, 0.001f);
        LetGo(game);
        game.Seconds(3);

        Assert.Equal(0, clicks);
        // At the end of the list the last item touches the view's right edge at 790, so its centre
        // is at 740.
        Assert.Equal(740, items[^1].ScreenRect.Center.X, 0.01f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    });

    [Fact]
    public void A_tap_reaches_a_collider_through_zones_but_not_through_a_card() => Fresh.Run(game =>
    {
        var root = NewScene(game);
        root.Child("Camera").Add(new Camera());
        root.Child("Zone", new(0, 0, 5)).Add(new BoxCollider { IsTrigger = true });
        var target = root.Child("Target", new(0, 0, 10)).Add(new BoxCollider()).Node.Add(new TapCounter());
        game.Frames(2);

        game.Tap(Middle);
        root.AddScreen("Screen", ScreenOrder.Hud).AddCard("Card", Pin.Square(100));
        // The card now covers the middle, so this second tap must leave the count at 1.
        game.Tap(Middle);

        Assert.Equal(1, target.Taps);
    });

    private static Node NewScene(TestGame game)
    {
        game.Load(root => root.Add(new UiEvents()));
        return UiEvents.Current!.Node;
    }

    /// <summary>
    /// Runs frames after each point so that the game sees the movement in between. The pointer
    /// stays down, so a further call continues the same press.
    /// </summary>
    private static void Hold(TestGame game, params Vector2[] path)
    {
        foreach (var point in path)
        {
            Input.ReportPointer(point, isDown: true);
            game.Frames();
        }
    }

    /// <summary>
    /// Releases at the last reported position, so the release itself adds no movement.
    /// </summary>
    private static void LetGo(TestGame game)
    {
        Input.ReportPointer(Input.Pointer, isDown: false);
        game.Frames();
    }

    private sealed class TapCounter : Component
    {
        public int Taps { get; private set; }

        protected override void OnTap() => Taps++;
    }
}
