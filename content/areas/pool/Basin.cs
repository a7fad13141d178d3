/*
 * Builds the pool's basin below deck level and everything that belongs to its water. Build opens
 * the hull, lays the floor and steps as walkable ground, fences the edge, and adds the floating
 * places to the area's Seats. Heights are measured from the deck at 0, so WaterLevel and Bottom
 * are negative and -Bottom is the depth. Pool calls Build first and then AddCover with the
 * position of the node it returns.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The pool's basin, sunk into the deck. Swimmers come in by the slides and leave by the steps toward the promenade.</summary>
internal static class Basin
{
    public const float Width = 10.5f;
    public const float Length = 11.5f;
    public const float WaterLevel = -0.2f;

    private const float Bottom = WaterLevel - Fit.Water;
    private const float Coping = 0.6f;
    private const float StepsWidth = 2.6f;
    /// <summary>
    /// Also sizes the deep water: 10.5 - 2.4 = 8.1 wide and centred at x -1.2, it ends at 2.85,
    /// while the steps begin at 3.25.
    /// </summary>
    private const float StepsLength = 2;
    /// <summary>
    /// The steps, the opening in the edge and the handrails all take their place from this, so they
    /// move together.
    /// </summary>
    private const float StepsZ = -2.5f;

    /// <summary>Where swimmers float, clear of the slides' mouths and of the steps.</summary>
    private static readonly (float X, float Z, float Yaw)[] Floats =
    [
        (-3.8f, -4.6f, 150), (1.4f, -4.7f, 200), (-1.2f, -4.3f, 175), (-4.1f, -2, 130), (-1.7f, -1.7f, 170),
        (0.8f, -1.8f, 190), (-4.3f, 0.5f, 140), (-0.1f, 0.6f, 180), (4.3f, 0.1f, 220),
    ];

    public static Node Build(Floor floor, PoolArea area, Vector3 at)
    {
        var basin = Edge().On(area.Node, "Basin", at).Ground(Width, Length, new(0, Bottom, 0)).Barrier(Width + Coping, Length + Coping);
        // Takes the basin's world position, so the basin has to be in place before the hull is
        // cut.
        floor.Hull.Open(basin.Position, Width, Length);
        floor.Manager.splashY = WaterLevel;
        Lining().On(basin, "Lining", material: new() { Shading = Shading.Tiles, CastsShadow = false });
        new Model().Quad(Width, Length, Water).On(basin, "Water", new(0, WaterLevel, 0), material: Waters.NewPoolWater(opacity: 0.66f));
        // Centred at x 4.25, so the 2 long flight ends flush with the basin's side at 5.25. The
        // ramp is centred half way up and rises by the full depth, from the basin's floor to the
        // deck.
        Props.Steps(StepsWidth, StepsLength, -Bottom, 4, Sky, White).On(basin, "Steps", new((Width - StepsLength) / 2, Bottom, StepsZ), yaw: 90)
            .Ground(StepsWidth, StepsLength, new(0, -Bottom / 2, 0), rise: -Bottom, layer: 2);
        KeepWalkersOffTheEdge(basin);
        SetAfloat(basin, PoolModels.Flamingo, new(0.1f, WaterLevel, 4.2f), period: 5);
        SetAfloat(basin, PoolModels.BeachBall, new(4.1f, WaterLevel - 0.15f, -4.8f), period: 3.4f);

        // It stops short of the steps, so that a swimmer is on its feet to climb them.
        basin.Child("Deep water", new(-StepsLength * 0.6f, Bottom, 0)).Trigger(Width - (StepsLength * 1.2f), Length).Tag = Tags.PoolCollider;
        foreach (var (x, z, yaw) in Floats)
            area.Seats.Add(basin.Child("Float", new(x, Bottom, z), yaw));
        return basin;
    }

    /// <summary>The planks that close the hole in the deck until the pool is bought.</summary>
    public static Node AddCover(Node lot, Vector3 at, Livery livery) =>
        new Model().Quad(Width, Length, livery.Deck).On(lot, "Pool cover", at, material: new() { Shading = Shading.Planks, CastsShadow = false });

    private static void SetAfloat(Node basin, Model toy, Vector3 at, float period) =>
        toy.On(basin, "Toy", at).Add(new Sway { Travel = new(0.2f, 0.04f, 0.1f), Tilt = new(3, 20, 4), Period = period });

    private static void KeepWalkersOffTheEdge(Node basin)
    {
        // The side with the steps gets two obstacles with a gap between them. With Half 5.75 and
        // Gap 1.3 they cover z -1.2 to 5.75 and z -5.75 to -3.8, which leaves exactly the 2.6 of
        // the steps open.
        const float Gap = StepsWidth / 2;
        const float Half = Length / 2;
        const float Side = (Width + Coping) / 2;
        basin.Obstacle(Width, Coping, new(0, 0, Half + (Coping / 2)))
            .Obstacle(Width, Coping, new(0, 0, -Half - (Coping / 2)))
            .Obstacle(Coping, Length, new(-Side, 0, 0))
            .Obstacle(Coping, Half - StepsZ - Gap, new(Side, 0, (Half + StepsZ + Gap) / 2))
            .Obstacle(Coping, Half + StepsZ - Gap, new(Side, 0, (StepsZ - Gap - Half) / 2));
    }

    /// <summary>
    /// The ring and the star lie 0.02 above the floor so that they don't flicker against it.
    /// </summary>
    private static Model Lining() => new Model()
        .Quad(Width, Length, Sky).At(0, Bottom, 0)
        .Quad(Width, -Bottom, Blue.Lighter(0.3f)).Turn(-90, 0, 0).At(0, Bottom / 2, Length / 2).MirrorZ()
        .Quad(-Bottom, Length, Blue.Lighter(0.3f)).Turn(0, 0, 90).At(Width / 2, Bottom / 2, 0).MirrorX()
        .Disc(2.6f, Blue, hole: 2.25f).At(0, Bottom + 0.02f, -0.8f)
        .Patch(Blue, Outlines.Star(1.9f, 8, 0.45f)).At(0, Bottom + 0.02f, -0.8f);

    private static Model Edge()
    {
        var handrail = new Model().Tube(0.06f, Silver,
            [.. Outlines.Curve(new(0.4f, 0, 0), new(0.4f, 1, 0), new(-0.3f, 0.8f, 0), 3), new(-1.3f, 0.3f, 0), new(-1.45f, -0.7f, 0)]);
        // The coping hangs 0.1 over the water. The side pieces are 0.01 lower than the end pieces,
        // which they overlap at the corners, so the two tops never share a plane. The handrail is
        // set at z -3.8 and repeated at -1.2, one on each side of the steps.
        return new Model()
            .RoundedBox(Width + (2 * Coping), 0.16f, Coping + 0.1f, White).At(0, -0.06f, (Length + Coping - 0.1f) / 2).MirrorZ()
            .RoundedBox(Coping + 0.1f, 0.15f, Length, White).At((Width + Coping - 0.1f) / 2, -0.06f, 0).MirrorX()
            .Add(handrail).At(Width / 2, 0, StepsZ - (StepsWidth / 2)).Repeat(2, 0, 0, StepsWidth);
    }
}
