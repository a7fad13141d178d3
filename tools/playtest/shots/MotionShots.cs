/*
 * Sets up small scenes whose only content is something that moves, and times the pictures to catch
 * it on the way. Coins and the dialog are saved at several moments of one run, while the easings
 * and the tweens fit a whole motion into one picture, as a trail of dots or as a row of staggered
 * stars. AddCounter and BuildCoin assemble a working cash counter for the coin shot, with
 * SampleCounter in place of one tied to a player's money.
 */
using Linervale.Content;
using Velmora.UI;
using Velmora.Util;

namespace Linervale.Playtest;

/// <summary>The kit's moving pieces, caught in flight.</summary>
public static class MotionShots
{
    [Shot("motion-coins")]
    public static void CoinBurst(Studio studio)
    {
        studio.Load(root =>
        {
            new Model().Quad(80, 60, Palette.Deck).On(root, material: new() { Shading = Shading.Planks });
            AddCounter(root.AddScreen("Coins", ScreenOrder.Hud));
        });
        studio.Look(Vector3.Zero);

        var counter = Scene.Require<SampleCounter>();
        // The burst's starting point comes from a place on the deck and has to be set before
        // Refresh. The counter begins at 250, so it has 1,000 to count up.
        counter.SetSpreadPoint_FromWorld(new(-4, 0, -1), Camera.Main!, Scene.Require<Canvas>());
        counter.Refresh(1_250, useSkipAnim: false);
        // The waits add up: the pictures are taken about 0.4, 0.95 and 1.95 seconds after the
        // refresh.
        foreach (var (moment, seconds) in new[] { ("spread", 0.4f), ("landing", 0.55f), ("counted", 1) })
        {
            studio.Seconds(seconds);
            studio.Save(moment);
        }
    }

    [Shot("motion-dialog")]
    public static void DialogAndButton(Studio studio)
    {
        studio.Load(root =>
        {
            root.Add(new UiEvents());
            var card = root.AddScreen("Dialog", ScreenOrder.Popup).AddDialog("Welcome aboard", 520, 260);
            card.AddButton("STILL", Palette.Steel, Pin.Bottom(210, 72).At(-120, 50));
            card.AddButton("CLICKED", Palette.Money, Pin.Bottom(210, 72).At(120, 50));
        });
        studio.Save("opening");
        studio.Seconds(0.5f);
        // Takes the last button found and expects it to be CLICKED, which was added last. STILL is
        // left alone for comparison.
        var middle = Scene.FindAll<Button>()[^1].ScreenRect.Center;
        Input.ReportPointer(middle, isDown: true);
        Input.ReportPointer(middle, isDown: false);
        studio.Seconds(0.1f);
        studio.Save("bounce");
    }

    /// <summary>Every easing at work: a dot is dropped for each frame of a one-second tween.</summary>
    [Shot("motion-easing")]
    public static void Easings(Studio studio)
    {
        const int columns = 7;
        const float side = 90;
        studio.Load(root =>
        {
            var screen = root.AddScreen("Easings", ScreenOrder.Hud);
            foreach (var (i, ease) in Enum.GetValues<EaseType>().Index())
            {
                // Seven columns centred on the fourth: easing 8 is column 1, row 1, at x = -2 *
                // 176 = -352 and y = 0.
                var card = screen.AddCard($"{ease}", Pin.Center(160, 210).At(((i % columns) - 3) * 176, (1 - (i / columns)) * 228));
                card.AddLabel($"{ease}", Lettering.Plain(22), Pin.Bottom(150, 30).At(0, 4));
                var args = new TweenUtil.Params(TweenUtil.TimeType.Scale) { secDuration = 1 };
                // The callback adds a new dot at each step instead of moving one, so the dots left
                // behind draw the curve. Time runs from x = -65 to 65, and eased values of 0 and 1
                // lie at y = -31.5 and 58.5, which leaves room for easings that overshoot.
                TweenUtil.TweenManual(card, args, (plot, t) =>
                    plot.AddPicture(Panels.Disc, Pin.Square(5).At((t - 0.5f) * 130, (EaseUtil.Get(ease)(t) - 0.35f) * side), Palette.Coral));
            }
        });
        // Longer than the one-second tween, so the curves are complete.
        studio.Seconds(1.2f);
    }

    /// <summary>Sprites in the world, each stopped a little later in the same turn, move and change of colour.</summary>
    [Shot("motion-tweens")]
    public static void TypedTweens(Studio studio)
    {
        studio.Load(root =>
        {
            new Model().Quad(80, 60, Palette.Deck).On(root, material: new() { Shading = Shading.Planks });
            for (var i = 0; i < 7; i++)
            {
                var star = root.Child("Star", new((i * 3) - 9, 1, 0)).Add(new SpriteView { Sprite = Icons.Star });
                // Star 0 is due to start one second from now, just when the picture is taken, and
                // star 6 starts at once, so the row runs from untouched to finished in sixths.
                // Dividing by 6.0 keeps the fractions; whole-number division would give 0 for the
                // first six stars.
                var args = new TweenUtil.Params(TweenUtil.TimeType.Scale, Time.Elapsed + 1 - (i / 6.0)) { secDuration = 1 };
                TweenUtil.TweenPosition(star.Node, star.Node.Position with { Y = 5 }, args);
                TweenUtil.TweenRotation(star.Node, new Vector3(0, 0, 36), args);
                TweenUtil.TweenColor(star, Palette.Coral, args);
            }
        });
        studio.Seconds(1);
        studio.Look(new(0, 3, 0), distance: 20, pitch: 20);
    }

    private static void AddCounter(Node screen)
    {
        var label = screen.AddCashCounter(ship: 1);
        var pill = label.Node.Parent!;
        // Relies on the counter's pill having its icon as the first child.
        var icon = pill.Children[0].Require<Picture>();
        // Coins spread from the Source box, which the shot moves, and are drawn in to the icon's
        // own box.
        var effector = screen.AddBox("Burst", Pin.Square(0)).Add(new CurrencyEffector
        {
            _particleOrigin = new(BuildCoin),
            _spread_CenterPoint = screen.AddBox("Source", Pin.Square(0)).Require<Box>(),
            _absorb_CenterPoint = icon.Node.Require<Box>(),
        });
        // The sine swells the icon from 1 to 1.25 halfway through and back to 1, so it ends at its
        // normal size.
        var pulse = icon.Node.Animate(new(Motions.Move("Pulse", 0.2f, static (node, t) => node.LocalScale = new(1 + (0.25f * float.SinPi(t))))));
        pill.Add(new SampleCounter { _valueTMP = label, _icon = icon, _iconAnim = pulse, _fx = effector });
    }

    /// <summary>
    /// Handed over as a factory, so it must return a new node each time. The particle drives the
    /// box, picture and group through these references, so all of them sit on the same node.
    /// </summary>
    private static Node BuildCoin()
    {
        var coin = new Node("Coin");
        var (box, icon, group) = (coin.Add(new Box()), coin.Add(new Picture()), coin.Add(new CanvasGroup()));
        return coin.Add(new CurrencyParticle { _rectTransform = box, _icon = icon, _group = group }).Node;
    }

    /// <summary>Starts at 250 and follows no wallet: the shot tells it its amounts.</summary>
    private sealed class SampleCounter : CurrencyHUDBase
    {
        /// <summary>
        /// The starting balance; the amount passed to Refresh is counted from here.
        /// </summary>
        protected override int GetCurrencyValue_FromUserData() => 250;

        protected override void PlayHaptic() => Haptics.LightImpact();

        protected override void RegistEvent(Action<int> callback) { }

        protected override void UnregistEvent(Action<int> callback) { }

        protected override void _ApplyValue_ForUI(int shown) { }

        protected override void _OnAbsorbParticle() { }

        protected override void _OnBegin() { }

        protected override void _OnRelease() { }
    }
}
