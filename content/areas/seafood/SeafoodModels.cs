/*
 * Makes the tables and the quayside dressing of the seafood dining room. AddDressing is the entry
 * point for the dressing: it lays a rug under the given table places, then builds the private
 * models and puts them at fixed places, mostly in pairs on both sides of the promenade. Table and
 * LobsterPots are shared models that SeafoodRestaurant places itself, as they belong to things
 * that are sold.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The seafood restaurant's dining room, got up as a quayside.</summary>
internal static class SeafoodModels
{
    /// <summary>
    /// A pale blue in spite of its name (red 169, green 220, blue 232). The floor is paved with it
    /// and the painted fish are mixed from it.
    /// </summary>
    public static readonly Color Driftwood = Color.Hex(0xA9DCE8);

    /// <summary>A ship's wheel under glass, on a barrel.</summary>
    public static Model Table { get; } = new Model()
        .Add(Props.Barrel()).Scale(1.1f, 0.85f, 1.1f)
        .Puck(DiningTables.Radius, 0.12f, Wood).At(0, Fit.Table - 0.12f, 0)
        .Disc(DiningTables.Radius - 0.16f, White).At(0, Fit.Table + 0.006f, 0)
        .Disc(0.5f, Navy, hole: 0.38f).At(0, Fit.Table + 0.014f, 0)
        .Quad(0.09f, 0.72f, Navy).At(0, Fit.Table + 0.014f, 0.36f).Around(8)
        .Cylinder(0.13f, 0.3f, Lemon).Sides(6).At(0, Fit.Table, 0)
        .Cone(0.2f, 0, 0.18f, Coral).Sides(6).At(0, Fit.Table + 0.3f, 0)
        .WithChairs(Props.Chair(Navy.Lighter(0.12f), Wood));

    /// <summary>What stands along the wall until the lobster galley is bought.</summary>
    public static Model LobsterPots { get; } = new Model()
        .Add(Pot()).At(-3, 0, 0).Repeat(2, 1.45f, 0, 0)
        .Add(Pot()).Turn(10).At(-2.3f, 0.72f, 0)
        .Add(Props.Barrel()).At(0.3f, 0, 0.1f)
        .Add(Props.Crate(1.2f)).Turn(8).At(1.7f, 0, 0)
        .Add(Goods.Lobster).Scale(1.2f).Turn(160).At(1.7f, 1.2f, 0)
        .Add(Pot()).Turn(-8).At(3.1f, 0, 0);

    /// <summary>
    /// Places are in the space of the inside node. The height of a table place is ignored, as the
    /// rugs set their own.
    /// </summary>
    public static void AddDressing(Node inside, Vector3[] tables)
    {
        var rugs = new Model();
        foreach (var table in tables)
        {
            // Ring and star may share the height 0.028 because they don't touch: the star ends at
            // 1.5 and the ring begins at 2.05. The turn depends on X, so tables at 5.6 and 11.2
            // get stars at about 39 and 78 degrees.
            rugs.Disc(2.45f, Cream).Sides(24).At(table with { Y = 0.02f })
                .Disc(2.25f, Blue, hole: 2.05f).Sides(24).At(table with { Y = 0.028f })
                .Patch(Peach, Outlines.Star(1.5f)).Turn(table.X * 7).At(table with { Y = 0.028f });
        }

        // All rugs form one model and so share a single node and carpet material.
        rugs.On(inside, "Rugs", material: new() { Shading = Shading.Carpet, CastsShadow = false });

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Mooring().On(inside, "Mooring posts", new(side * 6, 0, 0.8f)).Solid(5.4f, 0.5f);
            // The fish are drawn swimming toward -X, so the half turn on the -X side makes both
            // shoals swim toward the promenade.
            Shoal().On(inside, "Painted fish", new(side * 9.5f, 0.02f, 8.6f), yaw: side < 0 ? 180 : 0, material: new() { CastsShadow = false });
            Mural().On(inside, "Mural", new(side * Lot.Middle, 0, SeafoodRestaurant.Length - 0.42f));
        }

        Lighthouse().On(inside, "Lighthouse", new(14.7f, 0, 1.4f)).Solid(1.6f, 1.6f);
        Anchor().On(inside, "Anchor", new(-14.7f, 0, 1.4f), yaw: -15).Solid(1.6f, 1.6f);
        // Pot and barrel reach from about -0.65 to beyond 1.3, so the footprint is shifted by 0.5
        // to cover -1 to 2.
        new Model().Add(Pot()).Add(Props.Barrel()).At(1.3f, 0, 0).On(inside, "Stores", new(13.6f, 0, 14.8f)).Solid(3, 1.4f, new(0.5f, 0, 0));
    }

    private static Model Pot() => new Model()
        .Box(1.3f, 0.1f, 1, Wood)
        .Dome(0.6f, 0.58f, Straw).Scale(1, 1, 0.78f).Sides(8).At(0, 0.1f, 0)
        .Ring(0.52f, 0.05f, DarkWood).Arc(180).Turn(-90, 90, 0).At(-0.3f, 0.12f, 0).Repeat(2, 0.6f, 0, 0);

    /// <summary>Painted along the aisle, swimming toward -X.</summary>
    private static Model Shoal()
    {
        var paint = Color.Lerp(Driftwood, Blue, 0.35f);
        var fish = new Model().Disc(0.3f, paint).Sides(10).Scale(1.9f, 1, 1).Patch(paint, (0.45f, 0), (1, 0.34f), (0.88f, 0), (1, -0.34f));
        // The second row starts 1.3 further along, half the spacing of 2.6, so its fish swim
        // between those of the first.
        return new Model().Add(fish).At(-4.4f, 0, 0.45f).Repeat(3, 2.6f, 0, 0).Add(fish).At(-3.1f, 0, -0.5f).Repeat(3, 2.6f, 0, 0);
    }

    private static Model Mooring()
    {
        var post = new Model().Cylinder(0.24f, 0.95f, Wood).Sides(8).Cylinder(0.27f, 0.16f, Cream).Sides(8).At(0, 0.58f, 0);
        // One rope sags from the middle post to the outer one and is mirrored for the other span.
        // Its ends, at 0.66, meet the middle of the cream bands, which reach from 0.58 to 0.74.
        return new Model()
            .Add(post).At(-2.4f, 0, 0).Repeat(3, 2.4f, 0, 0)
            .Tube(0.07f, Cream, Outlines.Curve(new(0, 0.66f, 0), new(1.2f, 0.1f, 0), new(2.4f, 0.66f, 0))).Sides(4).MirrorX()
            .Add(Props.Lifebuoy()).Scale(0.8f).At(0, 0.5f, -0.32f);
    }

    private static Model Mural()
    {
        // Six points make one wave, so 54 give nine whole ones and both ends of the wall finish at
        // the same height, 1.35. Keep it a multiple of six.
        const int Points = 54;
        const float Half = Lot.Width / 2;
        // Runs from +Half back to -Half. The outline has just gone along the bottom the other way,
        // so it closes without crossing itself.
        var crests = Enumerable.Range(0, Points + 1).Select(i => (Half * (1 - (2f * i / Points)), 1.35f + (0.14f * float.SinPi(i / 3f))));
        return new Model()
            .Plate(0.03f, Water, [(-Half, 0.45f), (Half, 0.45f), .. crests])
            .Add(WallFish(Coral)).Scale(0.8f).Turn(0, 0, -15).At(-5.9f, 2.05f, 0)
            .Add(WallFish(Gold)).Scale(0.8f).Turn(0, 0, 12).At(-1.6f, 2.1f, 0)
            .Add(WallFish(Teal)).Scale(0.8f).Turn(0, 180, -12).At(1.6f, 2.1f, 0)
            .Add(WallFish(Orange)).Scale(0.8f).Turn(0, 0, -15).At(5.7f, 2.05f, 0);
    }

    /// <summary>
    /// The head points to -X. The eye is mirrored through the body so that the fish which the mural
    /// turns by 180 degrees shows one too.
    /// </summary>
    private static Model WallFish(Color color) => new Model()
        .Ball(0.62f, 0.36f, 0.1f, color).Sides(10)
        .Plate(0.08f, color.Shaded(), (0.45f, 0), (1, 0.36f), (0.85f, 0), (1, -0.36f))
        .Ball(0.07f, White).Sides(6).At(-0.34f, 0.08f, -0.07f).MirrorZ();

    /// <summary>
    /// A stack in which a part starts where the one below ends, such as 0.25 + 0.6 = 0.85. A
    /// changed height means moving everything above it.
    /// </summary>
    private static Model Lighthouse() => new Model()
        .Puck(0.9f, 0.25f, Steel)
        .Cone(0.66f, 0.58f, 0.6f, Red).At(0, 0.25f, 0)
        .Cone(0.58f, 0.5f, 0.6f, White).At(0, 0.85f, 0)
        .Cone(0.5f, 0.42f, 0.6f, Red).At(0, 1.45f, 0)
        .Cylinder(0.62f, 0.1f, Navy).At(0, 2.05f, 0)
        .Cylinder(0.34f, 0.5f, Lemon).At(0, 2.15f, 0)
        .Cone(0.48f, 0, 0.42f, Red).At(0, 2.65f, 0);

    /// <summary>
    /// The flukes sit at 0.72, the radius of the arc, and so cap its two ends.
    /// </summary>
    private static Model Anchor() => new Model()
        .Puck(0.9f, 0.25f, Steel)
        .Cylinder(0.11f, 1.7f, Navy).Sides(6).At(0, 0.3f, 0)
        .Ring(0.22f, 0.07f, Gold).Turn(90, 0, 0).At(0, 2.2f, 0)
        .RoundedBox(1, 0.16f, 0.16f, Navy).At(0, 1.65f, 0)
        .Ring(0.72f, 0.11f, Navy).Arc(170).Turn(90, 0, 0).At(0, 1.05f, 0)
        .Cone(0.22f, 0, 0.38f, Navy).Sides(4).At(0.72f, 0.92f, 0).MirrorX();
}
