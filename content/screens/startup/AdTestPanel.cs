/*
 * Builds a panel with a log label and six buttons, and returns its root node to the caller. The
 * order matters: AdTestUI needs the label, and the buttons need the methods of AdTestUI.
 */
using Velmora.Ads;

namespace Linervale.Content;

/// <summary>The development panel for trying ads by hand.</summary>
public static class AdTestPanel
{
    private const float RowPitch = 68;

    public static Node Build()
    {
        var root = new Node(nameof(AdTestUI));
        var card = root.AddScreen("Panel", ScreenOrder.Notice).AddCard("Card", Pin.Center(640, 540));
        var log = card.AddPanel(Palette.Silver.Lighter(0.4f), Pin.Top(592, 280).At(0, -24), radius: 16)
            .AddLabel("", Lettering.Plain(20, TextAlign.Left), Pin.Fill(14));
        var panel = root.Add(new AdTestUI { _log = log });
        (string Caption, Color Color, Action Clicked)[] buttons =
        [
            ("Show banner", Palette.Blue, panel.ShowBanner),
            ("Hide banner", Palette.Blue, panel.HideBanner),
            ("Show interstitial", Palette.Violet, panel.ShowInterstitial),
            ("Show rewarded video", Palette.Violet, panel.ShowRewardedVideo),
            ("Clear log", Palette.Steel, panel.ClearLog),
            ("Close", Palette.Coral, panel.Close),
        ];
        // Even indexes go left and odd ones right, and the integer division gives the row. "Clear
        // log" has index 4, so it stands left in row 2, at -320 - 136 = -456.
        foreach (var (index, (caption, color, clicked)) in buttons.Index())
            card.AddButton(caption, color, Pin.Top(290, 60).At(index % 2 == 0 ? -151 : 151, -320 - (index / 2 * RowPitch)), clicked);
        return root;
    }
}
