/*
 * Makes headwear as models that Heads.Of adds over the hair, before the whole head takes its final
 * shape. Headphones and Flower are placed directly on the head; the other styles are drawn about a
 * height 0 of their own and go through Worn, which lifts and tilts them. Where one band covers
 * another it has a slightly larger radius, so that the two surfaces do not coincide.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>Headwear, pushed back so that the face shows from above.</summary>
public static class Hats
{
    /// <summary>
    /// The ribbon clears the crown beneath it: at height 0.17 the straw has narrowed to a radius of
    /// about 0.463, and the ribbon's is 0.48.
    /// </summary>
    public static Model Sun(Color straw, Color ribbon) => Worn(new Model()
        .Lathe(straw, (0.4f, 0), (0.74f, -0.03f), (0.5f, 0.06f), (0.42f, 0.3f), (0, 0.38f)).Sides(12)
        .Lathe(ribbon, (0.52f, 0.05f), (0.48f, 0.17f)).Sides(12));

    public static Model Cap(Color crown, Color peak) => Worn(new Model()
        .Dome(0.54f, 0.42f, crown).At(0, -0.04f, 0).Sides(12)
        .Add(Peak(peak)));

    public static Model Visor(Color color) => Worn(new Model().Lathe(color, (0.54f, -0.05f), (0.47f, 0.12f)).Sides(Heads.Sides).Add(Peak(color)));

    /// <summary>
    /// The flat star lies at 0.425, just over the top of the cap at 0.42, and is the badge that
    /// shows from above.
    /// </summary>
    public static Model Captain() => Worn(new Model()
        .Lathe(Navy, (0.52f, -0.04f), (0.52f, 0.13f)).Sides(Heads.Sides)
        .Lathe(Gold, (0.535f, 0), (0.535f, 0.05f)).Sides(Heads.Sides)
        .Lathe(White, (0.5f, 0.12f), (0.61f, 0.27f), (0.53f, 0.37f), (0, 0.42f)).Sides(Heads.Sides)
        .Add(Peak(Navy))
        .Plate(0.05f, Gold, Outlines.Star(0.16f)).At(0, 0.23f, 0.6f)
        .Patch(Gold, Outlines.Star(0.2f)).At(0, 0.425f, 0).Turn(180));

    public static Model Sailor(Color band) => Worn(new Model()
        .Lathe(White, (0.47f, 0.02f), (0.56f, 0.24f), (0.46f, 0.2f), (0.3f, 0.34f), (0, 0.38f)).Sides(12)
        .Lathe(band, (0.5f, -0.02f), (0.52f, 0.1f)).Sides(12)
        .Ball(0.1f, band).At(0, 0.43f, 0).Sides(6));

    public static Model Pillbox(Color felt) => Worn(new Model()
        .Puck(0.36f, 0.3f, felt).At(0, 0.16f, 0).Sides(10)
        .Lathe(Gold, (0.375f, 0.2f), (0.375f, 0.28f)).Sides(10));

    public static Model Kerchief(Color cloth) => Worn(new Model()
        .Dome(0.55f, 0.4f, cloth).At(0, -0.05f, 0).Sides(12)
        .Lathe(White, (0.56f, -0.06f), (0.535f, 0.07f)).Sides(12)
        .Ball(0.16f, 0.09f, 0.07f, White).At(0.14f, 0.2f, 0.46f).Turn(0, 0, 25).Sides(5).MirrorX());

    public static Model Toque() => Worn(new Model()
        .Lathe(White, (0.5f, -0.02f), (0.45f, 0.36f)).Striped(Silver.Lighter(0.5f), 12)
        .Lathe(White, (0.42f, 0.32f), (0.62f, 0.46f), (0.56f, 0.68f), (0, 0.8f)).Sides(12));

    public static Model Headphones(Color cups) => new Model()
        .Ring(0.6f, 0.06f, White).Arc(180).Turn(-90, 0, 0)
        .Puck(0.22f, 0.18f, cups).At(0.5f, -0.02f, 0).Turn(0, 0, -90).Sides(8).MirrorX();

    public static Model Headband(Color cloth) => Worn(new Model().Lathe(cloth, (0.555f, -0.08f), (0.5f, 0.08f)).Sides(Heads.Sides));

    /// <summary>
    /// The red stone is set in the wall, whose radius at height 0.3 is 0.36 + 0.06 * 0.14 / 0.24 =
    /// 0.395, so at 0.39 forward its base is just inside.
    /// </summary>
    public static Model Crown() => Worn(new Model()
        .Lathe(Gold, (0.36f, 0.16f), (0.42f, 0.4f), (0.34f, 0.4f)).Sides(12)
        .Dome(0.35f, 0.14f, Wine).At(0, 0.38f, 0).Sides(6)
        .Cone(0.13f, 0, 0.28f, Gold).At(0, 0.38f, 0.35f).Turn(14, 0, 0).Sides(4).Around(6)
        .Dome(0.07f, 0.05f, Red).At(0, 0.3f, 0.39f).Turn(100, 0, 0).Sides(4));

    public static Model Flower(Color petals) =>
        Heads.OnFace(new Model().Prism(0.04f, petals, Outlines.Star(0.2f, 5, 0.65f)).Disc(0.07f, Lemon).At(0, 0.05f, 0), 48, 40, radius: 0.57f);

    private static Model Peak(Color color) =>
        new Model().Cylinder(0.42f, 0.04f, color).Arc(180).Sides(12).At(0, 0.02f, 0.34f).Scale(1.05f, 1, 1.05f).Turn(2, 0, 0);

    /// <summary>
    /// The nesting fixes the order: the inner model lifts the hat by 0.27, then the outer one turns
    /// it about the middle of the head. The hat therefore also slides back as it tilts, by about
    /// 0.27 * sin 10° = 0.05.
    /// </summary>
    private static Model Worn(Model hat) => new Model().Add(new Model().Add(hat).At(0, 0.27f, 0)).Turn(-10, 0, 0);
}
