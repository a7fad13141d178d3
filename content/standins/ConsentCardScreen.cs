/*
 * Builds the consent card as a sheet with a lock, an explanation and two buttons, and hands the
 * buttons to a ConsentCard component on the root, which is where the answer is dealt with.
 */
using Velmora.Sdk;

namespace Linervale.Content;

/// <summary>The card that asks whether ads may be chosen for the player.</summary>
public static class ConsentCardScreen
{
    private const string Explanation = "Ads keep Linervale free. May they be chosen to suit you? The game is the same either way.";

    public static Node Build()
    {
        var root = new Node("Consent");
        var card = root.AddSheet("Your privacy", "A sample consent form. Your answer stays on this computer.", 620, 340);
        card.AddPanel(Palette.Sky.Lighter(0.45f), Pin.TopLeft(112, 112).At(34, -74), radius: 30).AddPicture(Icons.Lock, Pin.Fill(14));
        card.AddLabel(Explanation, Lettering.Paragraph(24) with { Align = TextAlign.Left }, Pin.TopRight(426, 132).At(-28, -64));
        // The two buttons are equal in size and mirrored about the middle: 244 wide and 132 off
        // centre, they leave a gap of 20.
        root.Add(new ConsentCard
        {
            Dismiss = card.AddButton("Decline", Palette.Steel, Pin.Bottom(244, 72).At(-132, 58)),
            Accept = card.AddButton("Accept", Palette.Money, Pin.Bottom(244, 72).At(132, 58)),
        });
        return root;
    }
}
