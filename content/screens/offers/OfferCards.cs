/*
 * Builds the popups that offer a reward for a video, and on request the ad-break popup, all on one
 * screen. The private Add lays out each offer and puts a PowerUpController on it; both of its
 * buttons call the same method of that controller, with Accept or Decline as the argument. Nothing
 * here turns a popup on, so that is left to whoever holds the properties or the node from
 * AddAdBreak. NoAdsScreens borrows AddShowpiece for its own dialog.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The popups that offer something for a video, and the one that announces an interstitial. All start off.</summary>
public sealed class OfferCards
{
    private const float Width = 500;
    private const float Height = 540;

    /// <summary>
    /// "Show" ignores the time and sets full alpha, which undoes the zero that a finished "Hide"
    /// leaves behind. "Hide" fades evenly: a quarter of the way through, alpha is 0.75. The graph
    /// can be shared by the popups because its moves get the popup as an argument and keep no
    /// state.
    /// </summary>
    private static readonly AnimationGraph Leaving = new AnimationGraph(
            Motions.Move("Show", 0.1f, static (popup, _) => popup.Require<CanvasGroup>().Alpha = 1),
            Motions.Move("Hide", 0.2f, static (popup, t) => popup.Require<CanvasGroup>().Alpha = 1 - t))
        .OnTrigger("Hide", to: "Hide");

    private readonly Node _screen;

    public OfferCards(Node screen, int ship)
    {
        _screen = screen;
        MoneyBag = Add("Free cash", Icons.CashOfShip(ship), null, "Watch a video and the bag is yours.", "CLAIM", popup => popup.collectMoneyBag);
        // The speed and the minutes are only label text here; changing them does not change the
        // ride.
        Hoverboard = Add("Hoverboard", Icons.Hoverboard, "+50% speed", "Glide along for three minutes.", "RIDE", popup => popup.collectHoverBoard);
        Vip = Add("A VIP guest", Icons.Crown, "Big spender!", "VIPs scatter cash wherever they go.", "INVITE", popup => popup.inviteVIP);
    }

    public PowerUpController MoneyBag { get; }

    public PowerUpController Hoverboard { get; }

    public PowerUpController Vip { get; }

    /// <summary>A picture that rocks in a pool of light, under a dialog's title.</summary>
    internal static void AddShowpiece(Node card, Sprite picture)
    {
        var stage = card.AddPicture(Panels.Disc, Pin.Top(184, 184).At(0, -70), Palette.Sky.Lighter(0.55f)).Node;
        stage.AddPicture(Panels.Glow, Pin.Fill(-14), Palette.Lemon);
        stage.AddPicture(picture, Pin.Fill(14)).Node.Add(new Sway { Tilt = new(0, 0, 5), Swell = 0.03f, Period = 1.6f });
    }

    /// <summary>Add it last, so that it comes up over any other popup.</summary>
    public Node AddAdBreak(Action proceed)
    {
        var popup = _screen.AddBox("Ad break", Pin.Fill()).Off();
        var card = popup.AddDialog("Ad break", Width, 450);
        AddShowpiece(card, Icons.Clock);
        card.AddLabel("Put your feet up, Captain. The cruise goes on after a short ad.", Lettering.Paragraph(26), Pin.Top(420, 76).At(0, -262));
        // The button runs only the given action and does not switch the popup off itself. Hud
        // passes the manager's Show_Interstitial.
        card.AddButton("Continue", Palette.Money, Pin.Bottom(300, 76).At(0, 26), proceed);
        return popup;
    }

    /// <summary>Without a headline the popup shows the money bag's reward in its place.</summary>
    private PowerUpController Add(
        string title, Sprite picture, string? headline, string pitch, string accept, Func<PowerUpController, Action<int>> answerOf)
    {
        var node = _screen.AddBox(title, Pin.Fill()).Off();
        var card = node.AddDialog(title, Width, Height);
        AddShowpiece(card, picture);
        // With no headline the label starts empty and goes to the controller as Reward_Money_Text;
        // with one, the text is fixed and the controller gets null.
        var prize = card.AddLabel(headline ?? "", Lettering.Outlined(46, Palette.Gold), Pin.Top(Width - 60, 60).At(0, -258));
        card.AddLabel(pitch, Lettering.Plain(24), Pin.Top(Width - 40, 34).At(0, -322));

        var popup = node.Add(new PowerUpController { anim = node.Animate(Leaving), Reward_Money_Text = headline is null ? prize : null });
        // The method can be picked only now, as it belongs to the controller just made.
        var answer = answerOf(popup);
        card.AddButton(accept, Palette.Money, Pin.Bottom(280, 80).At(0, 80), () => answer(PowerUpController.Accept), Icons.Video);
        card.AddTextButton("No thanks", Pin.Bottom(220, 52).At(0, 18), () => answer(PowerUpController.Decline));
        return popup;
    }
}
