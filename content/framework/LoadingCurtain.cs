/*
 * Supplies the framework's loading view and its settings, which FrameworkContent registers by
 * path. Build makes one screen with two curtains, and Settings holds their colours and pictures.
 */
using Velmora.Util;
using static Linervale.Content.Sketch;

namespace Linervale.Content;

/// <summary>The framework's loading curtains: the liner on a blue screen, and a lifebuoy that spins over a veil.</summary>
internal static class LoadingCurtain
{
    private const int BuoyBands = 4;

    public static SimpleLoadingSettings Settings() => new()
    {
        FullOfScreenInfo = new() { DimdColor = Palette.Blue, Thumbnail = Illustrations.Liner },
        PartsOfScreenInfo = new() { DimdColor = Palette.Navy.WithAlpha(0.45f), LoadingIcon = Lifebuoy(), DirectingSpeed = 0.6f },
    };

    public static Node Build()
    {
        var root = new Node("Loading curtain");
        var screen = root.AddScreen("Screen", ScreenOrder.Loader);
        root.Add(new SimpleLoadingView
        {
            _partsOfScreen = AddCurtain(screen, "Parts of screen", Pin.Square(120)),
            _fullOfScreen = AddCurtain(screen, "Full of screen", Pin.Center(420, 240)),
        });
        return root;
    }

    private static SimpleLoadingView.ScreenInfo AddCurtain(Node screen, string name, Pin picturePin)
    {
        var curtain = screen.AddBox(name, Pin.Fill());
        // The dimming fills the screen and blocks taps, so what lies beneath cannot be pressed
        // while the curtain is up.
        var dimming = curtain.Add(new Picture { Color = Palette.Navy, BlocksTaps = true });
        // No sprite is given here; the pictures are in Settings.
        var picture = curtain.AddPicture(null, picturePin);
        return new(curtain, curtain.Add(new CanvasGroup()), dimming, picture, picture.Node.Require<Box>());
    }

    private static Sprite Lifebuoy()
    {
        // A slice of 45 degrees between radii 44 and 22 around (50, 50). Four of them, turned by
        // 0, 90, 180 and 270 degrees, leave white gaps of the same width.
        var band = Flat("M33.2 9.3A44 44 0 0 1 66.8 9.3L58.4 29.7A22 22 0 0 0 41.6 29.7Z", Palette.Coral);
        var ring = Circle(50, 50, 44) + Circle(50, 50, 22);
        var bands = Enumerable.Range(0, BuoyBands).SelectMany(i => Turned(360f * i / BuoyBands, band));
        // The order matters: white ring first, bands over it, and the navy line last to cover
        // their edges.
        return Icon([Flat(ring, Palette.White), .. bands, Line(ring, Palette.Navy, 4)]);
    }
}
