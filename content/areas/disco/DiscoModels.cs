using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The DJ's booth between its loudspeakers, and the disco's dressing.</summary>
internal static class DiscoModels
{
    public const float BoothWidth = 6.4f;

    /// <summary>The step that the DJ stands on.</summary>
    public const float Riser = 0.2f;

    private const float SpeakerX = 2.6f;
    private const float SpeakerHeight = 2.2f;
    private const float BallRadius = 0.62f;

    public static readonly Vector3 Turntable = new(-1.2f, Fit.Counter + 0.08f, 0);
    public static readonly Vector3 DiskPile = new(1.25f, Fit.Counter + 0.04f, 0);
    public static readonly Vector3[] Speakers = [new(-SpeakerX, SpeakerHeight, 0), new(SpeakerX, SpeakerHeight, 0)];

    private static readonly Model Cone = new Model().Disc(0.44f, Pink).Disc(0.36f, Slate).At(0, 0.01f, 0).Dome(0.15f, 0.1f, Water).Sides(8);

    private static readonly Model Platter = new Model().Add(Goods.MusicDisk).Quad(0.07f, 0.22f, White).At(0, 0.115f, 0.3f);

    /// <summary>Joint 0 is the record and the others are the loudspeakers' cones, which jump on every beat.</summary>
    private static readonly AnimationGraph Playing = new(new Clip("Play", 1) { Loops = true, Pose = static (joints, t, _) => Thump(joints, t) });

    public static Model MirrorBall { get; } = BuildMirrorBall();

    public static Model Booth { get; } = new Model()
        .Box(3.8f, Riser, 2.2f, Slate).At(0, 0, 1.6f)
        .Add(Props.Counter(Violet, width: 3.9f, top: Silver))
        .Box(1, 0.08f, 1, Slate).At(Turntable with { Y = Fit.Counter })
        .Box(0.9f, 0.12f, 0.8f, Ink).At(0, Fit.Counter, 0)
        .Box(0.1f, 0.06f, 0.5f, Water).At(-0.26f, Fit.Counter + 0.12f, 0).Repeat(3, 0.26f, 0, 0)
        .Cylinder(0.5f, 0.04f, Pink).At(DiskPile with { Y = Fit.Counter })
        .RoundedBox(1.2f, SpeakerHeight, 1.1f, Ink.Lighter(0.1f)).At(SpeakerX, 0, 0).MirrorX();

    public static Model Lounge { get; } = new Model().Add(Props.Sofa(Pink)).Turn(180);

    /// <summary>Adds what moves while a disk plays, and the mirror balls, which never stop.</summary>
    public static Animator AddMovingParts(Node booth)
    {
        var cones = new Model().Add(Cone).Turn(-90, 0, 0).At(0, -0.5f, 0).Repeat(2, 0, 1, 0);
        Node[] joints = [Platter.On(booth, "Record", Turntable), .. Speakers.Select(top => cones.On(booth, "Cones", new(top.X, top.Y / 2, -0.56f)))];
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-5.9f, 0, -11.6f), new(3.4f, 0, -11.6f)])
        {
            var post = new Model().Lathe(Silver, (0.34f, 0), (0.06f, 0.15f), (0.06f, 1.4f)).On(booth, "Post", corner).Solid(0.5f, 0.5f);
            MirrorBall.On(post, "Mirror ball", new(0, 1.3f, 0)).Add(new Rotate { y = 1 });
        }

        return booth.Add(new Animator(Playing) { Joints = joints });
    }

    private static Model BuildMirrorBall()
    {
        const int Bands = 6;
        Color[] glints = [White, Sky, Silver, Lilac, White, Water, Steel];
        (float, float) Edge(int band) => (BallRadius * float.SinPi((float)band / Bands), BallRadius * (1 - float.CosPi((float)band / Bands)));

        var ball = new Model();
        for (var band = 0; band < Bands; band++)
            ball.Lathe(glints[band], Edge(band), Edge(band + 1)).Striped(glints[(band + 3) % glints.Length], 12).Sides(12).Turn(30 * band);
        return ball;
    }

    private static void Thump(Span<JointPose> joints, float t)
    {
        joints[0].Turn = Vector3.UnitY * 360 * t;
        foreach (ref var cones in joints[1..])
            cones.Scale = new(1.15f - (0.15f * (2 * t % 1)));
    }
}
