/*
 * Builds the node tree of the full-screen sample ad and returns its root. Build lays the product
 * pages first, with AddPoster as the callback that fills a page, then puts the tag, small print,
 * countdown and buttons over them. The parts that change while the ad runs are handed to an
 * AdSheet component on the root. Poster and controls are both placed from the line at Shore, so
 * moving it shifts them together.
 */
using Velmora.Sdk;
using Velmora.Util;

namespace Linervale.Content;

/// <summary>The full-screen sample ad: a poster under a countdown, and a line that says what it is.</summary>
public static class AdSheetScreen
{
    private const float Margin = 20;
    private const float ButtonSide = 64;

    /// <summary>Enough to reach the corners of the widest window.</summary>
    private const float RaysSide = 2200;

    /// <summary>The words hang from this share of the height, which leaves an upright window's extra room to the picture.</summary>
    private const float Shore = 0.25f;

    public static Node Build()
    {
        var root = new Node("Ad");
        var screen = root.AddScreen("Sheet", ScreenOrder.System);
        // The pages come before the controls because each poster's sky fills its page and blocks
        // taps; laid later, it would cover the buttons.
        var samples = SampleProduct.AddPages(screen, AddPoster);
        // The extra 10 centres the 44-high tag on the 64-high close button: both middles lie 52
        // below the top.
        screen.AddSampleTag(Pin.TopLeft(150, 44).At(Margin, -Margin - 10));

        var small = screen.AddPicture(null, Pin.Floor(44), Palette.Navy).Node;
        small.AddLabel("A sample ad for a made-up product. Nobody is contacted.", Lettering.Plain(20) with { Color = Palette.Silver }, Pin.Fill(8));

        // Moved left by the margin, the close button's width and a gap of 12, which is 96 in all,
        // so that the two never overlap.
        var countdown = screen.AddPanel(Palette.Navy, Pin.TopRight(230, ButtonSide).At(-Margin - ButtonSide - 12, -Margin), radius: 22);
        // Starts switched off, and AdSheet receives the node rather than the label, so that it can
        // be switched on.
        var apology = screen.AddLabel("Sorry, it's only a sample!", Lettering.Outlined(24), OnShore(420, 34, y: -116)).Node.Off();
        root.Add(new AdSheet
        {
            Samples = samples,
            Status = countdown.AddLabel("", Lettering.Plain(25) with { Color = Palette.White }, Pin.Fill(12, 20, 12, 4)),
            Progress = countdown.AddBar(Palette.Gold, Pin.Bottom(204, 18).At(0, 5)),
            CallToAction = screen.AddButton("LEARN MORE", Palette.Orange, OnShore(280, 68, y: -60)),
            Apology = apology,
            Dismiss = AddCloseButton(screen),
        });

        // Runs once the tree is built, and looks into nodes that are off too, so that no sway is
        // missed. On unscaled time the poster keeps moving even when game time is stopped.
        foreach (var sway in root.AllInChildren<Sway>(includeOff: true))
            sway.Clock = TweenUtil.TimeType.Unscale;
        return root;
    }

    /// <summary>The yellow label that every sample ad wears.</summary>
    internal static void AddSampleTag(this Node parent, Pin pin) =>
        parent.AddPanel(Palette.Gold, pin).AddLabel("SAMPLE AD", Lettering.Plain(pin.Size.Y * 0.5f), Pin.Fill(6, 0, 6, 0));

    // A dim twin holds its place for as long as the ad cannot be closed.
    private static Button AddCloseButton(Node screen)
    {
        // Twin and button share one pin, so the cross does not jump when the button takes over.
        // The twin is only a picture and cannot be pressed.
        var pin = Pin.TopRight(ButtonSide, ButtonSide).At(-Margin, -Margin);
        screen.AddPanel(Palette.Navy.WithAlpha(0.25f), pin, radius: 22).AddPicture(Icons.Cross, Pin.Fill(10), Palette.White.WithAlpha(0.25f));
        return screen.AddIconButton("Close", Icons.Cross, Palette.Coral, pin);
    }

    private static void AddPoster(Node page, SampleProduct product)
    {
        var sky = page.AddPicture(Panels.Blend(product.Color, product.Pale), Pin.Fill());
        (sky.KeepAspect, sky.BlocksTaps, sky.UvRect) = (false, true, new(0, 0.01f, 1, 0.98f));
        // With Shore at 0.25 the stage is anchored between a quarter and three quarters of the
        // height, 250 to 750 on a page 1000 high, before the insets. The 110 keeps the picture
        // clear of the product's name.
        var stage = page.AddBox("Stage", Pin.Fill(0, 110, 0, -90) with { AnchorMin = new(0, Shore), AnchorMax = new(1, 1 - Shore) });
        stage.AddPicture(SampleAdArt.Rays, Pin.Square(RaysSide), Palette.White.WithAlpha(0.16f)).Node
            .Add(new Sway { Tilt = new(0, 0, 10), Period = 12 });
        stage.AddPicture(Panels.Glow, Pin.Square(640), Palette.White.WithAlpha(0.55f));
        stage.AddPicture(product.Picture, Pin.Fill()).Node.Add(new Sway { Travel = new(0, 7, 0), Tilt = new(0, 0, 2), Period = 2.6f });
        // Added after the stage, so the water laps over the picture, and before the words, so they
        // stay readable. The lower strip lies in front, half a phase off, which keeps the two from
        // moving as one.
        Seaside.AddWater(page, Shore, 112, product.Color.Shaded(0.1f), phase: 0);
        Seaside.AddWater(page, Shore, 88, product.Color.Shaded(0.4f), phase: 0.5f);
        page.AddLabel(product.Name, Lettering.Outlined(62), OnShore(660, 80, y: 62));
        page.AddLabel(product.Slogan, Lettering.Plain(28) with { Color = Palette.Cream }, OnShore(660, 40, y: 5));
    }

    /// <summary>
    /// Both anchors are the same point, so the size is fixed and y counts up from the shore: on a
    /// screen 1000 high, 62 lands at 312 and -60 at 190.
    /// </summary>
    private static Pin OnShore(float width, float height, float y) => new(new(0.5f, Shore), new(0.5f, Shore), new(width, height), new(0, y));
}
