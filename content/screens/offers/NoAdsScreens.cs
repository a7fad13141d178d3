/*
 * Builds the no-ads popup, two confirmation cards and a waiting overlay on one screen, and the
 * button that opens the popup on the HUD. The button and the close button switch the popup on and
 * off, while BUY and the restore button call the No_ads_purchase component that sits on the popup.
 * That component therefore has to exist before those two buttons are added. Hud passes the overlay
 * to the game manager and the button's node to the tutorial; nothing here shows either.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The no-ads button of the HUD, its popup, the confirmations, and the overlay that is up while the store works.</summary>
public sealed class NoAdsScreens
{
    private const float Width = 520;
    private const float ConfirmationSeconds = 2.5f;

    public NoAdsScreens(Node hud, Node screen)
    {
        var popup = screen.AddBox("No-ads popup", Pin.Fill()).Off();
        var card = popup.AddDialog("No ads", Width, 572);
        OfferCards.AddShowpiece(card, Icons.NoAds);
        card.AddLabel("No banner, no ad breaks. For good.", Lettering.Plain(27), Pin.Top(Width - 40, 38).At(0, -266));
        card.AddLabel("Videos for rewards stay your choice.", Lettering.Faint(22), Pin.Top(Width - 40, 30).At(0, -304));
        card.AddCloseButton(() => popup.Active = false);

        var purchase = popup.Add(new No_ads_purchase
        {
            priceText = card.AddLabel("", Lettering.Outlined(46, Palette.Gold), Pin.Top(300, 58).At(0, -338)),
            successPage = AddConfirmation(screen, "Thank you! The ads are gone."),
            restorePage = AddConfirmation(screen, "Any purchases are restored."),
        });
        card.AddButton("BUY", Palette.Money, Pin.Bottom(280, 80).At(0, 78), purchase.purchaseNoAds);
        card.AddTextButton("Restore purchase", Pin.Bottom(280, 52).At(0, 18), purchase.restorePurchase);

        // Added after the popup and the confirmations, so that it comes up over them.
        Overlay = AddOverlay(screen);
        // The gear is 72 wide at the same margin, so an offset of 84 leaves a gap of 12 beside it.
        var besideGear = Pin.TopLeft(72, 72).At(Readouts.Margin + 84, -Readouts.Margin);
        Button = hud.AddIconButton("No ads", Icons.NoAds, Palette.Gold, besideGear, () => popup.Active = true);
        Button.Node.Off().Add(new NO_Ads());
    }

    public Button Button { get; }

    public purchaseProcessScreen Overlay { get; }

    private static Node AddConfirmation(Node screen, string text)
    {
        var page = screen.AddCard("Confirmation", Pin.Center(560, 116).At(0, 120), radius: 32).Off();
        page.Add(new Entrance());
        page.AddPicture(Panels.Disc, Pin.Left(72, 72).At(24, 0), Palette.Money).Node.AddPicture(Icons.Tick, Pin.Fill(10));
        page.AddLabel(text, Lettering.Plain(29), Pin.Fill(106, 10, 22, 10));
        // The component sits on the page, so its Node is the page itself, which is what
        // No_ads_purchase receives.
        return page.Add(new DisableObject { time = ConfirmationSeconds }).Node;
    }

    private static purchaseProcessScreen AddOverlay(Node screen)
    {
        var veil = screen.AddPicture(null, Pin.Fill(), Palette.Navy.WithAlpha(0.8f));
        // While the veil is up, taps must not reach the popup's buttons beneath it.
        veil.BlocksTaps = true;
        var card = veil.Node.AddCard("Waiting", Pin.Center(400, 150), radius: 32);
        card.AddLabel("Contacting the store", Lettering.Plain(30), Pin.Top(360, 44).At(0, -22));
        for (var dot = -1; dot <= 1; dot++)
        {
            // The discs stand at -36, 0 and 36, with phases of 0.2, 0 and -0.2, so they bob one
            // after another and not together.
            var disc = card.AddPicture(Panels.Disc, Pin.Square(22).At(dot * 36, -30), Palette.Blue);
            disc.Node.Add(new Sway { Travel = new(0, 8, 0), Phase = dot * -0.2f });
        }

        return veil.Node.Off().Add(new purchaseProcessScreen());
    }
}
