/*
 * Builds the snack bar's look: the table and fountain models, made once, and the popcorn machine
 * and dressing, which are placed straight into the scene. AddPopcornMachine returns its node so
 * that SnackBar can hang the stand and the resting place for popcorn on it. AddDressing takes the
 * table places from its caller, so the painted circles stay under the tables.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The snack bar's machines and furniture, in fairground stripes.</summary>
internal static class SnackBarModels
{
    private const float Top = Fit.Counter;
    /// <summary>
    /// The case sits left of the counter's middle, which leaves room on the right for the tubs at
    /// 0.75 and 1.45.
    /// </summary>
    private const float CaseX = -0.8f;
    private const float CaseHeight = 1.35f;

    private static readonly Color Corn = Color.Hex(0xFFF0B0);

    public static Model Table { get; } = Props.RoundTable(Red, DiningTables.Radius)
        .Disc(DiningTables.Radius - 0.12f, White).Striped(Red, 12).Sides(12).At(0, Fit.Table + 0.006f, 0)
        .Cylinder(0.36f, 0.04f, Gold).At(0, Fit.Table, 0)
        .Add(Goods.Popcorn).Scale(0.7f).At(0, Fit.Table + 0.04f, 0)
        .WithChairs(Props.Chair(Teal, Silver));

    public static Model Fountain { get; } = KitchenModels.Fountain(Blue, Goods.Pepsi);

    /// <summary>A glass case on a counter, in which the corn is seen to pop.</summary>
    public static Node AddPopcornMachine(Node parent, Vector3 at)
    {
        // A single post, mirrored both ways, gives all four corners.
        var posts = new Model().Box(0.1f, CaseHeight, 0.1f, Gold).At(0.9f, 0, 0.6f).MirrorX().MirrorZ();
        // The two repeats multiply: 5 across by 3 deep is 15 balls, each row 0.08 higher than the
        // one before it.
        var heap = new Model()
            .Box(1.7f, 0.3f, 1.1f, Lemon)
            .Ball(0.2f, Corn).Sides(6).At(-0.68f, 0.32f, -0.38f).Repeat(5, 0.34f, 0, 0).Repeat(3, 0, 0.08f, 0.36f);
        var machine = Props.Counter(Red, Kitchen.Width, Kitchen.Depth)
            .Add(posts).At(CaseX, Top, 0)
            .Add(heap).At(CaseX, Top, 0)
            .Box(1.8f, CaseHeight, 0.06f, Orange).At(CaseX, Top, 0.62f)
            .Box(1.9f, 0.12f, 0.1f, Red).At(CaseX, Top + CaseHeight - 0.06f, -0.6f)
            .Box(0.1f, 0.12f, 1.3f, Red).At(CaseX - 0.9f, Top + CaseHeight - 0.06f, 0).Repeat(2, 1.8f, 0, 0)
            .RoundedBox(2.1f, 0.3f, 0.6f, Red).At(CaseX, Top + CaseHeight - 0.06f, 0.42f)
            .Add(Goods.Popcorn).Scale(1.7f).At(CaseX, Top + CaseHeight + 0.2f, 0.35f)
            .Add(Goods.Popcorn).At(0.75f, Top, 0.35f).Repeat(2, 0.7f, 0, 0).Repeat(2, 0, 0, -0.7f)
            .On(parent, "Popcorn machine", at)
            .Solid(Kitchen.Width, Kitchen.Depth);

        var kernel = new Model().Ball(0.12f, Corn).Sides(6);
        // Each kernel has its own period and phase, 0.6 and 0 for the first, 0.87 and 1.11 for the
        // fourth, so that they do not bounce in step.
        foreach (var (i, spot) in Shelving.Grid(new(CaseX, Top + 0.7f, -0.15f), 4, 1, 0.4f).Index())
            kernel.On(machine, "Kernel", spot).Add(new Sway { Travel = new(0.08f, 0.45f, 0), Period = 0.6f + (0.09f * i), Phase = 0.37f * i });
        return machine;
    }

    public static void AddDressing(Node inside, Vector3[] tables)
    {
        // The second set is shifted by 0.9, one square's side, in both directions and then
        // repeated 1.8 away. The squares so meet only at their corners and make a chequered floor.
        var paint = new Model()
            .Quad(0.9f, 0.9f, Red).At(3.3f, 0.02f, 14.2f).Repeat(5, 1.8f, 0, 0)
            .Quad(0.9f, 0.9f, Red).At(4.2f, 0.02f, 15.1f).Repeat(5, 1.8f, 0, 0).Repeat(2, 0, 0, -1.8f);
        foreach (var table in tables)
            paint.Disc(2.4f, Lemon).Striped(Gold, 24).Sides(24).At(table with { Y = 0.02f });
        // The paint lies 0.02 above the floor and casts no shadow on it.
        paint.On(inside, "Floor paint", material: new() { CastsShadow = false });

        Valance().On(inside, "Valance", new(Hull.HalfPromenade, 0, SnackBar.Length - 0.5f));
        new Model().Puck(1.1f, 0.2f, Teal).Add(Goods.Popcorn).Scale(3.2f).At(0, 0.2f, 0).On(inside, "Giant tub", new(14.4f, 0, 1.7f)).Solid(2, 2);
        Props.Planter(Red, 3.6f).On(inside, "Planter", new(10.9f, 0, 0.8f)).Solid(3.6f, 0.8f);
    }

    /// <summary>Scalloped stripes along the top of the back wall, from its origin to the gangway.</summary>
    private static Model Valance()
    {
        const float Stripe = 0.7f;
        // The cloth hangs from 2.75 down to 1.95, where a disc as wide as the stripe rounds off
        // its lower edge.
        static Model Flap(Color cloth) => new Model()
            .Quad(Stripe, 0.8f, cloth).Turn(-90, 0, 0).At(0, 2.35f, 0)
            .Disc(Stripe / 2, cloth).Sides(10).Turn(-90, 0, 0).At(0, 1.95f, 0);

        // A red and a white flap form one unit 1.4 wide. The shift by half a stripe puts the first
        // flap's edge, not its middle, on the origin; seven units then reach 9.8.
        return new Model().Add(new Model().Add(Flap(Red)).Add(Flap(White)).At(Stripe, 0, 0)).At(Stripe / 2, 0, 0).Repeat(7, 2 * Stripe, 0, 0);
    }
}
