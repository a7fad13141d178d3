/*
 * Builds the purchase dialog as a node tree, then puts on its root a StoreSheet that holds the
 * labels and buttons it works with.
 */
using Velmora.Sdk;

namespace Linervale.Content;

/// <summary>The sheet on which the sample store asks whether to buy.</summary>
public static class StoreSheetScreen
{
    public static Node Build()
    {
        var root = new Node("Store");
        var card = root.AddSheet("Sample store", "No money is charged. The receipt stays on this computer.", 600, 400);
        // Starts 84 below the card's top, clear of the title's 70, and ends 160 above its bottom,
        // 30 over the buttons (58 + 72 = 130).
        var listing = card.AddPanel(Palette.Sky.Lighter(0.6f), Pin.Top(520, 156).At(0, -84), radius: 28);
        listing.AddPicture(Icons.NoAds, Pin.Left(112, 112).At(22, 0));
        listing.AddLabel("Linervale, one-time purchase", Lettering.Faint(21, TextAlign.Left), Pin.Right(360, 28).At(-4, 4));
        // These labels and buttons join the tree while the initializer runs, before the root gets
        // the component. TitleOf matches case: only ids containing lower-case "noadspack" are
        // packs.
        root.Add(new StoreSheet
        {
            Title = listing.AddLabel("", Lettering.Plain(36, TextAlign.Left), Pin.Right(360, 46).At(-4, 42)),
            Price = listing.AddLabel("", Lettering.Plain(36, TextAlign.Left) with { Color = Palette.Forest }, Pin.Right(360, 46).At(-4, -40)),
            TitleOf = productId => productId.Contains("noadspack") ? "No ads pack" : "No ads",
            Dismiss = card.AddButton("Cancel", Palette.Steel, Pin.Bottom(248, 72).At(-134, 58)),
            Buy = card.AddButton("Buy", Palette.Money, Pin.Bottom(248, 72).At(134, 58)),
        });
        return root;
    }
}
