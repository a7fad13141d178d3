using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The bowling lanes, which run along +Z from their foul line, and the strike that every ball scores.</summary>
internal static class BowlingModels
{
    public const float LaneWidth = 2.1f;
    public const float LaneLength = 9.1f;

    private const float Boards = 0.1f;
    private const float HeadPinZ = 6.7f;
    private const int PinRows = 4;

    /// <summary>The share of a throw after which the ball meets the head pin.</summary>
    private const float Impact = 0.55f;

    /// <summary>The middle of the shelf that a lane's balls wait on.</summary>
    public static readonly Vector3 RackMiddle = new((LaneWidth / 2) + 0.4f, 0.5f, 1.4f);

    private static readonly Model Pin = new Model()
        .Lathe(White, (0.08f, 0), (0.16f, 0.24f), (0.07f, 0.52f), (0.1f, 0.68f), (0, 0.78f)).Sides(6)
        .Lathe(Red, (0.095f, 0.46f), (0.085f, 0.56f)).Sides(6);

    private static readonly Vector3[] PinSpots =
    [
        .. from row in Enumerable.Range(0, PinRows)
           from spot in Shelving.Grid(new(0, Boards, HeadPinZ + (row * 0.42f)), row + 1, 1, 0.42f)
           select spot,
    ];

    /// <summary>Joint 0 is the ball and the others are the pins. The lane starts set, and "clean" sets it again.</summary>
    private static readonly AnimationGraph Play = new(
        new Clip("Set") { Pose = static (joints, _, _) => Reset(joints, 1) },
        new Clip("dirty", 2.2f) { Pose = static (joints, t, _) => Strike(joints, t) },
        new Clip("clean", 0.9f) { Pose = static (joints, t, _) => Reset(joints, t) });

    public static Model Emblem { get; } = new Model()
        .Add(Pin).Scale(1.25f).At(0.1f, 0, 0.25f).Repeat(2, 0.36f, 0, -0.1f)
        .Add(Goods.BowlingBall).At(-0.2f, 0, -0.1f);

    public static Model Bench { get; } = new Model().Add(Props.Sofa(Teal)).At(0, 0, 0.1f).Turn(180);

    /// <summary>Stars on the carpet behind the bowlers.</summary>
    public static Model Rug { get; } = new Model()
        .Patch(Gold, Outlines.Star(1)).At(0, 0.025f, 0)
        .Patch(Coral, Outlines.Star(0.7f)).Turn(20).At(2, 0.025f, -0.3f).MirrorX()
        .Patch(White, Outlines.Star(0.45f)).Turn(-15).At(3.5f, 0.025f, 0.3f).MirrorX();

    /// <summary>A dust sheet over a lane that is not bought yet.</summary>
    public static Model CoveredLane { get; } = new Model()
        .Patch(Lilac.Shaded(0.3f), Outlines.Rounded(LaneWidth, LaneLength - 0.4f, 0.3f, 2)).At(0, 0.03f, LaneLength / 2)
        .Patch(Lilac.Shaded(0.15f), (0, 0.4f), (0.6f, -0.2f), (0, 0.05f), (-0.6f, -0.2f)).At(0, 0.04f, 1.5f).Repeat(4, 0, 0, 1.9f);

    /// <summary>Shows a lane with its rack and pins; its animator has the states "dirty" and "clean".</summary>
    public static Node AddLane(Node head, Color color)
    {
        var lane = Lane(color).On(head, "Boards");
        Node[] joints = [Goods.BowlingBall.On(lane, "Ball", new(0.2f, Boards, 0)), .. PinSpots.Select(spot => Pin.On(lane, "Pin", spot))];
        lane.Add(new Animator(Play) { Joints = joints, Reach = LaneLength });
        return lane;
    }

    private static Model Lane(Color color) => new Model()
        .Box(LaneWidth, Boards - 0.04f, LaneLength, Slate).At(0, 0, LaneLength / 2)
        .Box(1.6f, Boards, LaneLength, Straw).At(0, 0, LaneLength / 2)
        .Quad(0.2f, LaneLength, Deck).At(-0.6f, Boards + 0.006f, LaneLength / 2).Repeat(4, 0.4f, 0, 0)
        .Quad(1.6f, 0.14f, Red).At(0, Boards + 0.014f, 0.1f)
        .Patch(color, (0, 0.4f), (0.12f, 0), (-0.12f, 0)).At(0.45f, Boards + 0.014f, 2.4f).MirrorX()
        .Patch(color, (0, 0.4f), (0.12f, 0), (-0.12f, 0)).At(0, Boards + 0.014f, 2.9f)
        .Box(0.1f, 0.22f, LaneLength, color).At(LaneWidth / 2, 0, LaneLength / 2).MirrorX()
        .RoundedBox(LaneWidth + 0.1f, 1.7f, 0.6f, color, 0.14f).At(0, 0, LaneLength - 0.25f)
        .Box(1.7f, 0.9f, 0.04f, Ink).At(0, Boards, LaneLength - 0.56f)
        .Plate(0.04f, White, Outlines.Star(0.24f)).At(-0.6f, 1.32f, LaneLength - 0.56f).Repeat(3, 0.6f, 0, 0)
        .RoundedBox(0.7f, RackMiddle.Y, 2.8f, Silver).At(RackMiddle with { Y = 0 })
        .Quad(0.4f, 2.6f, Slate).At(RackMiddle + new Vector3(0, 0.006f, 0))
        .RoundedBox(0.7f, 1, 0.9f, color, 0.3f).At(RackMiddle.X, 0, RackMiddle.Z + 1.75f);

    private static void Strike(Span<JointPose> joints, float t)
    {
        var rolled = MathF.Min(t / Impact * HeadPinZ, LaneLength - 0.3f);
        joints[0].Offset = new(-0.2f * rolled / HeadPinZ, 0, rolled);
        for (var pin = 0; pin < PinSpots.Length; pin++)
        {
            var fall = Maths.Clamp01((t - Impact - (0.012f * pin)) * 5);
            var luck = Dice.Hash(pin) - 0.5f;
            joints[pin + 1].Offset = new(luck * 0.6f * fall, (0.7f * float.SinPi(fall)) + (0.14f * fall), 0.15f * fall);
            joints[pin + 1].Turn = new(90 * fall, 240 * luck * fall, 0);
        }
    }

    private static void Reset(Span<JointPose> joints, float t)
    {
        joints[0].Scale = Vector3.Zero;
        joints[0].Offset = Vector3.UnitZ * (LaneLength - 0.3f);
        foreach (ref var pin in joints[1..])
            pin.Offset = Vector3.UnitY * 0.8f * (1 - Maths.Smooth(t));
    }
}
