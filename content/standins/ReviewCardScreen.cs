/*
 * Builds the rating card: a sheet with a picture, a prompt, a row of stars and two buttons.
 * AddStar makes each star as a button with a lit twin, and Build hands them all to a ReviewCard
 * component.
 */
using Velmora.Sdk;

namespace Linervale.Content;

/// <summary>The card that asks the player for a rating.</summary>
public static class ReviewCardScreen
{
    private const int StarCount = 5;
    private const float StarSide = 84;
    private const float StarSpacing = 92;

    public static Node Build()
    {
        var root = new Node("Review");
        var card = root.AddSheet("Enjoying the cruise?", "A sample store card. Your rating stays on this computer.", 580, 490);
        card.AddPanel(Palette.Sky.Lighter(0.45f), Pin.Top(116, 116).At(0, -72), radius: 30).AddPicture(Icons.Ship, Pin.Fill(10));
        card.AddLabel("Tap a star to rate Linervale", Lettering.Plain(28), Pin.Top(520, 40).At(0, -198));
        root.Add(new ReviewCard
        {
            Stars = [.. Enumerable.Range(0, StarCount).Select(index => AddStar(card, index))],
            Dismiss = card.AddButton("Not now", Palette.Steel, Pin.Bottom(236, 72).At(-128, 58)),
            Submit = card.AddButton("Submit", Palette.Money, Pin.Bottom(236, 72).At(128, 58)),
        });
        return root;
    }

    /// <summary>
    /// The lit star is a child that fills the empty one, so it covers it when shown and moves with
    /// it when the button bounces.
    /// </summary>
    private static (Button Button, Node Lit) AddStar(Node card, int index)
    {
        // Centres the row for any StarCount: with five stars, index 0 sits at -2 * 92 = -184,
        // index 2 at 0 and index 4 at 184.
        var fromMiddle = index - ((StarCount - 1) / 2f);
        var star = card.AddPicture(Icons.EmptyStar, Pin.Top(StarSide, StarSide).At(fromMiddle * StarSpacing, -248)).Node;
        var lit = star.AddPicture(Icons.Star, Pin.Fill()).Node;
        lit.Add(new Entrance());
        return (star.Add(new Button()).Bouncing(), lit);
    }
}
