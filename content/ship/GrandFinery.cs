/*
 * Builds the marble, cloth and gold parts of the grand dress as models in local space and leaves
 * it to the caller to place them in the scene. Where a method takes a length, it runs along Z.
 * RailHeight ties the balustrade's cap to the lamps that stand on it.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The second ship's finery: a marble balustrade that gains a velvet rail and then gilding, and over it banners and lamps.</summary>
internal static class GrandFinery
{
    private const float RailHeight = 1.2f;
    private const float PierHeight = 1.6f;
    private const float BalusterPitch = 0.75f;
    /// <summary>
    /// Crowns sit in the middle of steps this long: a length of 40 gives 5 of them, from 3.5 to
    /// 31.5, and the 5 left over stay bare.
    /// </summary>
    private const float CrownPitch = 7;

    public static Model Balustrade(float length, Color balusters, Color cap)
    {
        // The count is rounded down and the spacing stretched to fill the piece: length 10 gives
        // 13 balusters 0.77 apart. Max keeps the divisions by count valid for a piece shorter than
        // one pitch.
        var count = Math.Max(1, (int)(length / BalusterPitch));
        return new Model()
            .Lathe(balusters, (0.09f, 0.2f), (0.22f, 0.5f), (0.08f, RailHeight)).Sides(4)
            .At(0, 0, (length / count - length) / 2).Repeat(count, 0, 0, length / count)
            .Box(0.5f, 0.18f, length, cap).At(0, RailHeight, 0)
            .Box(0.7f, PierHeight, 0.7f, White).At(0, 0, length / 2)
            .Ball(0.3f, Gold).Sides(8).At(0, PierHeight + 0.26f, length / 2);
    }

    public static Model Banner(Color cloth)
    {
        var flag = new Model()
            .Plate(0.04f, cloth, (0, 0), (2.3f, 0), (1.7f, -0.7f), (2.3f, -1.4f), (0, -1.4f))
            .Plate(0.08f, Gold, Outlines.Star(0.42f)).At(0.85f, -0.72f, 0);
        return new Model()
            .Cylinder(0.07f, 4.6f, Gold).Sides(5)
            .Cone(0.16f, 0, 0.45f, Gold).Sides(5).At(0, 4.6f, 0)
            .Add(flag).Turn(25, 0, 0).At(0, 4.5f, 0);
    }

    /// <summary>A crown on the carpet every so often, from the origin forward.</summary>
    public static Model Crowns(float length) => new Model()
        .Patch(Gold, (-0.8f, -0.5f), (0.8f, -0.5f), (1.05f, 0.5f), (0.45f, 0.1f), (0, 0.8f), (-0.45f, 0.1f), (-1.05f, 0.5f))
        .At(0, 0, CrownPitch / 2).Repeat((int)(length / CrownPitch), 0, 0, CrownPitch);

    /// <summary>
    /// The lamp at a quarter of the length is mirrored to the other side of the middle, so pieces
    /// of equal length in a row keep their lamps evenly spaced.
    /// </summary>
    public static Model Lamps(float length) =>
        new Model().Add(Props.Candelabrum()).Scale(0.62f).Turn(90).At(0, RailHeight, length / 4).MirrorZ();
}
