/*
 * Builds one animation graph for the staff and one for the captain out of the same clips and the
 * same chooser. GraphFor takes a function that turns "Speed" into units a second and one that
 * tells whether the figure rides. The speed function both paces the walk and decides whether to
 * walk, so the two agree. The chooser returns neither of the collect clips, which have to be
 * started by name from outside it.
 */
using static Linervale.Content.Motion;

namespace Linervale.Content;

/// <summary>How the captain and the staff move, driven by "Speed", "HasBoxes" and "IsCleaning".</summary>
internal static class CrewMoves
{
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string IdleLoaded = "IdleLoaded";
    private const string WalkLoaded = "WalkLoaded";
    private const string Ride = "Ride";
    private const string RideLoaded = "RideLoaded";
    private const string Clean = "Clean";
    private const string Collect = "PlayerCollect";
    private const string Promoted = "PLayer_collect";

    /// <summary>The captain's "Speed" is twice his real one but stops here, short of his top speed.</summary>
    private const float CaptainsCap = 10;
    private const float CaptainsTopSpeed = 6;

    /// <summary>A worker's "Speed" is half its real one but stops here, short of an upgraded worker's.</summary>
    private const float WorkersCap = 1.2f;

    /// <summary>
    /// "Speed" 1 gives 2 units a second. From 1.2 up the parameter no longer tells the pace, so the
    /// agent's real velocity is measured, which needs a NavAgent on the parent of the animator's
    /// node.
    /// </summary>
    public static AnimationGraph Staff { get; } = GraphFor(
        animator => animator.GetFloat("Speed") is var pace and < WorkersCap ? pace * 2 : animator.Node.Parent!.Require<NavAgent>().Velocity.Length(),
        _ => false);

    /// <summary>
    /// "Speed" 8 gives 4 units a second, and 10 or more gives 6. Being raised above the parent's
    /// origin counts as riding.
    /// </summary>
    public static AnimationGraph Captain { get; } = GraphFor(
        animator => animator.GetFloat("Speed") is var pace and < CaptainsCap ? pace / 2 : CaptainsTopSpeed,
        animator => animator.Node.LocalPosition.Y > 0);

    private static AnimationGraph GraphFor(Func<Animator, float> speedOf, Func<Animator, bool> rides)
    {
        Clip[] clips =
        [
            Loop(Idle, IdleSeconds, Stand),
            Loop(IdleLoaded, IdleSeconds, StandCarrying),
            Gait.Walk(Walk, speedOf),
            Gait.Walk(WalkLoaded, speedOf, carrying: true),
            Loop(Ride, 1.8f, Surf),
            Loop(RideLoaded, 1.8f, SurfCarrying),
            Loop(Clean, 0.9f, Scrub),
            Once(Promoted, 1.3f, Cheer),
            new(Collect, 0.22f) { Pose = (joints, t, animator) => TakeWeight(new Puppet(joints), t, speedOf(animator)) },
        ];
        return new AnimationGraph(clips) { BlendSeconds = 0.13f }.Choose(animator =>
        {
            var loaded = animator.GetBool("HasBoxes");
            if (rides(animator))
                return loaded ? RideLoaded : Ride;
            // Names no new state while a clip that does not loop is unfinished, so walking or
            // cleaning cannot cut it short. Riding is tested before this and can.
            if (!animator.State.Loops && animator.NormalizedTime < 1)
                return null;
            if (speedOf(animator) > Gait.Slowest)
                return loaded ? WalkLoaded : Walk;
            if (animator.GetBool("IsCleaning"))
                return Clean;
            return loaded ? IdleLoaded : Idle;
        });
    }

    private static void TakeWeight(Puppet body, float t, float speed)
    {
        // Half of t spans one of the two steps in a stride, so the legs keep walking through this
        // short clip.
        if (speed > Gait.Slowest)
            Gait.Stride(body, t / 2, speed);
        else
            body.Crouch(0.08f * Pulse(t));
        // Has to follow Stride, which also sets the torso and arms: the last call wins.
        Carry(body);
        body.Head(7 * Pulse(t));
    }

    private static void Surf(Puppet body, float t) => body
        .Hips(0.66f + 0.025f * Wave(t))
        .Foot(Side.Left, 0.34f)
        .Foot(Side.Right, -0.28f)
        .Lean(6, 35, 4 * Wave(t))
        .Head(-6, -30)
        .Raise(Side.Right, 58 + 10 * Wave(t), 10)
        .Raise(Side.Left, 58 - 10 * Wave(t), 10);

    private static void SurfCarrying(Puppet body, float t)
    {
        Surf(body, t);
        Carry(body.Head(0));
    }

    private static void Scrub(Puppet body, float t) => body
        .Crouch(0.1f + 0.03f * Wave(t, 2))
        .Lean(26, 16 * Wave(t))
        .Head(-10, -8 * Wave(t))
        .Arm(Side.Right, 78 + 16 * Wave(t, 2), 22, across: 10 + 28 * Wave(t, 2, 0.25f))
        .Arm(Side.Left, 40, 50);

    /// <summary>
    /// Seven keys make six equal spans. A negative dip is a jump, highest a third of the way in,
    /// just as the arms reach 120 degrees.
    /// </summary>
    private static void Cheer(Puppet body, float t) => body
        .Crouch(Keys(t, 0, 0.2f, -0.7f, 0.16f, -0.45f, 0.12f, 0))
        .Head(-10 * Pulse(t))
        .RaiseBoth(Keys(t, 0, 20, 120, 80, 120, 70, 0), 20);
}
