/*
 * Builds the models of towels, toiletries, casino chips, clothes and other supplies out of simple
 * shapes, once, when the class is initialised. Calls such as At, Turn and Repeat act on the part
 * added just before them, so their order matters. The private helpers return a new model on each
 * call, which the bundles then repeat or mirror. Initialisers run from top to bottom, so the shirt
 * and shoe lists must stay above the bundle lists that read them.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

public static partial class Goods
{
    /// <summary>
    /// The turn lays the roll's 0.72 length along Z, from -0.36 to 0.36. Its radius of 0.19 is both
    /// the lift off the ground and half the spacing, so the two rolls lie touching.
    /// </summary>
    public static Model Towel { get; } = new Model().Add(RolledTowel()).At(-0.19f, 0.19f, -0.36f).Turn(90, 0, 0).Repeat(2, 0.38f, 0, 0);

    public static Model SunsCream { get; } = new Model()
        .RoundedBox(0.42f, 0.54f, 0.24f, Orange, 0.1f)
        .Cylinder(0.11f, 0.14f, White).At(0, 0.53f, 0)
        .Plate(0.25f, White, Outlines.Star(0.16f, 8, 0.65f)).At(0, 0.28f, 0)
        .Cylinder(0.075f, 0.27f, Gold).At(0, 0.28f, 0.135f).Turn(-90, 0, 0);

    public static Model HairDryer { get; } = new Model()
        .RoundedBox(0.15f, 0.42f, 0.14f, Violet).At(0.16f, 0, 0).Turn(0, 0, 10)
        .Ball(0.2f, Pink).At(0.12f, 0.5f, 0)
        .Cone(0.19f, 0.12f, 0.38f, Pink).At(0.1f, 0.5f, 0).Turn(0, 0, 90)
        .Cone(0.11f, 0.16f, 0.14f, Violet).At(-0.27f, 0.5f, 0).Turn(0, 0, 90)
        .Cylinder(0.09f, 0.4f, White).At(0.12f, 0.5f, 0.2f).Turn(-90, 0, 0);

    public static Model SwimTube { get; } = new Model().Ring(0.38f, 0.15f, Gold).Striped(Coral, 6).At(0, 0.15f, 0);

    /// <summary>
    /// The layers end at 0.1, 0.106, 0.112 and 0.118, so no two faces share a height and flicker.
    /// </summary>
    public static Model MusicDisk { get; } = new Model()
        .Cylinder(0.44f, 0.1f, Ink)
        .Disc(0.37f, Slate, hole: 0.33f).At(0, 0.106f, 0)
        .Cylinder(0.19f, 0.112f, Pink)
        .Disc(0.05f, White).At(0, 0.118f, 0);

    public static Model CasinoChip { get; } = Chip(0.3f, 0.1f, Red);

    public static Model CasinoChipBundle { get; } = new Model()
        .Box(0.8f, 0.08f, 0.72f, Forest)
        .Add(Chip(0.18f, 0.28f, Red)).At(-0.19f, 0.08f, -0.15f)
        .Add(Chip(0.18f, 0.2f, Blue)).At(0.19f, 0.08f, -0.15f)
        .Add(Chip(0.18f, 0.28f, Gold)).At(0, 0.08f, 0.17f);

    /// <summary>The shop's goods, in each <see cref="OutletItemColor"/>.</summary>
    public static IReadOnlyList<Model> Tshirts { get; } = [ShirtOf(Coral), ShirtOf(Teal), ShirtOf(Gold)];

    /// <summary>
    /// A shirt is 0.1 thick with its star at 0.106, so a step of 0.12 keeps the upper shirt clear
    /// of the lower one's star.
    /// </summary>
    public static IReadOnlyList<Model> TshirtBundles { get; } = [.. Tshirts.Select(shirt => new Model().Add(shirt).Repeat(2, 0.03f, 0.12f, 0.03f))];

    public static IReadOnlyList<Model> Shoes { get; } = [ShoeOf(Violet), ShoeOf(Red), ShoeOf(Blue)];

    /// <summary>
    /// Scaling takes the sole from 0.32 to 0.288 wide, so a pair set 0.16 either side of the middle
    /// stays 0.032 apart.
    /// </summary>
    public static IReadOnlyList<Model> ShoeBundles { get; } =
        [.. Shoes.Select(shoe => new Model().Box(0.84f, 0.14f, 0.68f, Straw).Add(shoe).Scale(0.9f).At(0, 0.12f, 0.16f).MirrorZ())];

    public static Model Tshirt => Tshirts[0];

    public static Model TshirtBundle => TshirtBundles[0];

    public static Model Shoe => Shoes[0];

    public static Model ShoeBundle => ShoeBundles[0];

    public static Model Battery { get; } = new Model()
        .Cylinder(0.23f, 0.4f, Money)
        .Cylinder(0.235f, 0.15f, Slate).At(0, 0.4f, 0)
        .Cylinder(0.09f, 0.07f, Silver).At(0, 0.55f, 0)
        .Plate(0.48f, Lemon, (0.05f, 0.17f), (-0.1f, -0.03f), (-0.01f, -0.03f), (-0.05f, -0.17f), (0.1f, 0.04f), (0.01f, 0.04f)).At(0, 0.21f, 0);

    /// <summary>
    /// A hole 0.09 out on a ball of radius 0.3 needs a tilt of about 17 degrees to lie flat on it.
    /// The group of three shares the ball's centre, so the last turn slides the holes over the
    /// surface.
    /// </summary>
    public static Model BowlingBall { get; } = new Model()
        .Ball(0.3f, Violet).At(0, 0.3f, 0).Sides(12)
        .Add(new Model().Disc(0.048f, White).At(0, 0.292f, 0.09f).Turn(17, 0, 0).Around(3)).At(0, 0.3f, 0).Turn(-45, 0, 0);

    public static Model ToiletPaper { get; } = new Model()
        .Cylinder(0.22f, 0.38f, White)
        .Disc(0.085f, Wood).At(0, 0.386f, 0)
        .Box(0.3f, 0.36f, 0.015f, White).At(0.15f, 0.01f, -0.212f);

    public static Model ToiletPaperBundle { get; } = new Model()
        .Add(new Model().Cylinder(0.19f, 0.38f, White).Disc(0.075f, Wood).At(0, 0.386f, 0)).At(0.19f, 0, 0.19f).MirrorX().MirrorZ()
        .Prism(0.15f, Sky, Outlines.Rounded(0.78f, 0.78f, 0.19f, 2)).At(0, 0.08f, 0);

    /// <summary>Standing on end, with the turns of the roll showing underneath.</summary>
    private static Model RolledTowel() => new Model()
        .Cylinder(0.19f, 0.72f, Color.Hex(0x4FB8F5))
        .Lathe(White, (0.197f, 0.1f), (0.197f, 0.18f)).Repeat(2, 0, 0.44f, 0)
        .Add(new Model().Disc(0.14f, White, hole: 0.105f).Arc(280).Disc(0.06f, White).At(0.015f, 0, 0)).At(0, -0.006f, 0).Turn(180, 0, 0);

    /// <summary>
    /// The side profile stops at 0.72 of the radius, leaving the middle of the top open. The disc
    /// covers it with 0.74 of the radius, overlapping the rim, and sits 0.004 higher to keep their
    /// faces apart.
    /// </summary>
    private static Model Chip(float radius, float height, Color color) => new Model()
        .Lathe(color, (radius, 0), (radius, height), (radius * 0.72f, height)).Striped(White, 12)
        .Disc(radius * 0.74f, color).At(0, height + 0.004f, 0)
        .Patch(White, Outlines.Star(radius * 0.4f, 4, 0.6f)).At(0, height + 0.01f, 0);

    private static Model ShoeOf(Color canvas) => new Model()
        .Prism(0.09f, White, Outlines.Rounded(0.78f, 0.32f, 0.14f, 2))
        .Cone(0.16f, 0.125f, 0.33f, canvas).At(0.21f, 0.09f, 0).Scale(1.1f, 1, 0.95f)
        .Dome(0.15f, 0.2f, canvas).At(-0.04f, 0.09f, 0).Scale(2, 1, 1)
        .Dome(0.125f, 0.12f, White).At(-0.25f, 0.09f, 0)
        .Disc(0.095f, Navy).At(0.21f, 0.425f, 0)
        .Box(0.035f, 0.03f, 0.18f, White).At(-0.11f, 0.27f, 0).Repeat(3, 0.075f, 0.025f, 0);

    private static Model ShirtOf(Color cloth)
    {
        (float X, float Z)[] half = [(0.1f, 0.32f), (0.24f, 0.32f), (0.46f, 0.15f), (0.35f, 0.01f), (0.24f, 0.08f), (0.24f, -0.32f)];
        // The outline runs from the neck down the right half, then back up the left. Reversing the
        // mirrored points keeps the path from crossing itself: the hem goes from (0.24, -0.32)
        // straight to (-0.24, -0.32).
        return new Model()
            .Prism(0.1f, cloth, [(0, 0.23f), .. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Z))])
            .Patch(White, Outlines.Star(0.13f)).At(0, 0.106f, -0.02f);
    }
}
