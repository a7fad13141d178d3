/*
 * Makes the small areas that ShipPlan places along a deck, along with what stands there before
 * they open. Most begin with the floor slab from Plot and set furniture on it, using Repeat and
 * mirroring to fill the square from one piece. Each model is centred on its origin, and
 * MapFloorEntry moves it to its X.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The areas of a floor as the map shows them, each on a plot of 7 by 7 and lower than a storey.</summary>
internal static class Miniatures
{
    /// <summary>What stands on a plot until its area is open.</summary>
    public static Model Building() => Plot(Silver)
        .Add(Props.Crate(1.6f)).Turn(15).At(-1, 0, 0.4f)
        .Add(Props.Crate(1.1f)).Turn(-20).At(0.9f, 0, -0.6f)
        .Cone(0.45f, 0.08f, 1.1f, Orange).At(2.4f, 0, 2.4f).MirrorX().MirrorZ();

    /// <summary>What an open-air plot is used for until its area is open.</summary>
    public static Model SunDeck() => new Model()
        .RoundedBox(1, 0.4f, 2.2f, Orange).At(-2.2f, 0, 2.2f).Repeat(4, 1.5f, 0, 0).MirrorZ()
        .Add(Props.Parasol(Teal, 1.3f)).Scale(0.8f).At(1.6f, 0, 0).MirrorX();

    /// <summary>
    /// The two covers alternate across the corners, so beds of one colour stand diagonally. The
    /// walls are 6.6 long and end inside the 6.8 slab.
    /// </summary>
    public static Model Cabins(Color first, Color second) => Plot(Cream)
        .Add(Bed(first)).At(-1.7f, 0, 1.7f)
        .Add(Bed(second)).At(1.7f, 0, 1.7f)
        .Add(Bed(second)).At(-1.7f, 0, -1.7f)
        .Add(Bed(first)).At(1.7f, 0, -1.7f)
        .Box(0.2f, 1, 6.6f, White)
        .Box(6.6f, 1, 0.2f, White);

    /// <summary>
    /// The inner MirrorX gives a table its second stool; the outer pair then copies the whole group
    /// to four corners, making 4 tables and 8 stools.
    /// </summary>
    public static Model Restaurant(Color cloth) => Plot(cloth.Lighter(0.65f))
        .Add(new Model().Cylinder(0.2f, 0.8f, White).Puck(0.85f, 0.2f, White).At(0, 0.8f, 0).Puck(0.36f, 0.55f, cloth).At(1.15f, 0, 0).MirrorX())
        .At(1.7f, 0, 1.7f).MirrorX().MirrorZ();

    /// <summary>
    /// Four seats across, repeated in three rows at X -2.2, -0.6 and 1, make 12. Their backs are on
    /// the -X side, so they face the screen at 2.9.
    /// </summary>
    public static Model Cinema() => Plot(Slate)
        .Box(0.3f, 2.2f, 5.6f, White).At(2.9f, 0, 0)
        .Add(new Model().RoundedBox(1, 0.6f, 1.1f, Red).RoundedBox(0.3f, 1.2f, 1.1f, Red).At(-0.5f, 0, 0))
        .At(-2.2f, 0, -2.1f).Repeat(4, 0, 0, 1.4f).Repeat(3, 1.6f, 0, 0);

    /// <summary>
    /// Has no slab: the solid white rim takes its place, and the water lies at 0.35, just above its
    /// 0.3 top, or it would be hidden.
    /// </summary>
    public static Model Pool() => new Model()
        .Prism(0.3f, White, Outlines.Rounded(6.6f, 6.6f, 1.6f))
        .Patch(Water, Outlines.Rounded(5.6f, 5.6f, 1.2f)).At(0, 0.35f, 0)
        .Ring(0.6f, 0.22f, Coral).Striped(White).At(1, 0.45f, 1)
        .Ring(0.6f, 0.22f, Gold).Striped(White).At(-1, 0.45f, -1.1f);

    /// <summary>
    /// The machines step by 2 from Z -2, which centres the three on the plot; the table's wheel
    /// rests on its 0.9 high top.
    /// </summary>
    public static Model Casino() => Plot(Wine)
        .Puck(1.4f, 0.9f, Forest).At(-1.2f, 0, 0)
        .Cone(0.9f, 0.1f, 0.3f, Red).Striped(Ink, 12).At(-1.2f, 0.9f, 0)
        .Add(new Model().RoundedBox(1.1f, 1.7f, 1.3f, Gold).Ball(0.35f, Red).At(0, 1.8f, 0)).At(2.2f, 0, -2).Repeat(3, 0, 0, 2);

    public static Model Gym() => Plot(Mint)
        .RoundedBox(2.4f, 0.2f, 1.2f, Violet).At(-1.7f, 0, -2).Repeat(3, 0, 0, 2)
        .Add(new Model().RoundedBox(2.4f, 0.4f, 1.1f, Slate).Box(0.25f, 1.5f, 1.1f, Orange).At(1, 0, 0)).At(1.6f, 0, -2).Repeat(3, 0, 0, 2);

    /// <summary>
    /// At 6.8 wide, a slab leaves a margin of 0.1 on each side of its 7 by 7 plot.
    /// </summary>
    private static Model Plot(Color floor) => new Model().Prism(0.12f, floor, Outlines.Rounded(6.8f, 6.8f, 0.7f));

    private static Model Bed(Color cover) =>
        new Model().RoundedBox(2.4f, 0.7f, 1.7f, cover).RoundedBox(0.7f, 0.9f, 1.5f, White).At(0.85f, 0, 0);
}
