/*
 * Builds the bed of a cabin in separate models, a frame and two alternative sets of bedding, so
 * that tidy and messy bedding can be exchanged over the same frame. Each is built on first use and
 * then kept, with its size and colours taken from the level and accent of the other parts of the
 * class. Heights are measured from Fit.Bed and lengths from the bed's foot, so the pieces stay
 * together when those constants change.
 */
using static Linervale.Content.CabinPlan;
using static Linervale.Content.Palette;

namespace Linervale.Content;

// A bed's origin is where its guest stands, at its foot; it lies toward +Z.
internal sealed partial class CabinModels
{
    private const float BedMiddle = Fit.BedGap + (Fit.BedLength / 2);
    private const float BedHead = Fit.BedGap + Fit.BedLength;

    /// <summary>
    /// The two centres differ so that either bed stands 0.1 from the side wall's inner face at X =
    /// -3.15: -2.25 - 0.8 and -1.9 - 1.15 both give -3.05.
    /// </summary>
    public Vector3 BedPlace => level == 1 ? SingleBed : DoubleBed;

    public Model BedFrame => field ??= Headboard()
        .RoundedBox(BedWidth + 0.1f, 0.4f, Fit.BedLength + 0.06f, Timber).At(0, 0, BedMiddle)
        .RoundedBox(BedWidth - 0.08f, 0.3f, Fit.BedLength - 0.1f, White, 0.1f).At(0, Fit.Bed - 0.36f, BedMiddle);

    /// <summary>
    /// Cover, band and folded sheet top out at 0.02, 0.035 and 0.05 above Fit.Bed, so that each
    /// shows over the one before. A single has one pillow in the middle; the other levels have two,
    /// at X = -0.54 and 0.54.
    /// </summary>
    public Model TidyBedding => field ??= new Model()
        .RoundedBox(BedWidth + 0.04f, 0.34f, 1.95f, accent, 0.12f).At(0, Fit.Bed - 0.32f, Fit.BedGap + 0.98f)
        .RoundedBox(BedWidth + 0.07f, 0.3f, 0.34f, White, 0.1f).At(0, Fit.Bed - 0.25f, Fit.BedGap + 1.85f)
        .RoundedBox(BedWidth + 0.07f, 0.3f, level == 1 ? 0.14f : 0.45f, IsSuite ? Gold : accent.Lighter(0.55f), 0.06f)
        .At(0, Fit.Bed - 0.265f, Fit.BedGap + 0.55f)
        .Add(Pillow()).At(level == 1 ? 0 : -0.54f, Fit.Bed - 0.08f, BedHead - 0.42f).Repeat(Math.Min(level, 2), 1.08f, 0, 0);

    /// <summary>
    /// The second pillow falls on the +X side, since the other side is against the wall.
    /// </summary>
    public Model MessyBedding => field ??= new Model()
        .RoundedBox(BedWidth * 0.9f, 0.3f, 1.2f, accent.Shaded(0.12f), 0.14f).At(0.25f, Fit.Bed - 0.18f, 1.25f).Turn(0, 24, -8)
        .Ball(0.55f, 0.32f, 0.42f, accent).At(-0.2f, Fit.Bed + 0.12f, 1.5f).Sides(7)
        .Ball(0.4f, 0.26f, 0.45f, accent.Lighter(0.15f)).At(0.45f, Fit.Bed + 0.14f, 1.05f).Sides(7)
        .RoundedBox(0.9f, 0.75f, 0.16f, accent.Shaded(0.12f)).At(0.5f, 0.03f, 0.36f).Turn(18, 14, 0)
        .Add(Pillow()).At(-0.2f, Fit.Bed - 0.06f, BedHead - 0.65f).Turn(0, 35, 0)
        .Add(Pillow()).At((BedWidth / 2) + 0.6f, FloorLevel, 0.5f).Turn(-50)
        .Add(Splat(Grime, 0.3f)).At(0.35f, Fit.Bed - 0.05f, 2.3f)
        .Add(Goods.Tshirt).At(-0.5f, FloorLevel, -0.35f).Turn(30).Scale(0.8f, 0.3f, 0.8f);

    private static Color Grime => Color.Hex(0xA9884A);

    private float BedWidth => level == 1 ? SingleBedWidth : DoubleBedWidth;

    private static Model Pillow() => new Model().RoundedBox(0.95f, 0.22f, 0.55f, Cream, 0.1f);

    /// <summary>
    /// The splat lies flat at height 0, so callers must lift it above the surface it stains.
    /// </summary>
    private static Model Splat(Color color, float radius) => new Model()
        .Patch(color, Outlines.Star(radius, 7, 0.72f))
        .Disc(radius * 0.25f, color).Sides(6).At(radius * 1.3f, 0, radius * 0.3f).Around(3);

    /// <summary>
    /// Returns a new model on each call, which BedFrame relies on, as it goes on adding the frame
    /// and mattress to it.
    /// </summary>
    private Model Headboard()
    {
        const float Z = BedHead + 0.1f;
        if (level == 1)
            return new Model().RoundedBox(BedWidth + 0.1f, 1.25f, 0.18f, Wood).At(0, 0, Z);

        var board = new Model()
            .RoundedBox(BedWidth + 0.1f, 1.6f, 0.16f, Timber).At(0, 0, Z)
            .RoundedBox(0.68f, 0.8f, 0.14f, IsSuite ? Cream : accent).At(-0.72f, 0.7f, Z - 0.1f).Repeat(3, 0.72f, 0, 0);
        if (!IsSuite)
            return board;

        // The repeat sets a second post at the head, 0.35 higher than the one at the foot, and the
        // mirror makes four.
        var post = new Model().Cylinder(0.08f, 1.5f, Gold).Sides(6).Ball(0.16f, Gold).Sides(7).At(0, 1.6f, 0);
        return board
            .Plate(0.12f, Gold, (-0.55f, 0), (0.55f, 0), (0.7f, 0.7f), (0.3f, 0.4f), (0, 0.85f), (-0.3f, 0.4f), (-0.7f, 0.7f)).At(0, 1.6f, Z)
            .Add(post).At(BedWidth / 2, 0, Fit.BedGap).Repeat(2, 0, 0.35f, Fit.BedLength).MirrorX();
    }
}
