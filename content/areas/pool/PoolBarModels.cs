/*
 * Holds the shapes of the pool bar and the measurements that PoolBar needs to fit its nodes to
 * them. The counter is built once and shared, while surfboard tables are built per call because
 * PoolBar colours them and adds stools. The points for the tap, the spout and the waiting
 * cocktails serve both the drawn counter and the rests and effects placed on it, so moving one
 * moves both.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The pool bar's bamboo, thatch and surfboards.</summary>
internal static class PoolBarModels
{
    public const float CounterWidth = 6.4f;
    public const float CounterDepth = 1.6f;
    public const float BoardLength = 7;
    public const float BoardWidth = 1.3f;

    /// <summary>
    /// Static initialisers run in the order they are written. Spout is worked out from this point,
    /// and Counter reads UnderTap, Spout and Pass, so these must stay above it or it would be built
    /// from zero vectors.
    /// </summary>
    public static readonly Vector3 UnderTap = new(-0.75f, Fit.Counter, -0.35f);
    public static readonly Vector3 Spout = UnderTap + (Vector3.UnitY * 1.05f);

    /// <summary>Where the finished cocktails wait.</summary>
    public static readonly Vector3 Pass = new(1.85f, Fit.Counter, 0);

    public static Model StoolIcon { get; } = Props.Stool(Coral, Wood);

    /// <summary>
    /// The sixteen straw canes start at x = -3 and step by 0.4, which ends them at 3. That suits a
    /// width of 6.4 and does not follow CounterWidth if it changes.
    /// </summary>
    public static Model Counter { get; } = new Model()
        .Box(CounterWidth - 0.3f, Fit.Counter - 0.1f, CounterDepth - 0.3f, DarkWood)
        .Cylinder(0.19f, Fit.Counter - 0.1f, Straw).Sides(6).At(-3, 0, 0.17f - (CounterDepth / 2)).Repeat(16, 0.4f, 0, 0)
        .RoundedBox(CounterWidth + 0.1f, 0.16f, CounterDepth + 0.1f, Teal).At(0, Fit.Counter - 0.16f, 0)
        .Prism(0.04f, White, Outlines.Rounded(2.2f, 1.35f, 0.2f, 2)).At(Pass)
        .Cylinder(0.3f, 0.9f, Silver).At(UnderTap + new Vector3(0, 0, 0.65f))
        .Lathe(Pink, (0.32f, 0), (0.42f, 0.6f), (0, 0.6f)).At(UnderTap + new Vector3(0, 0.9f, 0.65f))
        .Dome(0.3f, 0.18f, Lime).At(UnderTap + new Vector3(0, 1.5f, 0.65f))
        .Tube(0.06f, Gold, Outlines.Curve(Spout + new Vector3(0, 0.1f, 0.5f), Spout + new Vector3(0, 0.3f, 0), Spout, 3))
        .Add(BottleShelf()).At(0, 1.5f, 2.2f);

    /// <summary>
    /// The board is 0.12 thick and starts that far below Fit.Table, so its top lies exactly at
    /// table height, where the pineapple stands.
    /// </summary>
    public static Model SurfboardTable(Color color) => new Model()
        .Cylinder(0.16f, Fit.Table - 0.1f, Wood).At(2, 0, 0).MirrorX()
        .Add(Surfboard(color)).At(0, Fit.Table - 0.12f, 0)
        .Add(Pineapple()).At(0, Fit.Table, -0.15f);

    public static void AddDressing(Node inside)
    {
        var tuft = new Model()
            .Prism(0.1f, Straw, (-0.3f, 0.5f), (-0.3f, -0.4f), (0, -0.7f), (0.3f, -0.4f), (0.3f, 0.5f))
            .Prism(0.1f, Brass.Lighter(0.3f), (0.3f, 0.5f), (0.3f, -0.3f), (0.6f, -0.55f), (0.9f, -0.3f), (0.9f, 0.5f));
        // A tuft is two strips of 0.6, so a step of 1.2 sets the eight edge to edge: 9.6 in all,
        // from x = -12.2 to -2.6.
        new Model().Add(tuft).Turn(-30, 0, 0).Repeat(8, 1.2f, 0, 0).On(inside, "Thatch", new(-11.9f, 2.5f, PoolBar.Length - 0.75f));

        var torch = new Model().Cylinder(0.07f, 2, Wood).Sides(6).Cone(0.1f, 0.24f, 0.45f, DarkWood).Striped(Straw, 8).At(0, 1.8f, 0);
        var flame = new Model()
            .Lathe(Orange, (0.12f, 0), (0.22f, 0.2f), (0, 0.75f))
            .Lathe(Lemon, (0.1f, 0), (0.14f, 0.14f), (0, 0.45f)).At(0, 0, -0.13f);
        // The z of a torch is also the phase of its flame, which keeps the two from swaying in
        // step.
        foreach (var z in new[] { 0.8f, 9.4f })
        {
            var post = torch.On(inside, "Torch", new(-3.1f, 0, z)).Solid(0.3f, 0.3f);
            flame.On(post, "Flame", new(0, 2.22f, 0), material: new() { Shading = Shading.Unlit, CastsShadow = false })
                .Add(new Sway { Swell = 0.12f, Tilt = new(5, 0, 8), Period = 0.45f, Phase = z });
        }

        Props.Planter(Orange, 7).On(inside, "Flowers", new(-8.2f, 0, 0.7f)).Solid(7, 0.8f);
        Props.Palm(pot: Pink).On(inside, "Palm", new(-14.8f, 0, 1.2f)).Solid(1, 1);
    }

    private static Model Surfboard(Color color)
    {
        const float X = BoardLength / 2;
        const float Z = BoardWidth / 2;
        (float X, float Z)[] edge = [(-X, Z * 0.45f), (-X * 0.7f, Z * 0.9f), (0, Z), (X * 0.6f, Z * 0.92f), (X * 0.88f, Z * 0.55f)];
        // The outline takes the five edge points, the nose 0.2 beyond BoardLength / 2, then the
        // same five backwards with z negated: eleven points round a symmetrical board.
        // Enumerable.Reverse leaves the edge array as it was.
        return new Model()
            .Prism(0.12f, color, [.. edge, (X + 0.2f, 0), .. Enumerable.Reverse(edge).Select(point => (point.X, -point.Z))])
            .Quad(BoardLength - 0.3f, 0.3f, White).At(0, 0.128f, 0)
            .Quad(BoardLength - 1.6f, 0.08f, Lemon).At(0, 0.128f, 0.3f).MirrorZ();
    }

    private static Model Pineapple() => new Model()
        .Ball(0.2f, 0.26f, 0.2f, Gold).At(0, 0.24f, 0)
        .Leaf(0.36f, 0.14f, 0.05f, Forest).At(0, 0.45f, 0).Turn(-60, 0, 0).Around(5);

    private static Model BottleShelf()
    {
        // The plank's top is at height 0, where the bottles stand. They run from x = 1 to 2.8 and
        // are mirrored, which leaves a gap in the middle behind the bartender.
        var shelf = new Model().Box(CounterWidth, 0.1f, 0.45f, DarkWood).At(0, -0.1f, 0);
        foreach (var (i, color) in new[] { Lime, Coral, Gold, Violet, Blue }.Index())
            shelf.Lathe(color, (0.14f, 0), (0.14f, 0.36f), (0.05f, 0.46f), (0.05f, 0.64f), (0, 0.64f)).Sides(6).At(1 + (i * 0.45f), 0, 0).MirrorX();
        return shelf;
    }
}
