using Velmora.Sdk;

namespace Linervale.Content;

/// <summary>The sample ads that share the screen with the game.</summary>
public static class AdViewScreens
{
    private const float Radius = 14;
    private const float Rim = 2;
    private const float Gap = 4;

    /// <summary>Low enough to fit under the HUD's timers and the map's cards.</summary>
    public static Node BuildBanner() => Build("Banner ad", 440, 54, (page, product) =>
    {
        page.AddPicture(product.Picture, Pin.Left(46, 46).At(8, 0));
        page.AddLabel(product.Name, Lettering.Plain(21, TextAlign.Left), Pin.TopLeft(270, 28).At(62, -1));
        page.AddLabel(product.Slogan, Lettering.Plain(15, TextAlign.Left), Pin.BottomLeft(270, 22).At(62, 3));
        page.AddSampleTag(Pin.Right(96, 26).At(-10, 0));
    });

    public static Node BuildRectangle() => Build("Rectangle ad", 360, 300, (page, product) =>
    {
        page.AddPicture(product.Picture, Pin.Top(190, 190).At(0, -16));
        page.AddLabel(product.Name, Lettering.Plain(32), Pin.Bottom(330, 44).At(0, 42));
        page.AddLabel(product.Slogan, Lettering.Plain(18), Pin.Bottom(330, 28).At(0, 14));
        page.AddSampleTag(Pin.TopLeft(96, 26).At(10, -10));
    });

    // Under the popups and curtains, so that an ad never lies over one of their buttons.
    private static Node Build(string name, float width, float height, Action<Node, SampleProduct> layOut)
    {
        var root = new Node(name);
        var screen = root.AddScreen("View", ScreenOrder.Banners);
        var background = screen.AddPicture(Panels.Round(Radius), Pin.Bottom(width, height).At(0, Gap), Palette.Navy);
        root.Add(new AdView
        {
            Background = background,
            Samples = SampleProduct.AddPages(
                background.Node,
                (page, product) => layOut(page.AddPanel(product.Pale.Lighter(0.4f), Pin.Fill(Rim), Radius - Rim), product)),
        });
        return root;
    }
}
