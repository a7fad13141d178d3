/*
 * Builds the tub on a node of its own and adds its seats to the Places it is given, so the caller
 * can count them afterwards. Everything is measured from the tub's middle, with bearing 0 along
 * +Z, where the steps are. A ring of obstacles blocks the wall everywhere but there, and AddSteps
 * lays walkable ground up to the rim and down again inside.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The round tub. It stands on the deck, and bathers climb over its rim by the steps on the far side.</summary>
internal static class Tub
{
    private const float Radius = 3.3f;
    private const float InnerRadius = 2.8f;
    private const float RimHeight = Fit.Water + 0.15f;
    private const float SeatRadius = 2.15f;
    private const float StepsWidth = 1.8f;
    private const float StepsLength = 1.5f;
    private const int WallPieces = 12;

    /// <summary>Where the seats are, in degrees round from the steps.</summary>
    private static readonly float[] SeatBearings = [48, -48, 98, -98, 152, -152];

    private static readonly Model Shell = new Model()
        .Lathe(Wood, (Radius - 0.15f, 0), (Radius - 0.1f, RimHeight - 0.15f)).Striped(Wood.Shaded(0.1f), 32)
        .Lathe(Gold, (Radius - 0.1f, 0.25f), (Radius - 0.09f, 0.36f)).Sides(32)
        .Lathe(White, (Radius, RimHeight - 0.2f), (Radius, RimHeight - 0.06f), (Radius - 0.1f, RimHeight), (InnerRadius, RimHeight)).Sides(32)
        .Lathe(Sky, (InnerRadius, RimHeight), (InnerRadius, 0.03f), (0, 0.03f)).Sides(32)
        .Patch(Blue, Outlines.Star(1.2f, 8, 0.55f)).At(0, 0.05f, 0);

    /// <summary>
    /// Slightly wider than the inner wall, so no gap shows round the water's edge.
    /// </summary>
    private static readonly Model Surface = new Model().Disc(InnerRadius + 0.02f, Water).Sides(32).At(0, Fit.Water, 0);

    public static Model Icon { get; } = new Model()
        .Add(Shell).Scale(0.6f, 1.5f, 0.6f)
        .Add(Surface).Scale(0.6f, 1.5f, 0.6f)
        .Ball(0.4f, White).At(-0.6f, 1.5f, 0.2f)
        .Ball(0.3f, Glass).At(0.5f, 1.9f, 0.3f)
        .Ball(0.22f, White).At(-0.1f, 2.4f, 0);

    public static void Build(Node parent, Vector3 at, Places seats)
    {
        var tub = Shell.On(parent, "Tub", at);
        Surface.On(tub, "Water", material: Waters.NewPoolWater(opacity: 0.62f));
        // The height is twice the radius, so the capsule has no straight part: it is a ball of
        // radius 3.3 resting on the deck.
        tub.Add(new CapsuleCollider { Center = Vector3.UnitY * Radius, Radius = Radius, Height = 2 * Radius });
        tub.AddEffect(Effects.Bubbles, new(0, Fit.Water, 0), playsOnEnable: true);
        tub.AddEffect(Effects.Steam with { Radius = (0.5f, InnerRadius - 0.5f) }, new(0, Fit.Water, 0), playsOnEnable: true);

        // Starts at 1 because piece 0 would stand at bearing 0 and shut off the steps. The other
        // eleven follow at 30 degree intervals, in the middle of the wall's thickness.
        for (var piece = 1; piece < WallPieces; piece++)
            tub.Child("Wall", yaw: 360f * piece / WallPieces).Obstacle(1.3f, 0.3f, new(0, 0, (Radius + InnerRadius) / 2));
        AddSteps(tub.Child("Rim", new(0, 0, (Radius + InnerRadius) / 2)));
        foreach (var bearing in SeatBearings)
            seats.Add(tub.Child("Seat", Vector3.Transform(Vector3.UnitZ * SeatRadius, Rotations.Yaw(bearing)), bearing + 180));
    }

    private static void AddSteps(Node rim)
    {
        // The node stands in the middle of the rim, so a flight's centre is half the rim plus half
        // its own length away: 0.25 + 0.75 = 1.
        const float RimWidth = Radius - InnerRadius;
        const float Out = (RimWidth + StepsLength) / 2;
        rim.Ground(StepsWidth, RimWidth, new(0, RimHeight, 0));
        // The outer flight is turned by 180 and the inner one is not, so both climb toward the
        // rim. Each ramp is centred at half the rim's height and rises by all of it, which makes
        // it meet the ground on top.
        foreach (var (z, yaw, color) in new[] { (Out, 180, Wood), (-Out, 0, Sky) })
        {
            Props.Steps(StepsWidth, StepsLength, RimHeight, 3, color, White).On(rim, "Steps", new(0, 0, z), yaw)
                .Ground(StepsWidth, StepsLength, new(0, RimHeight / 2, 0), rise: RimHeight)
                .Barrier(StepsWidth, StepsLength);
        }
    }
}
