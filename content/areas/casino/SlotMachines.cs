/*
 * Builds a slot machine from a still cabinet and four moving joints, one lever and three reels.
 * Add places the model, animator, chip stand, effects and controller on a row, and returns the
 * seat for the caller to register. The "PlayWin" trigger starts the "Spin" clip, which Spin poses;
 * it ends in the rest pose, so the machine can go back to "Idle" without a jump.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>A slot machine that faces the camera, with its stool, and its chips on a pedestal to the right.</summary>
internal static class SlotMachines
{
    public const float Width = 1.6f;
    public const float Depth = 1;

    /// <summary>Enough for two guests.</summary>
    private const int Chips = 12;

    private const float ChipHeight = 0.1f;
    private const float ReelRadius = 0.4f;
    /// <summary>
    /// A reel is 0.38 wide, so 0.05 stays open between neighbours, and three take up 1.24 of the
    /// 1.32 between the gold side posts.
    /// </summary>
    private const float ReelPitch = 0.43f;
    /// <summary>
    /// Spin's stopping times fit three reels exactly; a fourth would still be turning when the clip
    /// ends.
    /// </summary>
    private const int Reels = 3;

    private static readonly Vector3 ReelHub = new(0, 1.85f, -0.1f);
    private static readonly Vector3 Top = new(0, 2.9f, 0);
    /// <summary>
    /// Y is the height of the pedestal's top, where the chip stack begins; twelve chips of 0.1 make
    /// it 1.2 tall.
    /// </summary>
    private static readonly Vector3 Pedestal = new(1.4f, 0.55f, -0.1f);
    /// <summary>
    /// Both the drawn stool and the seat use this, so the guest sits where the stool is.
    /// </summary>
    private static readonly Vector3 Stool = new(0, 0, -(Depth / 2) - Fit.TableGap);

    /// <summary>
    /// Modelled with its foot at the origin, so that turning the joint swings it about the foot.
    /// </summary>
    private static readonly Model Lever = new Model()
        .Rod(Vector3.Zero, new(-0.08f, 0.75f, 0), 0.05f, Silver).Sides(5)
        .Ball(0.14f, Red).At(-0.08f, 0.8f, 0);

    /// <summary>
    /// Has to stay above Icon, whose initialiser reads it.
    /// </summary>
    private static readonly Model Reel = BuildReel();

    /// <summary>
    /// With no burst and an endless run time, it gives a steady trickle until something stops it.
    /// </summary>
    private static readonly ParticleStyle Alarm =
        Effects.Sparkles with { Burst = 0, Rate = 5, Seconds = float.PositiveInfinity, Speed = 0.6f, Radius = (0, 0.3f), Colors = [Red, Orange] };

    /// <summary>Joint 0 is the lever and the others are the reels, which stop one after another.</summary>
    private static readonly AnimationGraph Play = new AnimationGraph(
            new Clip("Idle"),
            new Clip("Spin", 2) { Pose = static (joints, t, _) => Spin(joints, t) })
        .OnTrigger("PlayWin", "Spin");

    public static Model Icon { get; } =
        Cabinet(Red).Add(Reel).At(ReelHub - (Vector3.UnitX * ReelPitch)).Repeat(Reels, ReelPitch, 0, 0).Add(Lever).At(-Width / 2, 1.3f, 0);

    /// <summary>Adds a machine to a row, and gives its seat.</summary>
    public static Node Add(Node row, Vector3 at, Color color)
    {
        // The solid is 1 wider than the cabinet and shifted by 0.5, so it reaches from -0.8 to 1.8
        // and takes in the pedestal.
        var machine = Cabinet(color)
            .Add(Props.Stool(color, Gold)).At(Stool)
            .Lathe(Gold, (0.36f, 0), (0.14f, 0.14f), (0.14f, 0.4f), (0.42f, Pedestal.Y), (0, Pedestal.Y)).At(Pedestal with { Y = 0 })
            .On(row, "Slot machine", at)
            .Solid(Width + 1, Depth, new(0.5f, 0, 0));
        // Lever first, then the reels from left to right: Spin finds them by index.
        Node[] joints =
        [
            Lever.On(machine, "Lever", new(-Width / 2, 1.3f, 0)),
            .. Shelving.Grid(ReelHub, Reels, 1, ReelPitch).Select(hub => Reel.On(machine, "Reel", hub)),
        ];

        // The guest plays the first effect under the stand when the chips have run out.
        var stand = machine.AddStand(Pickable_Objects.CasinoChipBundle, new(Pedestal.X + 0.05f, 0, -1.5f));
        // Top is measured from the machine and the effect hangs on the stand, so the stand's
        // position is taken off. The other effects go on the machine, which keeps this one first
        // under the stand.
        stand.AddEffect(Alarm, Top - stand.LocalPosition);
        stand.Add(new slot_machine_controller
        {
            Item = Items.SlotCoin,
            Slots = machine.AddSlots(Pickable_Objects.CasinoChip, Shelving.Stack(Pedestal, Chips, ChipHeight)),
            Anim = machine.Add(new Animator(Play) { Joints = joints }),
            Coin_Enter = machine.AddEffect(Effects.Sparkles with { Burst = 3, Rate = 8, Radius = (0.1f, 0.6f) }, ReelHub),
            Rolling_Effect = machine.AddEffect(Effects.Coins, Top),
            Casino_Coin_Sound = machine.AddLocalSound(Sounds.SlotCoin),
            Casino_register_Sound = machine.AddLocalSound(Sounds.SlotWin),
        });
        return machine.Child("Seat", Stool);
    }

    private static Model Cabinet(Color color) => new Model()
        .Box(Width - 0.1f, 1.05f, Depth - 0.1f, Ink.Lighter(0.12f))
        .RoundedBox(Width, 0.42f, Depth + 0.1f, color).At(0, 1.02f, -0.05f)
        .Cylinder(0.1f, 0.05f, Lemon).Sides(6).At(-0.4f, 1.44f, -0.48f).Repeat(3, 0.4f, 0, 0)
        .Box(Width - 0.06f, 1.2f, 0.5f, color).At(0, 1.4f, 0.24f)
        .Box(0.12f, 0.9f, 0.5f, Gold).At((Width / 2) - 0.08f, 1.4f, -0.2f).MirrorX()
        .RoundedBox(Width, 0.36f, 0.62f, color).At(0, 2.3f, 0.18f)
        .Plate(0.14f, Gold, Outlines.Star(0.4f)).Turn(25, 0, 0).At(0, 2.85f, 0.15f)
        .Ball(0.13f, Lemon).Sides(6).At(0.6f, 2.72f, 0.15f).MirrorX();

    private static Model BuildReel()
    {
        (Color, (float, float)[])[] symbols =
            [(Red, CasinoModels.Heart), (Blue, CasinoModels.Diamond), (Brass, Outlines.Star(1.1f)), (Forest, Outlines.Star(1, 4, 0.7f))];
        // The turn lays the cylinder along X from -0.38 to 0, and the 0.19 centres it on the hub.
        var reel = new Model().Cylinder(ReelRadius, 0.38f, White).Sides(12).At(0.19f, 0, 0).Turn(0, 0, 90);
        // The inner model lifts the symbol to the rim first, so the outer turn carries it round
        // the hub instead of tilting it on the spot. The angles are -55, 35, 125 and 215, which
        // leaves the heart facing the stool at rest.
        foreach (var (i, (color, outline)) in symbols.Index())
            reel.Add(new Model().Patch(color, outline).Scale(0.17f).At(0, ReelRadius + 0.01f, 0)).Turn((90 * i) - 55, 0, 0);
        return reel;
    }

    private static void Spin(Span<JointPose> joints, float t)
    {
        // The lever dips 80 degrees towards the stool and comes back to 0 before the clip is over.
        joints[0].Turn = Vector3.UnitX * Motion.Keys(t * 3, 0, -80, 0);
        for (var reel = 1; reel <= Reels; reel++)
        {
            // The reels stop at 0.6, 0.8 and 1 of the clip, which is 1.2, 1.6 and 2 seconds.
            var left = 1 - Maths.Clamp01(t / (0.4f + (0.2f * reel)));
            // They start 3, 4 and 5 whole turns away, so the first frame matches the rest pose.
            // Half way through its run, reel 1 has 360 * 3 * 0.25 = 270 degrees left.
            joints[reel].Turn = Vector3.UnitX * 360 * (reel + 2) * left * left;
        }
    }
}
