/*
 * Models the DJ's booth and the disco's decoration, and animates what moves. Booth is a still
 * model for the caller to place; AddMovingParts then adds the record and the loudspeaker cones,
 * and AddLightShow gives one loudspeaker its notes and beam. Turntable, DiskPile and Speakers are
 * positions within the booth that have to match the model. The clips reach their targets through
 * the Joints arrays, so the order in those matters.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The DJ's booth between its loudspeakers, and the disco's dressing.</summary>
internal static class DiscoModels
{
    /// <summary>
    /// The loudspeakers are centred 2.6 out and are 0.6 wide to each side: 2 * 3.2 = 6.4.
    /// </summary>
    public const float BoothWidth = 6.4f;

    /// <summary>The step that the DJ stands on.</summary>
    public const float Riser = 0.2f;

    private const float SpeakerX = 2.6f;
    private const float SpeakerHeight = 2.2f;
    private const float BallRadius = 0.62f;

    /// <summary>
    /// The 0.08 is the thickness of the slab under the record in Booth, as 0.04 is that of the disk
    /// pile's base, so change them together. Booth's initialiser reads both positions, so they must
    /// stay above it.
    /// </summary>
    public static readonly Vector3 Turntable = new(-1.2f, Fit.Counter + 0.08f, 0);
    public static readonly Vector3 DiskPile = new(1.25f, Fit.Counter + 0.04f, 0);
    public static readonly Vector3[] Speakers = [new(-SpeakerX, SpeakerHeight, 0), new(SpeakerX, SpeakerHeight, 0)];

    private static readonly Model Cone = new Model().Disc(0.44f, Pink).Disc(0.36f, Ink).At(0, 0.01f, 0).Dome(0.15f, 0.1f, Water).Sides(8);

    private static readonly Model Platter = new Model().Add(Goods.MusicDisk).Quad(0.07f, 0.22f, White).At(0, 0.115f, 0.3f);

    /// <summary>Joint 0 is the record and the others are the loudspeakers' cones, which jump on every beat.</summary>
    private static readonly AnimationGraph Playing = new(new Clip("Play", 1) { Loops = true, Pose = static (joints, t, _) => Thump(joints, t) });

    private static readonly AnimationGraph Sweeping = new(new Clip("Sweep", 4) { Loops = true, Pose = Sweep });

    public static Model MirrorBall { get; } = BuildMirrorBall();

    public static Model Booth { get; } = new Model()
        .Box(3.8f, Riser, 2.2f, Slate).At(0, 0, 1.6f)
        .Add(Props.Counter(Violet, width: 3.9f, top: Silver))
        .Box(1, 0.08f, 1, Slate).At(Turntable with { Y = Fit.Counter })
        .Box(0.9f, 0.12f, 0.8f, Ink).At(0, Fit.Counter, 0)
        .Box(0.1f, 0.06f, 0.5f, Water).At(-0.26f, Fit.Counter + 0.12f, 0).Repeat(3, 0.26f, 0, 0)
        .Cylinder(0.5f, 0.04f, Pink).At(DiskPile with { Y = Fit.Counter })
        .RoundedBox(1.2f, SpeakerHeight, 1.1f, Slate).At(SpeakerX, 0, 0).MirrorX();

    /// <summary>Neon on the back wall, a sofa, and a turning mirror ball at each front corner of the dance floor.</summary>
    public static void AddDressing(Node inside, float floorX)
    {
        new Model()
            .Box(Lot.Width, 0.1f, 0.06f, Pink).At(0, 1.9f, 0)
            .Box(Lot.Width, 0.1f, 0.06f, Water).At(0, 1.55f, 0)
            .On(inside, "Neon", new(Lot.Middle, 0, Disco.Length - 0.44f), material: new() { Shading = Shading.Unlit, CastsShadow = false });
        Props.Sofa(Pink).On(inside, "Sofa", new(15, 0, 1.9f), yaw: -90).Solid(2.8f, 1.2f);
        var stand = new Model().Lathe(Silver, (0.34f, 0), (0.06f, 0.15f), (0.06f, 1.4f));
        foreach (var corner in Shelving.Grid(new(floorX, 0, 0.9f), 2, 1, DanceFloor.Width))
            MirrorBall.On(stand.On(inside, "Stand", corner).Solid(0.5f, 0.5f), "Mirror ball", new(0, 1.3f, 0)).Add(new Rotate { y = 1 });
    }

    /// <summary>Adds the notes that rise from a loudspeaker. The beam that sweeps the floor from there comes on with them.</summary>
    public static ParticleEmitter AddLightShow(Node booth, Vector3 speaker, Color color)
    {
        var notes = booth.AddEffect(Effects.MusicNotes, speaker, playsOnEnable: true);
        // The turn of -100 aims the cone forward and 10 degrees down. From a height of 2.2 its
        // lower edge comes down to about the floor at the far end, 7 away.
        var beam = new Model().Lathe(color.WithAlpha(0.22f), (0.12f, 0), (1.1f, 7)).Sides(10).Turn(-100, 0, 0);
        // Being a child of the emitter's node, the lamp goes on and off with the notes. Sweep also
        // reads the side from this parent's x, so no node may be put between them.
        var lamp = notes.Node.Child("Lamp");
        var shaft = beam.On(lamp, "Beam", material: new() { Shading = Shading.Unlit, Blends = true, CastsShadow = false });
        lamp.Add(new Animator(Sweeping) { Joints = [shaft], Reach = 8 });
        return notes;
    }

    /// <summary>Adds what moves while a disk plays.</summary>
    public static Animator AddMovingParts(Node booth)
    {
        // Each pair is one joint, centred at half the loudspeaker's height, so its cones sit at
        // 0.6 and 1.6. The z of -0.56 used below keeps them just off the cabinet's face at -0.55.
        var cones = new Model().Add(Cone).Turn(-90, 0, 0).At(0, -0.5f, 0).Repeat(2, 0, 1, 0);
        Node[] joints = [Platter.On(booth, "Record", Turntable), .. Speakers.Select(top => cones.On(booth, "Cones", new(top.X, top.Y / 2, -0.56f)))];
        return booth.Add(new Animator(Playing) { Joints = joints });
    }

    private static Model BuildMirrorBall()
    {
        const int Bands = 6;
        Color[] glints = [White, Sky, Silver, Lilac, White, Water, Steel];
        (float, float) Edge(int band) => (BallRadius * float.SinPi((float)band / Bands), BallRadius * (1 - float.CosPi((float)band / Bands)));

        var ball = new Model();
        // Edge climbs from the bottom (0, 0) through the equator (0.62, 0.62) at band 3 to the top
        // (0, 1.24). Turning each band by 30 degrees, exactly one of its 12 sides, keeps
        // neighbouring bands joined edge to edge.
        for (var band = 0; band < Bands; band++)
            ball.Lathe(glints[band], Edge(band), Edge(band + 1)).Striped(glints[(band + 3) % glints.Length], 12).Sides(12).Turn(30 * band);
        return ball;
    }

    // The two lamps mirror each other.
    private static void Sweep(Span<JointPose> joints, float t, Animator lamp) =>
        joints[0].Turn = Vector3.UnitY * (10 + (MathF.Sign(lamp.Node.Parent!.LocalPosition.X) * 26 * Motion.Wave(t)));

    private static void Thump(Span<JointPose> joints, float t)
    {
        // The clip lasts a second, so the cones' 2 * t % 1 restarts every half second, the dance
        // floor's beat. They jump to 1.15 and shrink toward 1, passing 1.075 at t = 0.25.
        joints[0].Turn = Vector3.UnitY * 360 * t;
        foreach (ref var cones in joints[1..])
            cones.Scale = new(1.15f - (0.15f * (2 * t % 1)));
    }
}
