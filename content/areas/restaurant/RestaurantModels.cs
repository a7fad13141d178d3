/*
 * Builds the restaurant's models out of primitive shapes and shared props, then stands them in the
 * room. AddDressing takes the node of the room's inside and hangs the kitchen floor, walls,
 * fronts, palms, menu and cake stand on it, adding solid footprints to what stands on the floor.
 * The private builders only return models around their own origin, so position, turn and collision
 * are decided in AddDressing. TableSet is separate: Setting and TableIcon both go through it, so a
 * change there shows in both.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The restaurant's dining room, and the kitchen's floor and wall.</summary>
internal static class RestaurantModels
{
    private const float KitchenTile = 0.93f;
    private const int KitchenRows = 6;
    /// <summary>
    /// Z of the plane that the kitchen floor runs up to and that the kitchen walls and menu hang
    /// on, so moving it moves them together.
    /// </summary>
    private const float WallFace = Restaurant.Length - 0.45f;

    private static readonly Color[] Jars = [Red, Lemon, Leaf, Orange, Coffee];

    /// <summary>
    /// Built once, when the class is initialised, with two chairs facing each other across the
    /// table at yaws 90 and 270.
    /// </summary>
    public static Model TableIcon { get; } = TableSet(0.8f, [90, 270], Coral);

    /// <summary>
    /// The cloth disc lies 0.008 above the table top so that the two surfaces do not coincide and
    /// flicker. The flower's centre is 0.4 up with a radius of 0.15, so it reaches down to 0.25 and
    /// sinks into the vase, which ends at 0.3.
    /// </summary>
    public static Model TableSet(float radius, float[] chairYaws, Color color) => Props.RoundTable(White, radius, Gold)
        .Disc(radius * 0.62f, color).At(0, Fit.Table + 0.008f, 0)
        .Lathe(White, (0.08f, 0), (0.13f, 0.14f), (0.06f, 0.3f)).Sides(6).At(0, Fit.Table, 0)
        .Ball(0.15f, Lemon).Sides(6).At(0, Fit.Table + 0.4f, 0)
        .WithChairs(Props.Chair(color), radius, chairYaws);

    /// <summary>A table with its chairs on a round rug.</summary>
    public static Model Setting(Color color) =>
        TableSet(DiningTables.Radius, DiningTables.ChairYaws, color).Add(Props.Rug(4.9f, 4.9f, Straw, Gold, corner: 2.4f));

    public static void AddDressing(Node inside, Color color)
    {
        // Six rows of 0.93 make the floor 5.58 deep. Its centre lies half of that, 2.79, before
        // WallFace, so the last row ends at the wall whatever the number of rows.
        new Model()
            .Add(Props.Chequer(14, KitchenRows, KitchenTile, White, color.Lighter(0.35f)))
            .At(Lot.Middle, 0, WallFace - (KitchenRows * KitchenTile / 2)).MirrorX()
            .Lay(inside, "Kitchen floor");
        // A wall piece is 9 wide, so at 7.4 it covers X from 2.9 to 11.9, and the mirrored one
        // covers the same stretch on the other side.
        new Model().Add(KitchenWall(color)).At(7.4f, 0, 0).MirrorX().On(inside, "Kitchen wall", new(0, 0, WallFace));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The side serves twice, as the sign of the X scale that mirrors the model and as the
            // sign of its place.
            new Model().Add(Front(color)).Scale(side, 1, 1).On(inside, "Front", new(side * Lot.Middle, 0, 0.7f)).Solid(Lot.Width - 0.4f, 0.8f);
            Props.Palm(2.4f, Gold).On(inside, "Palm", new(side * 15.1f, 0, 2)).Solid(1, 1);
        }

        MenuBoard().On(inside, "Menu", new(14, 1.75f, WallFace));
        // The quarter turn makes the counter's 2.8 length run along Z.
        CakeStand(color).On(inside, "Cakes", new(14.7f, 0, 6), yaw: 90).Solid(2.6f, 1.2f);
    }

    /// <summary>A low wall with flowers and lanterns on it, along X.</summary>
    private static Model Front(Color color) => new Model()
        .Box(Lot.Width - 0.8f, 0.7f, 0.3f, color)
        .Quad(1.2f, 0.36f, color.Lighter(0.5f)).Turn(-90, 0, 0).At(-5.25f, 0.36f, -0.16f).Repeat(8, 1.5f, 0, 0)
        .RoundedBox(Lot.Width - 0.6f, 0.14f, 0.5f, White).At(0, 0.68f, 0)
        .Add(Props.Planter(Lemon, 3)).Scale(1, 0.7f, 0.8f).At(3.1f, 0.8f, 0).MirrorX()
        .Add(Lantern(color)).At(-6.2f, 0, 0).Repeat(3, 6.2f, 0, 0);

    private static Model Lantern(Color color) => new Model()
        .Box(0.6f, 1, 0.6f, White)
        .Cone(0.17f, 0.26f, 0.42f, Lemon).Sides(6).At(0, 1, 0)
        .Cone(0.36f, 0, 0.26f, color).Sides(6).At(0, 1.42f, 0);

    /// <summary>Tiles, a shelf of jars and a striped awning, to hang on a wall behind the origin.</summary>
    private static Model KitchenWall(Color color)
    {
        // Sixteen stripes fill the span: each is 0.5625 wide, and eight colour and white pairs of
        // 1.125 add up to 9. The first is centred at (0.5625 - 9) / 2 = -4.22, which puts its
        // outer edge at -4.5.
        const float Span = 9;
        const float Stripe = Span / 16;
        var stripes = new Model().Box(Stripe, 0.08f, 0.9f, color).Box(Stripe, 0.08f, 0.9f, White).At(Stripe, 0, 0);
        var wall = new Model()
            .Add(Props.Chequer(20, 2, Span / 20, White, Mint)).Turn(-90, 0, 0).At(0, 0.95f, 0)
            .Box(Span, 0.08f, 0.45f, DarkWood).At(0, 1.45f, -0.2f)
            .Add(stripes).Turn(-25, 0, 0).At((Stripe - Span) / 2, 2.8f, -0.3f).Repeat(8, 2 * Stripe, 0, 0);
        // Jars stand at 1.53, the shelf's 1.45 plus its thickness of 0.08. Heights cycle through
        // three values and colours through five, so no two of the twelve match. Subtracting 5.5
        // centres the row, from -3.96 to 3.96.
        for (var jar = 0; jar < 12; jar++)
            wall.Cylinder(0.16f, 0.32f + (0.1f * (jar % 3)), Jars[jar % Jars.Length]).Sides(6).At((jar - 5.5f) * 0.72f, 1.53f, -0.22f);
        return wall;
    }

    /// <summary>A chalkboard, centred on its origin.</summary>
    private static Model MenuBoard() => new Model()
        .Plate(0.1f, Wood, Outlines.Rounded(3.2f, 1.8f, 0.15f, 1))
        .Plate(0.14f, Ink, Outlines.Rectangle(2.9f, 1.5f))
        .Plate(0.18f, White, Outlines.Rectangle(1.6f, 0.1f)).At(-0.35f, -0.45f, 0).Repeat(3, 0, 0.45f, 0)
        .Plate(0.18f, Lemon, Outlines.Rectangle(0.4f, 0.16f)).At(1, -0.45f, 0).Repeat(3, 0, 0.45f, 0);

    private static Model CakeStand(Color color)
    {
        static Model Cake(Color icing) => new Model()
            .Cylinder(0.42f, 0.05f, Gold).Sides(10)
            .Puck(0.36f, 0.3f, icing).Sides(10)
            .Puck(0.22f, 0.52f, Cream).Sides(8)
            .Ball(0.09f, Red).Sides(5).At(0, 0.58f, 0);

        // The middle cake is widened to a radius of 0.462. With a neighbour's 0.42 that makes
        // 0.882, just under the 0.9 between centres, so a wider scale would make the plates
        // overlap.
        return Props.Counter(color, 2.8f, 1.2f)
            .Add(Cake(Pink)).At(-0.9f, Fit.Counter, 0)
            .Add(Cake(DarkWood)).Scale(1.1f, 1.4f, 1.1f).At(0, Fit.Counter, 0)
            .Add(Cake(Lemon)).At(0.9f, Fit.Counter, 0);
    }
}
