/*
 * Builds the particle meshes once, as static fields. Flat shapes are drawn lying down, their
 * outline points giving X and Z, and Facing then stands them upright; the coin is a solid cylinder
 * and skips that step. The outlines of the letter and the wavy line come from helper methods.
 */
namespace Linervale.Content;

/// <summary>What single particles look like: about one unit across, mostly white so that an effect can tint them, and facing -Z.</summary>
internal static class Motifs
{
    public static readonly Mesh Streamer = Facing(new Model().Quad(1, 0.55f, Palette.White));

    public static readonly Mesh Puff = Facing(new Model().Disc(0.5f, Palette.White).Sides(12));

    public static readonly Mesh Twinkle = Facing(new Model().Patch(Palette.White, Outlines.Star(0.5f, points: 4, waist: 0.32f)));

    public static readonly Mesh Flame = Facing(new Model().Patch(
        Palette.White, (0, 0.6f), (0.24f, 0.1f), (0.3f, -0.15f), (0.18f, -0.36f), (0, -0.42f), (-0.18f, -0.36f), (-0.3f, -0.15f), (-0.24f, 0.1f)));

    public static readonly Mesh Bubble = Facing(new Model()
        .Disc(0.42f, Palette.Glass.WithAlpha(0.3f)).Sides(10)
        .Disc(0.5f, Palette.White, hole: 0.4f).Sides(10)
        .Quad(0.16f, 0.16f, Palette.White).At(-0.15f, 0, 0.15f).Turn(45));

    /// <summary>White on a navy shadow, so that it reads over sheets and floors alike.</summary>
    public static readonly Mesh Zed = Facing(new Model()
        .Patch(Palette.Navy, LetterZ()).At(0.08f, 0, -0.08f)
        .Patch(Palette.White, LetterZ()));

    public static readonly Mesh Quaver = Facing(new Model()
        .Disc(0.21f, Palette.White).Sides(10).At(-0.14f, 0, -0.3f)
        .Patch(Palette.White, (-0.04f, -0.3f), (0.07f, -0.3f), (0.07f, 0.24f), (0.36f, 0.08f), (0.36f, 0.28f), (0.07f, 0.5f), (-0.04f, 0.5f)));

    /// <summary>A wavy line, as a smell is drawn.</summary>
    public static readonly Mesh Waft = Facing(new Model().Patch(Palette.White, [.. WaftEdge(1), .. WaftEdge(-1).Reverse()]));

    public static readonly Mesh Coin = new Model().Cylinder(0.5f, 0.14f, Palette.Gold).Sides(10).Mesh;

    /// <summary>
    /// The flat model goes inside a new one so that the turn moves all its parts together. Chained
    /// straight onto the flat model, it would turn just the part added last.
    /// </summary>
    private static Mesh Facing(Model flat) => new Model().Add(flat).Turn(-90, 0, 0).Mesh;

    /// <summary>
    /// The last five points are the first five negated, which gives the letter its half-turn
    /// symmetry, so change them in pairs.
    /// </summary>
    private static (float, float)[] LetterZ() =>
    [
        (-0.4f, 0.5f), (0.4f, 0.5f), (0.4f, 0.28f), (-0.08f, -0.28f), (0.4f, -0.28f),
        (0.4f, -0.5f), (-0.4f, -0.5f), (-0.4f, -0.28f), (0.08f, 0.28f), (-0.4f, 0.28f),
    ];

    /// <summary>
    /// Runs up one edge in 11 points; the caller reverses the other edge so that the joined outline
    /// does not cross itself. At step 5 the sway is -0.11 and the half width 0.08, so the edges lie
    /// at X -0.03 and -0.19.
    /// </summary>
    private static IEnumerable<(float, float)> WaftEdge(int side)
    {
        const int Segments = 10;
        for (var step = 0; step <= Segments; step++)
        {
            var along = (float)step / Segments;
            var halfWidth = 0.02f + (0.06f * MathF.Sin(along * MathF.PI));
            yield return ((0.11f * MathF.Sin(along * 3 * MathF.PI)) + (side * halfWidth), along - 0.5f);
        }
    }
}
