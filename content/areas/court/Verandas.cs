/*
 * Fills one cabin-sized plot per call with a pool or a garden, laid on a rug whose node carries
 * the rest. The pool's deck and basin and the garden's statue are built once and shared between
 * calls, while the parts that take the caller's colour are built each time. AddPool reads the side
 * of the ship from the sign of at.X and mirrors its layout by it.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>What lies between the second ship's cabins and the rail, each on a cabin's plot: plunge pools, and a winter garden.</summary>
internal static class Verandas
{
    private const float Width = CabinPlan.Width - 0.4f;
    private const float Depth = CabinPlan.Depth - 0.2f;
    private const float PoolWidth = 3.4f;
    private const float PoolDepth = 4.4f;
    private const float WaterLevel = 0.42f;

    private static readonly Model PoolDeck = Props.Rug(Width, Depth, Wood, Gold);

    /// <summary>
    /// The basin is a solid block 0.40 high, and the water is laid over it at 0.42. The gold tube
    /// runs at 1.75 from the middle with a radius of 0.14, which hides the water's edge at 1.7.
    /// Repeating the first rim point closes the loop.
    /// </summary>
    private static readonly Model Basin = new Model()
        .Prism(WaterLevel - 0.02f, White, Outlines.Rounded(PoolWidth + 0.5f, PoolDepth + 0.5f, 1.2f))
        .Tube(0.14f, Gold, [.. Rim(), Rim().First()]).Sides(5);

    private static readonly Model Statue = new Model()
        .Lathe(White, (0.9f, 0), (0.9f, 0.25f), (0.55f, 0.35f), (0.5f, 0.9f), (0.7f, 1.05f), (0, 1.05f)).Sides(10)
        .Box(0.16f, 1.7f, 0.16f, Gold).At(0, 1.15f, 0)
        .Box(1, 0.14f, 0.16f, Gold).At(0, 2.45f, 0)
        .Ring(0.2f, 0.06f, Gold).Sides(8).Turn(90, 0, 0).At(0, 3, 0)
        .Ring(0.75f, 0.1f, Gold).Arc(170).Turn(90, 0, 0).At(0, 1.9f, 0);

    /// <summary>A plunge pool with a bather beside it. Its pool is toward the rail, whichever side that is.</summary>
    public static void AddPool(Node deck, Vector3 at, Color cloth)
    {
        // This is 1 or -1, so it can multiply x offsets and choose look 3 or 1 for the guest. A
        // plot at x = 0 would give 0 and stack the pool and the bed on the centre line.
        var outward = Math.Sign(at.X);
        // The shift of 0.7 keeps the solid part flush with the high z end and leaves 1.4 free at
        // the low one.
        var veranda = PoolDeck.Lay(deck, "Veranda", at, Shading.Planks).Solid(Width, Depth - 1.4f, new(0, 0, 0.7f));
        var pool = Basin.On(veranda, "Plunge pool", new(outward * 1, 0, 0.2f));
        new Model().Patch(Water, Outlines.Rounded(PoolWidth, PoolDepth, 1)).Lay(pool, "Water", Vector3.UnitY * WaterLevel, Shading.Pool);
        (outward > 0 ? PoolModels.Flamingo : PoolModels.BeachBall).On(pool, "Toy", Vector3.UnitY * WaterLevel)
            .Add(new Sway { Travel = new(0.2f, 0.03f, 0.4f), Tilt = new(3, 25, 3), Period = 6 });

        var bed = Props.SunBed(cloth).On(veranda, "Sun bed", new(outward * -2.1f, 0, -2.4f), yaw: 180);
        // Standing only puts the guest at the bed; the state set here selects the sun-bed pose.
        Person.Standing(bed, GuestLooks.Holiday[2 + outward].Bathing, GuestMoves.Graph)
            .Animator.Set("Anim_State", (int)Animation_State.Siting_Sun_Bed_Idle);
        new Model().Add(Props.Parasol(cloth, 1.3f)).At(outward * -1.9f, 0, 2.4f).Add(Props.Fern(Gold)).At(outward * 2.5f, 0, 3.1f).On(veranda);
    }

    /// <summary>A gilded anchor among hedges and roses.</summary>
    public static void AddGarden(Node deck, Vector3 at, Color blooms)
    {
        var garden = Props.Rug(Width, Depth, Leaf, White).Lay(deck, "Winter garden", at).Solid(Width, Depth - 1.4f, new(0, 0, 0.7f));
        // The hedges begin at x = 1.85 - 1.1 = 0.75, clear of the path, which ends at 0.6.
        new Model()
            .Quad(1.2f, Depth - 0.3f, Cream).At(0, 5 * Props.Layer, 0)
            .Disc(1.7f, Cream).At(0, 6 * Props.Layer, 0.4f)
            .Add(Statue).At(0, 0, 0.4f)
            .RoundedBox(2.2f, 0.9f, 0.8f, Forest, 0.14f).At(1.85f, 0, 3.1f).MirrorX()
            .Add(Props.Planter(blooms, 2.1f)).At(1.85f, 0, -2.6f).MirrorX()
            .Add(Props.Topiary(Gold)).At(2.4f, 0, 0.4f).MirrorX()
            .On(garden);
    }

    private static IEnumerable<Vector3> Rim() =>
        Outlines.Rounded(PoolWidth + 0.1f, PoolDepth + 0.1f, 1).Select(point => new Vector3(point.Item1, WaterLevel, point.Item2));
}
