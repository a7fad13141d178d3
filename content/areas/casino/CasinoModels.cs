/*
 * Holds the casino's shared shapes: the two suit outlines, the dice, the counter and the rugs. The
 * outlines also serve the playing cards and the slot machine reels, so a change to one shows there
 * too. AddDressing places the loose decoration in a finished room.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The casino's counter and what dresses the room.</summary>
internal static class CasinoModels
{
    /// <summary>
    /// The points run round the outline and stay within 1 of the middle, so users set the size by
    /// scale: 1.3 on a rug, 0.16 on a card.
    /// </summary>
    public static readonly (float, float)[] Diamond = [(0, 1), (0.7f, 0), (0, -1), (-0.7f, 0)];

    /// <summary>
    /// Runs from the bottom tip up the right side to the dip at (0, 0.5), then down the left side
    /// as its mirror image; move points in pairs to keep it even.
    /// </summary>
    public static readonly (float, float)[] Heart =
    [
        (0, -0.95f), (0.9f, 0.15f), (0.9f, 0.6f), (0.6f, 0.88f), (0.25f, 0.85f),
        (0, 0.5f), (-0.25f, 0.85f), (-0.6f, 0.88f), (-0.9f, 0.6f), (-0.9f, 0.15f),
    ];

    public static Model Dice { get; } = new Model()
        .Add(Die(White, Ink)).Turn(-15).At(-0.5f, 0, 0)
        .Add(Die(Red, White)).Scale(0.85f).Turn(25).At(0.62f, 0, -0.2f);

    public static Model Counter(Color color) => Props.Counter(Ink.Lighter(0.12f), width: 3.2f, top: Gold)
        .Quad(2.9f, 0.9f, color.Shaded()).At(0, Fit.Counter + 0.006f, 0)
        .Add(Goods.CasinoChipBundle).At(1, Fit.Counter, 0).MirrorX()
        .Add(Goods.CasinoChip).Scale(1.2f).Turn(-90, 0, 0).At(0, 0.52f, -0.52f);

    /// <summary>A round rug with a suit in it, which marks a table's place before the table is bought.</summary>
    public static Model Rug(Color carpet, (float, float)[] suit) => new Model()
        .Disc(2.85f, Gold, hole: 2.7f).Sides(28).At(0, 0.02f, 0)
        .Disc(2.7f, carpet.Shaded(0.35f)).Sides(28).At(0, 0.02f, 0)
        .Patch(Gold, Diamond).Scale(0.2f).At(0, 0.028f, 2.3f).Around(12)
        .Patch(Cream, suit).Scale(1.3f).At(0, 0.028f, 0);

    public static void AddDressing(Node inside)
    {
        // The two repeats multiply: four bulbs 0.75 apart, then the same four again 10.4 further
        // along, eight in all.
        var bulbs = new Model().Ball(0.13f, Lemon).Sides(6).At(2.9f, 3.1f, Casino.Length - 0.2f).Repeat(4, 0.75f, 0, 0).Repeat(2, 10.4f, 0, 0);
        bulbs.On(inside, "Bulbs", material: new() { Shading = Shading.Unlit, CastsShadow = false });
        Dice.On(inside, "Dice", new(Lot.Middle, 0, 0.9f)).Solid(2, 1);
        Props.Topiary(Gold).On(inside, "Topiary", new(15.2f, 0, 0.9f)).Solid(0.8f, 0.8f);
        Props.Topiary(Gold).On(inside, "Topiary", new(3.3f, 0, 0.9f)).Solid(0.8f, 0.8f);
    }

    private static Model Die(Color body, Color pips)
    {
        // Pips are discs laid 0.006 outside the unit cube's faces, so that they don't flicker
        // against the body.
        var pip = new Model().Disc(0.1f, pips).Sides(8);
        var five = new Model().Add(pip).Add(pip).At(0.24f, 0, 0.24f).MirrorX().MirrorZ();
        var three = new Model().Add(pip).At(-0.24f, 0, -0.24f).Repeat(3, 0.24f, 0, 0.24f);
        return new Model()
            .RoundedBox(1, 1, 1, body, 0.12f)
            .Add(five).At(0, 1.006f, 0)
            .Add(three).Turn(-90, 0, 0).At(0, 0.5f, -0.506f)
            .Add(pip).Turn(0, 0, -90).At(0.506f, 0.5f, 0).MirrorX();
    }
}
