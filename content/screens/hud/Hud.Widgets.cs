/*
 * Builds the small parts of the heads-up display. Each helper first lays out boxes, pictures and
 * labels under the parent it is given, then adds the game component that drives them and hands it
 * those references, so the visuals have to exist before the component. The helpers keep no state;
 * what they return is the handle through which the rest of the HUD reaches the widget. The two
 * timers and the warnings start switched off and stay unseen until something turns them on.
 */
using Linervale.Game;

namespace Linervale.Content;

public sealed partial class Hud
{
    /// <summary>The timers keep clear of an ad banner along the bottom.</summary>
    private const float TimerHeight = 72;

    /// <summary>
    /// Shared by both labels that follow the player, so they float at the same height.
    /// </summary>
    private const float FloatingHeight = 4.4f;

    /// <summary>
    /// The handle is a child of the pad and so travels with it. Its centre can shift (150 - 66) / 2
    /// = 42 before its rim meets the pad's.
    /// </summary>
    private static Joystick AddJoystick(Node root)
    {
        var area = root.AddScreen("Steering", ScreenOrder.Joystick).Child("Joystick");
        var pad = area.AddPicture(Panels.Disc, Pin.Square(150), Palette.White.WithAlpha(0.3f)).Node;
        var handle = pad.AddPicture(Panels.Disc, Pin.Square(66), Palette.White.WithAlpha(0.92f)).Node;
        return area.Add(new Joystick { Pad = pad.Require<Box>(), Handle = handle.Require<Box>() });
    }

    private static void AddStarBar(Node panel, int ship)
    {
        var bar = panel.AddBox("Star bar", Pin.Top(300, 84).At(-14, -8));
        // Ship 1 has gold; any other number gets the water colour.
        var fill = bar.AddBar(ship == 1 ? Palette.Gold : Palette.Water, Pin.Right(256, 38));
        var stars = bar.AddLabel("", Lettering.Outlined(25), Pin.Right(220, 38));
        // The badge takes up 0 to 84 of the bar's 300, while the fill starts at 300 - 256 = 44, so
        // the badge overlaps the fill's left end. The star text starts at 80, about where the
        // badge stops.
        var level = bar.AddStarLevel(ship, Pin.Left(84, 84).At(0, 3));
        // The bump plays on the level label's parent, so the whole badge jumps and not just its
        // number.
        bar.Add(new Star_Bar_Controller
        {
            Star_Bar_Image = fill,
            Star_Text = stars,
            StarLevel_Text = level,
            Star_Collect_Anim = level.Node.Parent!.Animate(Motions.Bump),
        });
    }

    /// <summary>At the bottom, behind the player's back: what a hint is about nearly always lies ahead.</summary>
    private static tutorial_Text_Controller AddHintBanner(Node panel)
    {
        var banner = panel.AddBox("Hint", Pin.Bottom(224, 74).At(0, TimerHeight));
        var card = banner.AddPicture(Panels.Raised(Palette.Gold, 22), Pin.Fill()).Node;
        var text = banner.AddLabel("", Lettering.Plain(25), Pin.Fill(14, 8, 14, 2));
        // The card is the text's sibling, and this sits on the banner above both, so hiding the
        // card leaves the label and this component's own node on.
        banner.Add(new Backing { Label = text, Card = card });
        return banner.Add(new tutorial_Text_Controller { Anim = banner.Animate(Motions.Popup), Text_Mesh = text });
    }

    private static VIP_Timer AddVipTimer(Node panel)
    {
        var label = panel.AddPill("VIP timer", Icons.Crown, Pin.BottomLeft(164, 52).At(Readouts.Margin, TimerHeight));
        // The label's parent is the whole pill. Both the switch and the timer go there, so the
        // icon and the text show and hide together.
        return label.Node.Parent!.Off().Add(new VIP_Timer { timerText = label });
    }

    /// <summary>
    /// Mirrors the VIP timer in the other corner, hence the negative margin, but returns the pill's
    /// node instead of its component.
    /// </summary>
    private static Node AddHoverboardTimer(Node panel)
    {
        var label = panel.AddPill("Hoverboard timer", Icons.Hoverboard, Pin.BottomRight(164, 52).At(-Readouts.Margin, TimerHeight));
        return label.Node.Parent!.Off().Add(new HoverBoardTimer { timerText = label }).Node;
    }

    /// <summary>Shown in a development build only.</summary>
    private static void AddFrameRates(Node panel)
    {
        var meter = panel.AddBox("Frame rates", Pin.Top(300, 26).At(0, -92));
        // The meter is built in release builds too, only inactive.
        meter.Active = Application.IsDevelopment;
        meter.Add(new ShowFPS { refresh = 0.25f, min_fps_text = Rate("min", -100), avg_fps_Text = Rate("fps", 0), max_fps_text = Rate("max", 100) });

        // A caption and its value, each 44 wide, fill x - 44 to x + 44. With centres 100 apart
        // that leaves gaps of 12, and the outer edges at 144 stay inside the box's half width of
        // 150.
        Label Rate(string caption, float x)
        {
            meter.AddLabel(caption, Lettering.Outlined(18, Palette.Lemon), Pin.Center(44, 26).At(x - 22, 0));
            return meter.AddLabel("", Lettering.Outlined(18), Pin.Center(44, 26).At(x + 22, 0));
        }
    }

    /// <summary>Points off the left (-1) or right (1) of the screen, just inside the columns of buttons.</summary>
    private static Box AddWarning(Node panel, int side)
    {
        const float inset = 104;
        // The inset is measured inward from either edge: side -1 gives +104 from the left, side 1
        // gives -104 from the right.
        var warning = panel.AddBox("Warning", (side < 0 ? Pin.Left(120, 70) : Pin.Right(120, 70)).At(-side * inset, 0)).Off();
        // The alert sits on the inner half and the arrow on the outer: for side -1 they are at 30
        // and -34.
        warning.AddPicture(Icons.Alert, Pin.Square(60).At(-side * 30, 0));
        var arrow = warning.AddPicture(side < 0 ? Icons.ArrowLeft : Icons.ArrowRight, Pin.Square(62).At(side * 34, 0), Palette.Lemon);
        arrow.Node.Add(new Sway { Travel = new(6, 0, 0), Period = 0.7f });
        return warning.Require<Box>();
    }

    private static Animator AddRewardBanner(Node banners, int ship)
    {
        var banner = banners.AddBox("Reward", Pin.Center(380, 120).At(0, 60));
        banner.AddPicture(Panels.Raised(Palette.Gold, 32), Pin.Fill());
        // The left margin of 128 clears the cash icon, which ends at 16 + 108 = 124.
        banner.AddLabel("", Lettering.Outlined(58), Pin.Fill(128, 12, 22, 6));
        banner.AddPicture(Icons.CashOfShip(ship), Pin.Left(108, 108).At(16, 2));
        return banner.Animate(Motions.Flash);
    }

    private static (Node Max, Node NotEnoughCash) AddFloatingLabels(Node root, Node player, int ship)
    {
        var max = root.AddCaption(Vector3.Zero, "MAX", size: 42, Palette.Coral.Lighter(0.2f)).Node;
        max.Add(new Sway { Swell = 0.06f, Period = 0.7f });
        // Following the player happens on the caption's parent and the swelling on the caption
        // itself, so the two motions work on separate nodes.
        var full = max.Parent!.Add(new Max_Text_script { Target_obj = player, yOffest = FloatingHeight });

        var lacking = root.AddBillboard("Not enough cash", Vector3.Zero, order: 4);
        var pill = lacking.AddPicture(Panels.Raised(Palette.Red, 16), Pin.Center(250, 48)).Node;
        // The entrance plays on the pill, while the billboard around it is the node given the
        // player to follow.
        pill.Add(new Entrance());
        pill.AddPicture(Icons.CashOfShip(ship), Pin.Left(42, 42).At(8, 3));
        pill.AddLabel("Not enough cash", Lettering.Outlined(22), Pin.Fill(52, 8, 10, 2));
        lacking.Add(new InsufficientCash { Target_obj = player, yOffest = FloatingHeight, maxChild = max });
        // Kept on a node apart from both labels, so switching either of them off leaves this
        // controller's node on.
        root.Child("Floating labels off").Add(new Off_object_controller { cube = [full.Node, lacking] });
        return (full.Node, lacking);
    }

    /// <summary>Shows a card only while its label has words: the hint is blank while the camera pans.</summary>
    private sealed class Backing : Component
    {
        public required Label Label { get; init; }

        public required Node Card { get; init; }

        /// <summary>
        /// Checked again after each frame, so code that changes the text need not know about the
        /// card. A lone space counts as words.
        /// </summary>
        protected override void OnAfterFrame() => Card.Active = Label.Text.Length > 0;
    }
}
