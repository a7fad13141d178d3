/*
 * Supplies the shop's tables and till, and lays out the scenery that plays no part in trade. The
 * size constants are shared with Shop, which uses them for collision, seats and goods, so model
 * and behaviour change together. The till is built once and kept, while a table is built on each
 * call for its colour. AddDressing places the rest directly under the given node, using the
 * private builders for its pieces.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The shop's furniture.</summary>
internal static class ShopModels
{
    public const float TableWidth = 3.5f;
    public const float TableDepth = 1.8f;
    public const float TableHeight = 0.9f;
    public const float TillWidth = 3.2f;

    /// <summary>
    /// Runs anticlockwise from the left end of the hem, with the neck at (0, 0.7). Apart from the
    /// neck, every point has a twin with the opposite X; move both to keep the shirt even.
    /// </summary>
    private static readonly (float, float)[] ShirtOutline =
    [
        (-0.6f, -0.9f), (0.6f, -0.9f), (0.6f, 0.3f), (0.95f, 0.1f), (1.2f, 0.55f), (0.4f, 0.95f), (0, 0.7f),
        (-0.4f, 0.95f), (-1.2f, 0.55f), (-0.95f, 0.1f), (-0.6f, 0.3f),
    ];

    public static Model Till { get; } = Props.Counter(Pink, TillWidth, 1.1f)
        .Add(Goods.Till).Turn(180).At(0.95f, Fit.Counter, 0)
        .Add(Bag(Teal)).Turn(70).At(-1.1f, Fit.Counter, 0);

    /// <summary>Two dummies in the front corner, rails of shirts along the front, hats by the way in, and the rugs.</summary>
    public static void AddDressing(Node inside)
    {
        // The dummies stand at 0.2, the height of their base.
        new Model()
            .Prism(0.2f, White, Outlines.Rounded(2.4f, 1.1f, 0.5f))
            .Add(Dummy(Goods.Tshirts[1])).At(-0.6f, 0.2f, 0)
            .Add(Dummy(Goods.Tshirts[2])).At(0.6f, 0.2f, 0)
            .On(inside, "Dummies", new(-14.5f, 0, 1))
            .Solid(2.4f, 1.1f);
        // One rail is 2.8 wide, so at 1.6 it covers 0.2 to 3; its mirror image brings the pair to
        // the 6 that is solid.
        new Model().Add(Rail()).At(1.6f, 0, 0).MirrorX().On(inside, "Rails", new(-6.4f, 0, 0.6f)).Solid(6, 0.4f);
        // The shirt and the star lie at slightly different heights, so that the star shows on top
        // and the surfaces do not flicker.
        new Model()
            .Add(Props.Rug(7, 1.6f, Teal, White)).At(-6.6f, 0, 2.4f)
            .Add(Props.Rug(3.4f, 3.4f, Cream, Gold, corner: 1.65f)).At(-7.8f, 0, 5.3f)
            .Patch(Coral, ShirtOutline).At(-7.8f, 0.035f, 5.3f)
            .Patch(White, Outlines.Star(0.36f)).At(-7.8f, 0.042f, 5.3f)
            .Lay(inside, "Rugs");
        Props.Rug(9.6f, 8.4f, Straw.Lighter(0.2f), Gold).Lay(inside, "Boards", new(-7.6f, 0, 11.5f), Shading.Planks);
        HatStand().On(inside, "Hats", new(-3.5f, 0, 6.3f)).Solid(0.8f, 0.8f);
    }

    /// <summary>
    /// The six pale pads, three across at 1.05 and two deep at 0.4 either side of the middle, match
    /// the 3 by 2 grid of slots that Shop lays on the table. Change both together.
    /// </summary>
    public static Model Table(Color color) => new Model()
        .Prism(TableHeight - 0.14f, color, Outlines.Rounded(TableWidth - 0.2f, TableDepth - 0.2f, 0.25f, 2))
        .Prism(0.14f, Gold, Outlines.Rounded(TableWidth - 0.1f, TableDepth - 0.1f, 0.28f, 2))
        .RoundedBox(TableWidth, 0.14f, TableDepth, White).At(0, TableHeight - 0.14f, 0)
        .Quad(0.95f, 0.72f, color.Lighter(0.75f)).At(-1.05f, TableHeight + 0.006f, 0.4f).Repeat(3, 1.05f, 0, 0).MirrorZ();

    private static Model Bag(Color paper) => new Model()
        .Box(0.5f, 0.5f, 0.26f, paper)
        .Ring(0.14f, 0.025f, White).Arc(180).Turn(-90, 0, 0).At(0, 0.5f, 0);

    private static Model Rail()
    {
        // The rail's width is fixed but the shirts set their own count: four span 2.7 of its 2.8,
        // while five would span 3.6 and overhang.
        var rail = new Model().Tube(0.05f, Gold, [new(-1.4f, 0, 0), new(-1.4f, 1.15f, 0), new(1.4f, 1.15f, 0), new(1.4f, 0, 0)]).Sides(5);
        foreach (var (spot, shirt) in Shelving.Grid(new(0, 0.78f, 0), Goods.Tshirts.Count, 1, 0.9f).Zip(Goods.Tshirts))
            rail.Add(shirt).Turn(-75, 0, 0).At(spot);
        return rail;
    }

    private static Model Dummy(Model shirt) => new Model()
        .Cylinder(0.05f, 1.5f, Gold)
        .Add(shirt).Scale(1.35f, 3, 1.35f).Turn(-80, 0, 0).At(0, 1.05f, 0.12f)
        .Ball(0.26f, Cream).At(0, 1.72f, 0.05f)
        .Add(SunHat(Straw)).At(0, 1.84f, 0.05f);

    private static Model HatStand() => new Model()
        .Lathe(Gold, (0.4f, 0), (0.06f, 0.14f), (0.05f, 1.9f)).Sides(8)
        .Add(SunHat(Straw)).At(0, 1.85f, 0)
        .Add(SunHat(Sky)).Turn(40, 0, 0).At(0, 1.3f, 0.35f).Around(3)
        .Add(Bag(Orange)).Turn(60).At(0.35f, 0.4f, 0.2f).Around(3);

    /// <summary>
    /// The profile runs from the brim's edge to a radius of 0 at the top, which closes the crown.
    /// </summary>
    private static Model SunHat(Color straw) => new Model().Lathe(straw, (0.42f, 0), (0.24f, 0.06f), (0.2f, 0.22f), (0, 0.24f));
}
