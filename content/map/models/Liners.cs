/*
 * Models the hull, the storeys and the fittings that ShipPlan combines into layers. Hull and
 * Storey build downwards from a deck at height 0, so MapShip can stack layers by HullHeight and
 * StoreyHeight, and fittings added to them stand on the deck. Outlines come from HullPlan and
 * StoreyPlan as closed rings whose last point is not a repeat of the first; Rail relies on that.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The map's ships, in layers that can be lifted apart. They head along +X; a layer's deck is at its origin.</summary>
internal static class Liners
{
    public const float Length = 50;
    public const float Beam = 13;
    public const float HullHeight = 5;
    public const float StoreyHeight = 3;

    private const int EndSteps = 7;

    /// <summary>
    /// Also the outline of the hull's lowest band, so the foam MapShip lays round it fits the ship.
    /// It is worked out anew at each read.
    /// </summary>
    public static (float, float)[] Waterline => HullPlan(0.93f);

    /// <summary>
    /// Bands stack from -5 up to the deck: -4.1, -2.7 and about -0.8 are the joins. The scale grows
    /// with height, from 0.93 to 1, which makes the sides flare. The planks lie at 0.03, just clear
    /// of the white band's top.
    /// </summary>
    public static Model Hull(Color paint, Color stripe, Color planks) => new Model()
        .Prism(0.9f, stripe, Waterline).At(0, -HullHeight, 0)
        .Prism(1.4f, paint, HullPlan(0.955f)).At(0, 0.9f - HullHeight, 0)
        .Prism(1.9f, paint, HullPlan(0.98f)).At(0, 2.3f - HullHeight, 0)
        .Prism(0.8f, White, HullPlan(1)).At(0, -0.82f, 0)
        .Patch(planks, HullPlan(0.96f)).At(0, 0.03f, 0)
        .Add(Rail(HullPlan(0.985f)))
        .Add(Porthole()).At(-18, -1.8f, Beam * 0.49f).Repeat(11, 2.7f, 0, 0).MirrorZ()
        .Cylinder(0.1f, 4, White).At(22, 0, 0)
        .Plate(0.08f, Gold, (22, 4), (19.6f, 3.4f), (22, 2.8f));

    /// <summary>A storey of cabins with its own deck on top.</summary>
    public static Model Storey(float length, float width, Color glass, Color planks)
    {
        // Counts the white bars between panes, 2.1 apart, that fit between the rounded ends.
        // Length 38 and width 11 give 27 / 2.1 = 12.9, cut to 12, plus 1 = 13 bars, from -12.6 to
        // 12.6. Each bar runs right through the ship and so shows on both sides.
        var windows = (int)((length - width) / 2.1f) + 1;
        return new Model()
            .Prism(StoreyHeight - 0.4f, White, StoreyPlan(length - 1, width - 1)).At(0, -StoreyHeight, 0)
            .Prism(1.2f, glass, StoreyPlan(length - 0.85f, width - 0.85f)).At(0, -2.1f, 0)
            .Box(0.4f, 1.3f, width - 0.7f, White).At((windows - 1) * -1.05f, -2.15f, 0).Repeat(windows, 2.1f, 0, 0)
            .Prism(0.42f, White, StoreyPlan(length, width)).At(0, -0.44f, 0)
            .Patch(planks, StoreyPlan(length - 0.8f, width - 0.8f)).At(0, 0.03f, 0)
            .Add(Rail(StoreyPlan(length - 0.3f, width - 0.3f)));
    }

    /// <summary>
    /// The count is for one side, and MirrorZ adds the other. Starting at (count - 1) * -2.1
    /// centres the row: five boats stand from -8.4 to 8.4.
    /// </summary>
    public static Model Lifeboats(int count, float width) => new Model()
        .Add(new Model().Ball(1.6f, 0.6f, 0.65f, Orange).RoundedBox(1.9f, 0.55f, 0.8f, White).At(0, 0.2f, 0))
        .At((count - 1) * -2.1f, -1.2f, width / 2).Repeat(count, 4.2f, 0, 0).MirrorZ();

    /// <summary>
    /// The inner model groups the three pieces so that stretch and tilt take them as one. Lowering
    /// it by 0.3 sinks the foot, since the tilt lifts one edge.
    /// </summary>
    public static Model Funnel(Color paint, Color band) => new Model()
        .Add(new Model().Cone(1.9f, 1.6f, 3.4f, paint).Cylinder(1.65f, 0.7f, band).At(0, 3.2f, 0).Puck(1.62f, 0.8f, Navy).At(0, 3.9f, 0))
        .Scale(1.2f, 1, 0.9f).Turn(0, 0, 9).At(0, -0.3f, 0);

    public static Model Bridge(Color glass) => new Model()
        .RoundedBox(4, 2.3f, 6, White, 0.4f)
        .RoundedBox(4.15f, 0.8f, 6.15f, glass, 0.3f).At(0, 1.1f, 0)
        .Cylinder(0.14f, 3, White).At(-0.6f, 2.3f, 0)
        .Box(0.3f, 0.25f, 2.4f, White).At(-0.6f, 4.2f, 0)
        .Ball(0.75f, White).At(0.8f, 2.9f, 1.6f);

    public static Model Waterslide()
    {
        const int bends = 18;
        // Winds down round the post at radius 2. The last point, i = 17, is 5.4 - 4.93 = 0.47 high
        // after about 1.7 turns, so the 0.5 thick tube ends at the deck.
        var flume = Enumerable.Range(0, bends).Select(i => new Vector3(2 * MathF.Cos(i * 0.62f), 5.4f - (i * 0.29f), 2 * MathF.Sin(i * 0.62f)));
        return new Model().Cylinder(0.5f, 6, White).Cone(1.5f, 0, 1.2f, Gold).Striped(White).At(0, 6, 0).Tube(0.5f, Pink, [.. flume]);
    }

    private static Model Porthole() => new Model().Cylinder(0.42f, 0.16f, Glass).Sides(10).Turn(90, 0, 0).At(0, 0, -0.04f);

    private static Model Rail((float X, float Z)[] plan)
    {
        // The first point is appended to close the handrail. The posts below go by the plan
        // itself, or the first corner would get two.
        var rail = new Model().Tube(0.09f, White, [.. plan.Append(plan[0]).Select(point => new Vector3(point.X, 0.75f, point.Z))]);
        foreach (var (x, z) in plan)
            rail.Box(0.14f, 0.75f, 0.14f, White).At(x, 0, z);
        return rail;
    }

    private static (float, float)[] StoreyPlan(float length, float width) => Outlines.Rounded(length, width, width * 0.42f, steps: 4);

    /// <summary>A round stern and a pointed bow, which draws back faster than the sides as the scale falls.</summary>
    private static (float, float)[] HullPlan(float scale)
    {
        const float bowLength = 15;
        const float sternLength = 5;
        var shares = Enumerable.Range(0, EndSteps + 1).Select(i => (float)i / EndSteps).ToList();
        // Below full scale the bow loses more than the stern. At 0.93 it reaches 15 - 2.45 = 12.55
        // past X 10, so the tip moves from 25 to 22.55, while the stern moves from -25 to -23.25.
        var bowReach = bowLength - ((1 - scale) * Length * 0.7f);
        var stern = shares.Select(t => (X: (sternLength * (1 - float.CosPi(t / 2))) - (Length / 2 * scale), Z: float.SinPi(t / 2)));
        var bow = shares.Select(t => (X: (Length / 2) - bowLength + (bowReach * t), Z: 1 - (t * t)));
        var side = stern.Concat(bow).Select(point => (point.X, Z: point.Z * Beam / 2 * scale)).ToList();
        // Mirrors the side in reverse, so the ring runs on round the ship. The first and last
        // points lie on the centre line and are left out of the mirror, or they would appear
        // twice: 16 + 14 = 30 points.
        return [.. side, .. side[1..^1].Select(point => (point.X, -point.Z)).Reverse()];
    }
}
