/*
 * Furnishes a stretch of deck, 7 long, on both sides of the ship's centre line. Build makes one
 * court node and hangs everything from it in local coordinates, so what both sides share needs
 * only a sign or MirrorX; the piano at x = 12.4 and the sofa at -12.4 are what differs.
 * AddFountain and AddPianist place their main model first, then use its node as the parent of the
 * water, spray and player.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The second ship's showpiece, on both sides of the promenade: fountains among columns, and a pianist. Nothing is sold here.</summary>
public static class GrandCourt
{
    public const float Length = 7;

    private const float BasinRadius = 2.1f;
    private const float FountainX = 7;
    private const float Paint = 0.012f;

    /// <summary>
    /// The copy leaves the shared splash style as it is. Burst 0 with a Rate turns one splash into
    /// a steady jet.
    /// </summary>
    private static readonly ParticleStyle Spray = Effects.Splash with
    {
        Burst = 0,
        Rate = 36,
        Speed = (4, 5),
        Tilt = (12, 24),
        Radius = (0, 0.1f),
        Acceleration = new(0, -13, 0),
        Lifetime = (0.85f, 1),
        Size = (0.18f, 0.32f),
    };

    public static void Build(Floor floor, float z)
    {
        // The z passed in is the near edge of the court, while the node sits at its middle.
        var court = floor.Ship.Child("Grand court", new(0, 0, z + (Length / 2)));
        new Model()
            .Patch(Gold, Outlines.Rounded(Lot.Width - 0.3f, Length - 0.3f, 0.8f)).At(Lot.Middle, Paint / 2, 0).MirrorX()
            .Patch(Lilac, Outlines.Rounded(Lot.Width - 0.8f, Length - 0.8f, 0.6f)).At(Lot.Middle, Paint + 0.004f, 0).MirrorX()
            .On(court, "Floor", material: new() { Shading = Shading.Tiles, CastsShadow = false });
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            AddFountain(court, new(side * FountainX, 0, 0));
            foreach (var end in (ReadOnlySpan<int>)[1, -1])
                Props.Candelabrum().On(court, "Lamp", new(side * (Hull.HalfPromenade + 0.7f), 0, end * 2.6f)).Solid(0.6f, 0.6f);
            Props.Palm(3.4f, Gold).On(court, "Palm", new(side * 14.9f, 0, -2.2f)).Solid(1, 1);
        }

        AddPianist(court, new(12.4f, 0, 0.6f));
        // The table is scaled by 0.7, so the height of the drinks has to be scaled with it.
        new Model()
            .Add(Props.Sofa(floor.Livery.Runner, seats: 3)).Turn(180).At(0, 0, 1.1f)
            .Add(Props.RoundTable(White, 0.9f, Gold)).Scale(0.7f).At(0, 0, -0.6f)
            .Add(Goods.Cocktail).Scale(0.8f).At(0.25f, 0.7f * Fit.Table, -0.6f).MirrorX()
            .On(court, "Sofa", new(-12.4f, 0, 0.6f))
            .Solid(4, 2.8f, new(0, 0, 0.2f));
    }

    private static void AddFountain(Node court, Vector3 at)
    {
        // Three overlapping boxes approximate the round basin: 4.2 by 2.1, 2.1 by 4.2, and a
        // square of 3.36.
        var fountain = new Model()
            .Lathe(White, (BasinRadius, 0), (BasinRadius + 0.1f, 0.55f), (BasinRadius - 0.25f, 0.55f), (BasinRadius - 0.3f, 0.3f)).Sides(20)
            .Ring(BasinRadius - 0.05f, 0.09f, Gold).Sides(20).At(0, 0.58f, 0)
            .Lathe(White, (0.55f, 0.3f), (0.22f, 0.7f), (0.25f, 1.2f), (1.05f, 1.6f), (0.9f, 1.62f)).Sides(12)
            .Disc(0.92f, Water).Sides(12).At(0, 1.6f, 0)
            .Lathe(Gold, (0.3f, 1.6f), (0.1f, 1.9f), (0.3f, 2.2f), (0, 2.6f)).Sides(8)
            .On(court, "Fountain", at)
            .Solid(2 * BasinRadius, BasinRadius)
            .Solid(BasinRadius, 2 * BasinRadius)
            .Solid(1.6f * BasinRadius, 1.6f * BasinRadius);
        // At this height the inside of the wall has a radius of about 1.82, so a disc of 1.9 runs
        // into the wall and leaves no gap.
        new Model().Disc(BasinRadius - 0.2f, Water).Sides(20).On(fountain, "Water", new(0, 0.42f, 0), material: new() { Shading = Shading.Pool });
        fountain.AddEffect(Spray, new(0, 2.5f, 0), playsOnEnable: true);
    }

    private static void AddPianist(Node court, Vector3 at)
    {
        (float, float)[] body = [(-1.2f, 0.6f), (1.2f, 0.6f), (1.2f, -0.3f), (0.4f, -0.8f), (0.1f, -1.7f), (-0.5f, -2), (-1.2f, -1.7f)];
        // One outline cuts both the case and the brass plate. The case ends at 0.7 + 0.45 = 1.15,
        // and the plate lies just above it at 1.16.
        var piano = new Model()
            .Cone(0.07f, 0.13f, 0.7f, Gold).Sides(5).At(1, 0, 0.3f).MirrorX()
            .Cone(0.07f, 0.13f, 0.7f, Gold).Sides(5).At(-0.55f, 0, -1.6f)
            .Prism(0.45f, Ink.Lighter(0.08f), body).At(0, 0.7f, 0)
            .Patch(Brass, body).Scale(0.82f).At(-0.05f, 1.16f, -0.1f)
            .Box(2.3f, 0.3f, 0.5f, White).At(0, 0.75f, 0.85f)
            .Box(0.12f, 0.06f, 0.28f, Ink).At(-0.96f, 1.05f, 0.76f).Repeat(9, 0.24f, 0, 0)
            .On(court, "Piano", at, yaw: 70)
            .Solid(2.4f, 4, new(0, 0, 0));
        // The player is a child of the piano, so yaw 180 faces the keys whichever way the piano is
        // turned.
        Person.Standing(piano, Uniforms.Waiter, PostMoves.Receptionist, new(0, 0, 1.65f), yaw: 180);
    }
}
