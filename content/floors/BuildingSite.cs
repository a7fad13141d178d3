/*
 * Assembles the model of an unsold lot from small helper models, each built around its own origin
 * and then placed by Of. The plot's origin is its middle at deck height, and -Z is the near side,
 * where the name board goes. Most things are placed from the ropes inward, so they follow the
 * plot's size, while a few keep fixed offsets from the middle and need a plot large enough to hold
 * them.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>What stands on a lot until it is bought: a floor half laid, a scaffold and the builders' things, behind ropes.</summary>
internal static class BuildingSite
{
    /// <summary>From the near ropes to the posts of the name board.</summary>
    public const float SignInset = 2.2f;

    /// <summary>
    /// Height of the ground sheet above the deck. The tiles lie at twice this, so that no two of
    /// the flat layers share a plane and flicker.
    /// </summary>
    private const float Sheet = 0.012f;
    private const float Tile = 1.1f;

    public static Model Of(Livery livery, float width, float length)
    {
        var (x, z) = (width / 2, length / 2);
        // A turn, placing or mirroring acts on the part added just before it, so the order of the
        // chain matters. The rope path repeats its first corner to close the loop. The board's
        // posts stand 0.15 behind SignInset, the line on which the lot hangs the board itself.
        return new Model()
            .Quad(width, length, livery.Deck.Shaded(0.12f)).At(0, Sheet, 0)
            .Add(Props.RopePosts(Wine, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), new(-x, 0, -z)))
            .Add(LaidTiles(livery.Runner.Lighter(0.55f))).At(1 - x, 2 * Sheet, z - 1)
            .Add(Scaffold(livery.Runner)).At(-1.2f, 0, z - 1.8f)
            .Add(Stores()).At(x - 1.6f, 0, z - 4.4f)
            .Add(Timber()).Turn(8).At(1.4f - x, 0, -0.9f)
            .Add(Rolls(livery)).Turn(-14).At(1.5f, 0, -1)
            .Add(Bollard()).At(x - 0.9f, 0, 1 - z).MirrorX()
            .Box(0.16f, 2.4f, 0.16f, White).At(2.2f, 0, SignInset + 0.15f - z).MirrorX();
    }

    public static Model PaintTin(Color paint) => new Model().Cylinder(0.25f, 0.45f, Silver).Sides(8).Disc(0.2f, paint).Sides(8).At(0, 0.46f, 0);

    /// <summary>The tiler began in the corner at the origin, and each row toward the camera is shorter.</summary>
    private static Model LaidTiles(Color second)
    {
        var tiles = new Model();
        // Index pairs each count with its row number. Adding row and column before the parity test
        // makes a checkerboard: row 0 starts with cream, row 1 with the second colour.
        foreach (var (row, count) in ((int[])[7, 7, 5, 4, 2]).Index())
        {
            for (var i = 0; i < count; i++)
                tiles.Quad(Tile, Tile, (row + i) % 2 == 0 ? Cream : second).At(i * Tile, 0, -row * Tile);
        }

        return tiles;
    }

    private static Model Scaffold(Color tubes)
    {
        var ladder = new Model()
            .Box(0.09f, 2.5f, 0.09f, Gold).At(0.35f, 0, 0).MirrorX()
            .Box(0.7f, 0.08f, 0.08f, Gold).At(0, 0.4f, 0).Repeat(5, 0, 0.42f, 0);
        // Planks with their base at 1.8 and 0.12 thick have their top at 1.92, which is where the
        // tins stand. The ladder's 20 degree lean carries its head from Z -1.45 to about -0.6,
        // close to the planks' edge at -0.58.
        return new Model()
            .Box(0.12f, 2.9f, 0.12f, tubes).At(1.9f, 0, 0.65f).MirrorX().MirrorZ()
            .Box(3.8f, 0.1f, 0.1f, tubes).At(0, 2.7f, 0.65f)
            .Rod(new(-1.9f, 0.2f, -0.65f), new(1.9f, 1.7f, -0.65f), 0.05f, tubes).Sides(4).MirrorX()
            .Box(4.3f, 0.12f, 0.56f, Wood).At(0, 1.8f, 0.3f).MirrorZ()
            .Add(PaintTin(Coral)).At(-1.1f, 1.92f, 0)
            .Add(PaintTin(Teal)).At(-0.45f, 1.92f, 0.15f)
            .Add(ladder).Turn(20, 0, 0).At(1, 0, -1.45f);
    }

    private static Model Stores() => new Model()
        .Add(Props.Crate(1.5f))
        .Add(Props.Crate(1.1f)).Turn(20).At(0.1f, 1.5f, 0)
        .Add(Props.Barrel()).At(0.4f, 0, 1.7f)
        .Add(Props.Crate()).Turn(-12).At(-1.4f, 0, -0.4f);

    private static Model Timber() => new Model()
        .Box(0.55f, 0.22f, 3.6f, Wood).At(-0.3f, 0, 0).Repeat(3, 0.62f, 0, 0)
        .Box(0.55f, 0.22f, 3.6f, Straw).At(0, 0.22f, 0.2f).Repeat(2, 0.62f, 0, 0);

    private static Model Rolls(Livery livery)
    {
        // Modelled upright and laid down by the caller, whose height of 0.38 is the cloth's
        // radius. The core is 0.1 longer than the cloth and starts 0.05 lower, so it shows at both
        // ends.
        static Model Roll(Color cloth) => new Model()
            .Cylinder(0.38f, 3, cloth).Sides(8)
            .Cylinder(0.2f, 3.1f, Cream).Sides(6).At(0, -0.05f, 0)
            .Cylinder(0.4f, 0.14f, Cream).Sides(8).At(0, 0.6f, 0).Repeat(2, 0, 1.7f, 0);

        return new Model()
            .Add(Roll(livery.Accent)).Turn(0, 0, 90).At(1.5f, 0.38f, 0.45f)
            .Add(Roll(livery.Runner)).Turn(0, 0, 90).At(1.3f, 0.38f, -0.45f);
    }

    /// <summary>
    /// The white band must stay wider than the cone inside it: at height 0.38 the orange radius is
    /// 0.2 and the band's is 0.22.
    /// </summary>
    private static Model Bollard() => new Model()
        .Box(0.75f, 0.08f, 0.75f, Orange)
        .Cone(0.3f, 0.05f, 0.95f, Orange).Sides(8)
        .Cone(0.22f, 0.16f, 0.24f, White).Sides(8).At(0, 0.38f, 0);
}
