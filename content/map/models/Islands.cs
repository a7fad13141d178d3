/*
 * Models the islands, boats and buoys that MapScenery places. Most islands start from Shore, which
 * lays shallows, foam, sand and grass over outlines from Coast, and then add palms, houses or
 * rocks. Turn, Scale, At and Repeat act on the part added just before them, so their place in a
 * chain matters. Shapes depend on nothing but the arguments, so a seed gives the same island each
 * time. Fronts face -Z, where the cameras stand.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The land and the small craft of the world map. Each stands on the sea at its origin.</summary>
internal static class Islands
{
    /// <summary>
    /// Enough points to follow the five waves that Coast puts round a shore, at about five points a
    /// wave.
    /// </summary>
    private const int CoastPoints = 26;

    private static readonly Color Sand = Color.Hex(0xFBE3A6);
    private static readonly Color Rock = Steel.Lighter(0.15f);

    public static Model Palms(float radius, int seed)
    {
        // The loop's limit is a fraction, so the count rounds up: radius 13 gives 4.6 and so 5
        // palms, radius 10 gives 4. Sizes cycle through 0.85, 1 and 1.15. Scatter leaves Y at 0,
        // and 1.4 puts the palms on top of the grass.
        var island = Shore(radius, seed);
        for (var i = 0; i < 2 + (radius / 5); i++)
            island.Add(Palm()).Scale(0.85f + (i % 3 * 0.15f)).Turn(i * 97).At(Scatter(i + seed, radius * 0.42f) with { Y = 1.4f });
        return island.Add(Rocks()).Turn(seed * 50).At(radius * 0.8f, 0, -radius * 0.35f);
    }

    /// <summary>
    /// Each piece of the tower stands where the one below ends: 1 + 2.4 = 3.4, then 6, 8.4, 10.8,
    /// 11.2 and 12.8. A change to one height has to move all pieces above it.
    /// </summary>
    public static Model Lighthouse() => Shore(11, seed: 2)
        .Cone(5, 3.6f, 2.4f, Rock).Sides(7).At(1, 1, 1)
        .Cone(2.3f, 2, 2.6f, White).At(1, 3.4f, 1)
        .Cone(2, 1.75f, 2.4f, Red).At(1, 6, 1)
        .Cone(1.75f, 1.5f, 2.4f, White).At(1, 8.4f, 1)
        .Cylinder(2.2f, 0.4f, Navy).At(1, 10.8f, 1)
        .Cylinder(1.2f, 1.6f, Lemon).At(1, 11.2f, 1)
        .Cone(1.9f, 0, 1.8f, Red).At(1, 12.8f, 1)
        .Add(House(Blue)).Turn(20).At(-4.5f, 1.4f, -1.5f)
        .Add(Rocks()).At(9, 0, -5);

    public static Model Harbour()
    {
        var island = Shore(24, seed: 5).Dome(11, 6, Leaf).At(-4, 1, 5).Dome(7, 4.5f, Forest).At(7, 1, 7);
        Color[] roofs = [Coral, Blue, Orange, Violet, Teal];
        // Counting from the middle house bends the row into an arc. X runs from -10.8 to 10.8, Z
        // from -8.5 in the middle to -5.9 at the ends, and the turn from 28 to -28 degrees.
        for (var i = 0; i < roofs.Length; i++)
            island.Add(House(roofs[i])).Turn((i - 2) * -14).At((i - 2) * 5.4f, 1.4f, -8.5f + (MathF.Abs(i - 2) * 1.3f));
        return island
            .Box(3, 0.5f, 13, Wood).At(3, 0.9f, -21)
            .Cylinder(0.35f, 2.2f, DarkWood).At(1.5f, 0, -27).Repeat(3, 0, 0, 4).Repeat(2, 3, 0, 0)
            .Add(Palm()).At(-15, 1, -3)
            .Add(Palm()).Turn(140).At(15, 1, -1)
            .Add(Props.Parasol(Coral)).Scale(1.2f).At(-8, 0.8f, -15);
    }

    /// <summary>
    /// The profile climbs to a rim and then dips inside to make a crater. Raised by 1, the rim is
    /// at 14 and the crater's floor at 13. At 13.4 the inner wall is 2.16 from the middle, so the
    /// lava's 2.4 edge tucks into it.
    /// </summary>
    public static Model Volcano() => Shore(21, seed: 9)
        .Lathe(Color.Hex(0xB08968), (11, 0), (7, 4), (4.4f, 9), (3.2f, 13), (2.4f, 13), (2, 12)).Sides(9).At(0, 1, 2)
        .Disc(2.4f, Orange).At(0, 13.4f, 2)
        .Ball(2, White).At(0.6f, 17, 2)
        .Ball(2.8f, White).At(3, 20, 2)
        .Dome(4, 3, Forest).At(-8, 1, -3)
        .Dome(3, 2.4f, Forest).At(8, 1, -4)
        .Add(Palm()).At(-3, 1.4f, -10)
        .Add(Palm()).Turn(170).At(13, 1, -3)
        .Add(Palm()).Turn(60).At(-13, 1, 1);

    public static Model Rocks() => new Model()
        .Dome(2, 2.4f, Rock).Sides(6)
        .Dome(1.3f, 1.4f, Rock.Shaded()).Sides(5).At(2.2f, 0, -0.9f)
        .Dome(0.9f, 0.9f, Rock).Sides(5).At(-1.8f, 0, -1.3f);

    public static Model Sailboat(Color sail) => new Model()
        .Prism(0.9f, White, (-2.2f, -0.9f), (1, -0.9f), (2.8f, 0), (1, 0.9f), (-2.2f, 0.9f))
        .Cylinder(0.1f, 5.6f, Wood)
        .Plate(0.1f, sail, (-0.2f, 1.3f), (-0.2f, 5.5f), (-2.6f, 1.3f))
        .Plate(0.1f, White, (0.2f, 1.3f), (2.4f, 1.3f), (0.2f, 4.8f));

    public static Model Buoy() => new Model()
        .Puck(1, 0.6f, Red)
        .Cone(0.6f, 0.25f, 1.7f, White).At(0, 0.6f, 0)
        .Ball(0.42f, Gold).At(0, 2.5f, 0);

    /// <summary>
    /// The three flat bands lie 0.1 apart in height so that they don't share a plane, and use the
    /// sand's seed to run along its edge. The grass has another seed, yet stays on the sand: it
    /// reaches at most 0.7 * 1.13 = 0.79 of the radius, and the sand at least 0.87.
    /// </summary>
    private static Model Shore(float radius, int seed) => new Model()
        .Patch(Color.Lerp(Sea, Water, 0.55f), Coast(radius + 6, seed)).At(0, 0.1f, 0)
        .Patch(Water.Lighter(0.25f), Coast(radius + 3, seed)).At(0, 0.2f, 0)
        .Patch(White, Coast(radius + 0.7f, seed)).At(0, 0.3f, 0)
        .Prism(0.8f, Sand, Coast(radius, seed))
        .Prism(1.4f, Color.Lerp(Leaf, Lime, 0.5f), Coast(radius * 0.7f, seed + 1));

    private static (float, float)[] Coast(float radius, int seed) =>
    [
        .. Enumerable.Range(0, CoastPoints).Select(i =>
        {
            var angle = i * MathF.Tau / CoastPoints;
            // Two waves push the shore in or out by at most 13%. Their 3 and 5 are whole numbers,
            // so the outline meets itself after a full turn; the seed only shifts them.
            var reach = radius * (1 + (0.08f * MathF.Sin((3 * angle) + seed)) + (0.05f * MathF.Sin((5 * angle) + (2 * seed))));
            return (reach * MathF.Cos(angle), reach * 0.8f * MathF.Sin(angle));
        }),
    ];

    // The golden angle keeps any number of things evenly apart.
    private static Vector3 Scatter(int index, float radius) => new Vector3(MathF.Cos(index * 2.4f), 0, 0.8f * MathF.Sin(index * 2.4f)) * radius;

    /// <summary>
    /// The trunk leans from -1.2 to end at (0, 6.4, 0), where the crown sits. The second ring of
    /// leaves is turned by 36 degrees, half of the 72 between leaves, and so fills the gaps of the
    /// first.
    /// </summary>
    private static Model Palm() => new Model()
        .Tube(0.45f, Wood, Outlines.Curve(new(-1.2f, 0, 0), new(-1, 4, 0), new(0, 6.4f, 0)), endRadius: 0.3f)
        .Add(new Model().Leaf(4, 1.9f, 1.5f, Forest).Around(5).Leaf(3, 1.6f, 0.2f, Leaf).Turn(36).Around(5)).At(0, 6.4f, 0);

    /// <summary>
    /// The roof is wider and deeper than the walls, which gives eaves of 0.5 at the sides and 0.3
    /// at front and back.
    /// </summary>
    private static Model House(Color roof) => new Model()
        .Box(3.6f, 2.8f, 3.2f, Cream)
        .Plate(3.8f, roof, (-2.3f, 2.8f), (2.3f, 2.8f), (0, 4.8f))
        .Box(0.9f, 1.7f, 0.1f, DarkWood).At(-0.7f, 0, -1.6f)
        .Box(0.9f, 0.9f, 0.1f, Sky).At(0.8f, 1.1f, -1.6f);
}
