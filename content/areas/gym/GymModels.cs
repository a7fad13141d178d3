/*
 * Builds the gym's shapes once as shared static models and puts them on nodes on request. Static
 * initialisers run from top to bottom, so a model must stand below the ones it is made from: with
 * Holder under Treadmill, Treadmill would be handed null. AddTreadmill and AddCycle return an
 * Animator that is switched off, and Gym.Power passes it to the machine's GymEquipmentController
 * along with the ring from AddChargeDial. Gym.Power also puts the battery slot at BatteryHolder,
 * so the plinth drawn here and the slot move together.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The gym's machines, which face the camera, and its weights.</summary>
internal static class GymModels
{
    private const float BeltTop = 0.08f;
    private const float BeltStripePitch = 0.45f;

    /// <summary>Where a spare battery stands, at a machine's front corner.</summary>
    public static readonly Vector3 BatteryHolder = new(0.95f, 0.2f, -0.9f);

    private static readonly Model Holder = new Model()
        .RoundedBox(0.62f, BatteryHolder.Y, 0.62f, Gold).At(BatteryHolder with { Y = 0 })
        .Patch(Ink, (0.1f, 0.24f), (-0.15f, -0.04f), (0, -0.04f), (-0.1f, -0.24f), (0.15f, 0.05f), (0.02f, 0.05f))
        .At(BatteryHolder + (Vector3.UnitY * Props.Layer));

    private static readonly Model Treadmill = new Model()
        .Box(1.2f, BeltTop, 2.3f, Ink)
        .RoundedBox(0.2f, 0.2f, 2.4f, Silver).At(0.66f, 0, 0).MirrorX()
        .RoundedBox(1.5f, 0.36f, 0.5f, Blue, 0.14f).At(0, 0, -1)
        .Tube(0.06f, Silver, [new(0.64f, 0.2f, -1), new(0.64f, 1.15f, -0.85f), new(0.64f, 1.1f, 0.1f)]).Sides(6).MirrorX()
        .RoundedBox(1.4f, 0.16f, 0.5f, Blue).At(0, 1.1f, -0.88f)
        .Quad(0.7f, 0.28f, Lime).At(0, 1.27f, -0.88f)
        .Add(Holder);

    /// <summary>
    /// The stripes start at z -0.8, -0.35, 0.1 and 0.55. The first begins inside the front housing,
    /// which covers z -1.25 to -0.75, and the last travels to 1, still on a belt that ends at 1.15.
    /// The 0.008 lifts them clear of the belt's top.
    /// </summary>
    private static readonly Model BeltStripes = new Model().Quad(1, 0.08f, Steel).At(0, BeltTop + 0.008f, -0.8f).Repeat(4, 0, 0, BeltStripePitch);

    /// <summary>Made facing +Z, as its rider's pose is.</summary>
    private static readonly Model CycleFrame = new Model()
        .RoundedBox(1, 0.12f, 0.22f, Slate).At(0, 0, -0.6f).Repeat(2, 0, 0, 1.55f)
        .Tube(0.09f, Coral, [new(0, 0.1f, -0.6f), Fit.Crank, new(0, 0.1f, 0.95f)]).Sides(6)
        .Rod(new(0, 0.25f, -0.2f), new(0, Fit.Saddle - 0.1f, 0), 0.07f, Coral).Sides(6)
        .Rod(new(0, 0.1f, 0.95f), Fit.Handlebar, 0.07f, Coral).Sides(6)
        .RoundedBox(0.44f, 0.14f, 0.52f, Ink).At(0, Fit.Saddle - 0.14f, 0)
        .Rod(Fit.Handlebar - new Vector3(0.45f, 0, 0), Fit.Handlebar + new Vector3(0.45f, 0, 0), 0.06f, Ink).Sides(6)
        .RoundedBox(0.36f, 0.1f, 0.28f, Lime).At(Fit.Handlebar + new Vector3(0, 0.02f, 0.1f));

    /// <summary>
    /// Centred on its own origin, because Spinning turns it about X there; FlywheelHub is applied
    /// only when the wheel is placed.
    /// </summary>
    private static readonly Model Flywheel = new Model().Cylinder(0.42f, 0.2f, Lemon).Striped(White).At(0.1f, 0, 0).Turn(0, 0, 90);

    /// <summary>
    /// As t goes from 0 to 1 the stripes move by exactly one pitch, so the one from z -0.8 ends at
    /// -0.35, where its neighbour began, and the loop shows no jump. Any other distance would make
    /// the belt jerk.
    /// </summary>
    private static readonly AnimationGraph Running =
        new(new Clip("Run", 0.2f) { Loops = true, Pose = static (belt, t, _) => belt[0].Offset = Vector3.UnitZ * BeltStripePitch * t });

    private static readonly AnimationGraph Spinning =
        new(new Clip("Spin", 0.8f) { Loops = true, Pose = static (wheel, t, _) => wheel[0].Turn = Vector3.UnitX * 360 * t });

    private static readonly Vector3 FlywheelHub = new(0, 0.5f, 0.8f);

    public static Model Dumbbell { get; } = Weight(Blue, 0.8f);

    public static Model CycleIcon { get; } = new Model().Add(new Model().Add(CycleFrame).Add(Flywheel).At(FlywheelHub)).Turn(70);

    /// <summary>Exercise balls and a water cooler.</summary>
    public static Model Corner { get; } = new Model()
        .Ball(0.48f, Coral).At(-0.85f, 0.48f, 0)
        .Ball(0.38f, Lime).At(0.05f, 0.38f, -0.1f)
        .RoundedBox(0.7f, 1.1f, 0.7f, White).At(0.95f, 0, 0)
        .Puck(0.3f, 0.6f, Water).At(0.95f, 1.1f, 0)
        .Box(0.3f, 0.25f, 0.04f, Slate).At(0.95f, 0.65f, -0.35f);

    /// <summary>Two running lanes across the gym, between the rows of machines.</summary>
    public static Model Track { get; } = new Model()
        .Quad(Lot.Width - 0.5f, 1.5f, Terracotta).At(0, 2 * Props.Layer, 0)
        .Quad(Lot.Width - 0.5f, 0.08f, White).At(0, 3 * Props.Layer, -0.71f).Repeat(3, 0, 0, 0.71f)
        .Add(Props.Chequer(2, 4, 0.35f, White, Ink)).At(-5.6f, Props.Layer, 0);

    /// <summary>
    /// The white band is 0.01 wider in radius than the bag, or it would be buried in it.
    /// </summary>
    public static Model PunchBag { get; } = new Model()
        .Lathe(Slate, (0.5f, 0), (0.4f, 0.25f), (0.08f, 0.3f), (0.08f, 0.7f)).Sides(10)
        .Capsule(0.36f, 1.5f, Red).At(0, 1.35f, 0)
        .Cylinder(0.37f, 0.2f, White).At(0, 1.25f, 0);

    /// <summary>Shows a treadmill; the result runs its belt.</summary>
    public static Animator AddTreadmill(Node machine)
    {
        var body = Treadmill.On(machine, "Treadmill");
        // The belt is a node of its own so that it can slide while the body stays still. It has to
        // be the first joint, since the clip moves belt[0].
        return body.Add(new Animator(Running) { Joints = [BeltStripes.On(body, "Belt")], Enabled = false });
    }

    /// <summary>Shows a cycle; the result spins its wheel.</summary>
    public static Animator AddCycle(Node machine)
    {
        // Placed on the machine and not on the frame, whose half turn would swing it from (0.95,
        // -0.9) to (-0.95, 0.9) in x and z, away from the battery slot.
        Holder.On(machine, "Holder");
        var body = CycleFrame.On(machine, "Cycle", yaw: 180);
        return body.Add(new Animator(Spinning) { Joints = [Flywheel.On(body, "Wheel", FlywheelHub)], Enabled = false });
    }

    /// <summary>A small dial in front of the machine, clear of whoever is on it. The result is its ring.</summary>
    public static Picture AddChargeDial(Node machine, Sprite battery)
    {
        var ring = machine.AddGaugeRing(new(-0.85f, 0.5f, -1.1f), battery);
        // The ring lies two levels below the node to be scaled, so this shrinks the whole dial and
        // not the ring alone. It relies on the nesting that AddGaugeRing makes.
        ring.Node.Parent!.Parent!.LocalScale *= 0.62f;
        return ring;
    }

    /// <summary>A rack of dumbbells under a mirror, and a bench with a regular who never tires.</summary>
    public static void AddWeights(Node inside, Vector3 at)
    {
        // The pad's top comes out at Fit.Bench, the height the lifter's pose has to match. The
        // bench's solid runs from z -1 to 1.6 while the pad starts at -0.7, which keeps 0.3 free
        // at the front end.
        var weights = new Model()
            .Box(4.6f, 1.5f, 0.06f, White).At(0, 0.8f, 1.72f)
            .Box(4.4f, 1.3f, 0.06f, Glass).At(0, 0.9f, 1.7f)
            .RoundedBox(2, 0.7f, 0.9f, Slate).At(-1.2f, 0, 1.15f)
            .Add(Weight(Coral, 0.7f)).Turn(90).At(-1.85f, 0.7f, 1.15f)
            .Add(Weight(Lime, 0.7f)).Turn(90).At(-1.2f, 0.7f, 1.15f)
            .Add(Weight(Gold, 0.7f)).Turn(90).At(-0.55f, 0.7f, 1.15f)
            .Box(0.5f, Fit.Bench - 0.16f, 1.6f, Slate).At(1.2f, 0, 0.35f)
            .RoundedBox(0.8f, 0.16f, 2.3f, Coral).At(1.2f, Fit.Bench - 0.16f, 0.45f)
            .On(inside, "Weights", at)
            .Solid(2, 0.9f, new(-1.2f, 0, 1.15f))
            .Solid(1.2f, 2.6f, new(1.2f, 0, 0.3f));
        var lifter = Person.Standing(weights, GuestLooks.Holiday[^1], GuestMoves.Graph, new(1.2f, 0, -0.1f), yaw: 180);
        lifter.Animator.Set("Anim_State", (int)Animation_State.Gym_Bench_Press);
        // Hung on the hand, so the bar follows the press without a clip of its own.
        Weight(Ink, 1.7f).On(lifter.Hand, "Barbell", new(-0.5f, -0.2f, 0));
    }

    /// <summary>
    /// The bar lies along X, centred on the origin: a length of 0.8 runs from x -0.4 to 0.4. One
    /// plate is turned on its side at the right end and mirrored to the left.
    /// </summary>
    private static Model Weight(Color plates, float length) => new Model()
        .Rod(new(-length / 2, 0.2f, 0), new(length / 2, 0.2f, 0), 0.05f, Silver).Sides(6)
        .Cylinder(0.22f, 0.2f, plates).Sides(8).At(length / 2, 0.2f, 0).Turn(0, 0, 90).MirrorX();
}
