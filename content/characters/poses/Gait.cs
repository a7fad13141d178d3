namespace Linervale.Content;

/// <summary>
/// Walking and running. The cycle is paced by the ground covered, and a planted foot moves back exactly as fast as the body goes forward,
/// so feet do not slide. A longer stride only spends longer in the air.
/// </summary>
internal static class Gait
{
    /// <summary>Slower than this, a figure stands.</summary>
    public const float Slowest = 0.15f;

    private const float FootTravel = 0.7f;
    private const float BriskWalk = 2.6f;
    private const float FullRun = 5.5f;

    /// <summary>A walk at the speed, in units a second, that a function reads from the animator.</summary>
    public static Clip Walk(string name, Func<Animator, float> speedOf, bool carrying = false) => new(name)
    {
        Loops = true,
        Rate = animator => speedOf(animator) / StrideLength(speedOf(animator)),
        Pose = (joints, t, animator) =>
        {
            Stride(new Puppet(joints), t, speedOf(animator));
            if (carrying)
                Motion.Carry(new Puppet(joints));
        },
    };

    public static void Stride(Puppet body, float t, float speed)
    {
        var run = Maths.InverseLerp(BriskWalk, FullRun, speed);
        var bob = float.CosPi(4 * t);
        var swing = Motion.Wave(t) * float.Lerp(32, 55, run);
        var elbow = float.Lerp(22, 75, run);
        body.Hips(float.Lerp(0.745f + 0.035f * bob, 0.77f - 0.05f * bob, run))
            .Lean(3 + 9 * run, -0.16f * swing)
            .Head(-6 * run + 1.5f * bob, 0.12f * swing)
            .Arm(Side.Right, swing, elbow)
            .Arm(Side.Left, -swing, elbow);
        Step(body, Side.Right, t, speed, run);
        Step(body, Side.Left, t + 0.5f, speed, run);
    }

    /// <summary>The ground covered by two steps.</summary>
    private static float StrideLength(float speed) => Math.Max(1.2f, 0.9f + 0.3f * speed);

    // The foot is planted, and straight under the hips, at moment 0.
    private static void Step(Puppet body, Side side, float t, float speed, float run)
    {
        var planted = FootTravel / StrideLength(speed);
        var sinceLanding = Maths.Repeat(t + planted / 2, 1);
        if (sinceLanding < planted)
        {
            body.Foot(side, FootTravel * (0.5f - sinceLanding / planted));
            return;
        }

        var flight = (sinceLanding - planted) / (1 - planted);
        var overshoot = 0.3f * run * Motion.Wave(flight);
        body.Foot(side, FootTravel * (Maths.Smooth(flight) - 0.5f) - overshoot, float.SinPi(flight) * float.Lerp(0.16f, 0.36f, run));
    }
}
