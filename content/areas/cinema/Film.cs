/*
 * Stages a looping cartoon as flat cut-outs, stacked a hair apart on a screen node. Show lays the
 * still backdrop, casts one node per Role and hands them to an Animator as joints. The shared Reel
 * then calls Act, which poses each joint from t, the fraction of the 16-second clip that has run.
 * The numeric order of Role gives both a figure's depth and its index among the joints.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The cartoon on the cinema's screen: a liner at sea, in flat layers. What sails in or out does so behind the curtains.</summary>
internal static class Film
{
    public const float Height = 3.9f;

    private const float Width = 8;
    private const float Layer = 0.015f;
    private const float Swell = 0.25f;
    private const float Seconds = 16;

    private static readonly Material Light = new() { Shading = Shading.Unlit, CastsShadow = false };
    private static readonly AnimationGraph Reel = new(new Clip("Voyage", Seconds) { Loops = true, Pose = static (cast, t, _) => Act(cast, t) });

    private enum Role { Sun, Cloud, FarSea, Liner, Whale, NearSea }

    /// <summary>Plays the film upright on <paramref name="screen"/>, the middle of its lower edge.</summary>
    public static void Show(Node screen)
    {
        // The models are drawn lying down, with z as height and y as depth. This turn makes z
        // point up, and y out of the screen toward the curtains.
        screen.LocalRotation = Rotations.Euler(-90, 0, 0);
        new Model()
            .Quad(Width, Height, Sky).At(0, 0, Height / 2)
            .Quad(Width, 0.8f, Glass).At(0, Layer / 2, 1.7f)
            .Dress(screen, Light);

        // Two Layers per role leave room for a figure's own details, which rise by one Layer at
        // most: the liner lies at 0.12 and the whale at 0.15.
        Node Cast(Role role, Model model, float x, float y) =>
            model.On(screen, role.ToString(), new(x, Layer * ((int)role + 1) * 2, y), material: Light);

        // The joints must be listed in the order of Role, because Act indexes them by it.
        screen.Add(new Animator(Reel)
        {
            Reach = Width,
            Joints =
            [
                Cast(Role.Sun, new Model().Patch(Gold, Outlines.Star(0.8f, 10, 0.7f)).Disc(0.48f, Lemon).At(0, Layer, 0), 1.9f, 2.85f),
                Cast(Role.Cloud, new Model().Disc(0.34f, White).Disc(0.24f, White).At(0.38f, 0, -0.08f).MirrorX(), 0, 3.1f),
                Cast(Role.FarSea, Waves(Water, 1.45f), 0, 0),
                Cast(Role.Liner, Liner(), -0.9f, 1),
                Cast(Role.Whale, Whale(), 1.9f, 0.42f),
                Cast(Role.NearSea, Waves(Blue, 0.95f), 0, 0),
            ],
        });
    }

    private static void Act(Span<JointPose> cast, float t)
    {
        cast[(int)Role.Sun].Turn = Vector3.UnitY * 360 * t;
        // Runs from x = 4 to -4, so the jump back when the clip loops happens behind the curtains.
        cast[(int)Role.Cloud].Offset = Vector3.UnitX * Width * (0.5f - t);
        cast[(int)Role.FarSea].Offset = Vector3.UnitX * Swell * Motion.Wave(t, 5);
        cast[(int)Role.NearSea].Offset = Vector3.UnitX * -Swell * Motion.Wave(t, 6);
        cast[(int)Role.Liner].Offset = new(0.8f * Motion.Wave(t), 0, 0.08f * Motion.Wave(t, 8));
        cast[(int)Role.Liner].Turn = Vector3.UnitY * 6 * Motion.Wave(t, 8, 0.25f);

        // The whale leaps, then stays under for as long again.
        var leap = Maths.Clamp01(Maths.Repeat(t * 4, 1) * 2);
        // A leap takes 2 of every 4 seconds. At leap 0 and 1 the whale's top is at 0.74, under the
        // near sea's lowest trough of 0.86, so its return from +0.7 to -0.7 goes unseen.
        cast[(int)Role.Whale].Offset = new(1.4f * (leap - 0.5f), 0, 1.7f * float.SinPi(leap));
        cast[(int)Role.Whale].Turn = Vector3.UnitY * -45 * float.SinPi(2 * leap);
    }

    private static Model Waves(Color color, float height)
    {
        const int Points = 40;
        // The crests run from right to left, so that the outline continues round from the bottom
        // right corner without crossing itself. Forty steps of 0.2 need 41 points to reach both
        // edges.
        var crests = Enumerable.Range(0, Points + 1).Select(i => (Width * (0.5f - ((float)i / Points)), height + (0.09f * float.SinPi(i * 0.4f))));
        return new Model().Patch(color, [(-Width / 2, 0), (Width / 2, 0), .. crests]);
    }

    private static Model Liner() => new Model()
        .Quad(0.32f, 0.5f, Coral).At(-0.45f, 0, 1.4f).Repeat(2, 0.6f, 0, 0)
        .Quad(1.4f, 0.34f, White).At(-0.15f, Layer / 3, 1.08f)
        .Quad(2, 0.36f, White).At(-0.1f, Layer / 3, 0.76f)
        .Patch(Navy, (-1.2f, -0.2f), (1, -0.2f), (1.5f, 0.6f), (-1.35f, 0.6f)).At(0, Layer * 2 / 3, 0)
        .Disc(0.08f, Gold).At(-0.9f, Layer, 0.36f).Repeat(5, 0.45f, 0, 0)
        .Quad(0.18f, 0.14f, Blue).At(-0.8f, Layer, 0.78f).Repeat(5, 0.35f, 0, 0);

    private static Model Whale() => new Model()
        .Disc(0.32f, Violet).Scale(1.6f, 1, 1)
        .Patch(Violet, (-0.35f, 0), (-0.85f, 0.3f), (-0.72f, 0), (-0.85f, -0.25f))
        .Disc(0.06f, White).At(0.28f, Layer, 0.06f);
}
