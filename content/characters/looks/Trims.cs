/*
 * Makes the clothing details that BodyParts adds to the trunk. Cloth wraps a strip around the
 * chest and Badge fixes a flat shape to it; both ask RadiusAt for the width of the shared Chest
 * outline, so they move along when that outline changes. Sizes are for a round chest, since the
 * torso is flattened only after the trims are on. Trims become part of the torso and do not follow
 * the arms.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>What is worn over a top. Heights are above the hips: the hem is at 0.08 and the collar at about 0.62.</summary>
public static class Trims
{
    private const float Hem = 0.08f;
    private const float Collar = 0.64f;

    /// <summary>How far cloth lies off the top, enough to clear its facets.</summary>
    private const float Layer = 0.018f;

    public static Model Band(Color color, float from, float to) => Cloth(color, from, to).Sides(BodyParts.TorsoSides);

    public static Model Stripes(Color color) => new Model().Add(Band(color, 0.15f, 0.24f)).Add(Band(color, 0.34f, 0.43f));

    /// <summary>A shirt front or an open jacket's gap.</summary>
    public static Model Front(Color color) => Cloth(color, Hem, Collar).Arc(44).Sides(20);

    public static Model Apron(Color color) => Cloth(color, Hem, 0.5f).Arc(80).Sides(20)
        .Lathe(color, (0.52f, -0.22f), (0.41f, 0.1f)).Arc(110).Sides(20)
        .Add(Band(color, Hem, 0.16f));

    public static Model Waistcoat(Color color) => Cloth(color, Hem, Collar).Arc(324).Sides(BodyParts.TorsoSides).Turn(180);

    public static Model Scarf(Color color) => new Model()
        .Lathe(color, (0.37f, 0.55f), (0.24f, 0.72f)).Sides(BodyParts.TorsoSides)
        .Add(Badge(color, 0, 0.48f, (-0.13f, 0.1f), (0.13f, 0.1f), (0, -0.14f)));

    public static Model BowTie(Color color) => new Model().Add(Badge(color, 0, 0.52f, (0, 0), (0.15f, 0.08f), (0.15f, -0.08f))).MirrorX();

    public static Model Buttons(Color color) =>
        new Model().Add(Badge(color, 18, 0.2f, Outlines.Star(0.045f, 3, 1))).Repeat(2, 0, 0.17f, -0.005f).MirrorX();

    public static Model Epaulettes() => new Model().Box(0.24f, 0.05f, 0.22f, Gold).At(0.4f, 0.64f, 0).Turn(0, 0, -18).MirrorX();

    public static Model Star(Color color) => Badge(color, 0, 0.32f, Outlines.Star(0.16f));

    public static Model Cross(Color color) => new Model()
        .Add(Badge(color, 0, 0.3f, Outlines.Rectangle(0.28f, 0.09f)))
        .Add(Badge(color, 0, 0.3f, Outlines.Rectangle(0.09f, 0.28f)));

    /// <summary>
    /// Five around means 72 degrees apart, so starting the upper row at 36 puts its flowers midway
    /// between the lower ones.
    /// </summary>
    public static Model Blossoms(Color color) => new Model()
        .Add(Badge(color, 0, 0.2f, Outlines.Star(0.085f, 4, 0.6f))).Around(5)
        .Add(Badge(color, 36, 0.38f, Outlines.Star(0.085f, 4, 0.6f))).Around(5);

    public static Model Garland(Color first, Color second) =>
        new Model().Ring(0.33f, 0.075f, first).Striped(second, 10).At(0, 0.58f, 0.06f).Turn(18, 0, 0);

    private static Model Cloth(Color color, float from, float to)
    {
        // The chest's own rings within the strip are kept, so that the cloth bends where the chest
        // does. The strict comparisons avoid a doubled ring: Front, from 0.08 to 0.64, gets 0.08,
        // 0.44 and 0.64.
        var heights = BodyParts.Chest.Select(point => point.Y).Where(y => y > from && y < to).Prepend(from).Append(to);
        return new Model().Lathe(color, [.. heights.Select(y => (RadiusAt(y) + Layer, y))]);
    }

    private static Model Badge(Color color, float aside, float height, params (float, float)[] outline) =>
        new Model().Add(new Model().Patch(color, outline).At(0, height, RadiusAt(height) + 2 * Layer).Turn(-90, 180, 0)).Turn(aside);

    private static float RadiusAt(float height)
    {
        // Takes the first span that reaches the height. For 0.32 that is 0.08 to 0.44, two thirds
        // of the way up, which gives 0.385 - 0.015 * 2 / 3 = 0.375. Above 0.74 no span matches and
        // First throws.
        var (below, above) = BodyParts.Chest.Zip(BodyParts.Chest.Skip(1)).First(span => height <= span.Second.Y);
        return float.Lerp(below.Radius, above.Radius, Maths.InverseLerp(below.Y, above.Y, height));
    }
}
