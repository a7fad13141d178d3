/*
 * Builds the start-up screen and hands its parts to a Loader, which gets the bar, the gauge, the
 * tip picture, the tips in three languages and two logo pages. The bar and the tip start off, and
 * the logos wait unseen in their first state. The logo pages are added after the title picture, so
 * they lie over it. This code only wires things up; it starts no logo and moves no gauge.
 */
using Velmora.Core;

namespace Linervale.Content;

/// <summary>The first scene: the maker's logo, which fades to the title picture with the loading bar and a tip.</summary>
public static class StartUpScene
{
    /// <summary>The loading screen keeps its bar in the same place.</summary>
    internal static readonly Pin BarPin = Pin.Center(520, 36).At(0, -216);

    private const float BarRim = 4;

    /// <summary>
    /// The second state takes its name from Loader.LogoInfo, so the graph and the loader cannot
    /// drift apart. Alpha is full at half time, 0.3 seconds in, while the spring goes on scaling
    /// until the end.
    /// </summary>
    private static readonly AnimationGraph LogoMotion = new(
        Motions.Move("Waiting", 1, static (logo, _) => logo.Require<CanvasGroup>().Alpha = 0),
        Motions.Move(Loader.LogoInfo.State, 0.6f, static (logo, t) =>
        {
            logo.LocalScale = new(Motions.Spring.Evaluate(t));
            logo.Require<CanvasGroup>().Alpha = Maths.Clamp01(t * 2);
        }));

    public static void Build(Node root)
    {
        root.Child("Events").Add(new UiEvents());
        root.Child("App").Add(new App());

        var screen = root.AddScreen("Loader", ScreenOrder.Loader);
        Seaside.AddTitlePicture(screen);
        var bar = screen.AddPanel(Palette.Navy, BarPin).Off();
        // The rim is taken off both sides: 520 by 36 becomes 512 by 28, and half of that height
        // rounds the ends of the gauge.
        var inside = BarPin.Size - new Vector2(BarRim * 2);
        // The pivot set below is the middle of the left edge, so a change of width moves only the
        // right end.
        var gauge = bar.AddPicture(Panels.Glossy(Palette.Gold, inside.Y / 2), Pin.Left(inside.X, inside.Y)).Node.Require<Box>();
        (gauge.Pivot, gauge.Offset) = (new(0, 0.5f), new(BarRim, 0));
        var tip = screen.AddPicture(null, Pin.Center(Tips.Size.X, Tips.Size.Y).At(0, -284));
        tip.Node.Off();

        var (alone, together) = (AddLogoPage(screen), AddLogoPage(screen));
        screen.Add(new Loader
        {
            _bar = bar,
            _loadingGauge = gauge,
            _loadingMessage = tip,
            _loadingMessageSprites = Tips.English,
            _loadingMessageSprites_kr = Tips.Korean,
            _loadingMessageSprites_jp = Tips.Japanese,
            _logoVelmoraOnly = new() { _canvasGroup = alone, _velmora = AddMakerLogo(alone.Node, y: 0) },
            _logoWithParnter = new()
            {
                _canvasGroup = together,
                _velmora = AddMakerLogo(together.Node, y: 140),
                _partner = AddLogo(together.Node, null, y: -170),
            },
        });
    }

    private static CanvasGroup AddLogoPage(Node screen) => screen.AddPicture(null, Pin.Fill(), Palette.Navy).Node.Add(new CanvasGroup());

    private static Loader.LogoInfo AddMakerLogo(Node page, float y)
    {
        var logo = AddLogo(page, Illustrations.MakerMark, y + 40);
        // The name is a child of the mark's node, so it scales and fades along with the mark.
        var name = logo._animator.Node.AddLabel("VELMORA", Lettering.Plain(60) with { Color = Palette.White }, Pin.Center(420, 80).At(0, -136));
        // The first label to follow the language has it picked, in time for the tips.
        name.FollowLanguage();
        return logo;
    }

    private static Loader.LogoInfo AddLogo(Node page, Sprite? mark, float y)
    {
        // The mark may be null, as it is for the partner, whose picture is then made without a
        // sprite.
        var picture = page.AddPicture(mark, Pin.Square(180).At(0, y));
        return new() { _mainLogo = picture, _animator = picture.Node.Animate(LogoMotion) };
    }
}
