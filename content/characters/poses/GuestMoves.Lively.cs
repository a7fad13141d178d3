/*
 * Poses guests for greeting, dancing, exercise and bowling. Each method is a pure function of the
 * clip's moment, from 0 to 1, and writes joints through the Puppet, where a later call replaces an
 * earlier one on the same joint. The looping moves use whole numbers of waves and pulses, so the
 * pose at 1 meets the pose at 0.
 */
using static Linervale.Content.Motion;

namespace Linervale.Content;

// Dancing, waving and sport.
internal static partial class GuestMoves
{
    /// <summary>
    /// Must stay whole, or the exercises jump where they loop. Five in a clip of YogaSeconds, 8,
    /// gives 1.6 seconds each.
    /// </summary>
    private const int Repetitions = 5;

    private static void Hail(Puppet body, float t) => body
        .Crouch(0.04f - 0.14f * Pulse(t, 2))
        .Lean(0, 0, 7)
        .Head(-6, 0, 8)
        .Raise(Side.Right, 105, 15 + 32 * Wave(t, 3))
        .Raise(Side.Left, 30, -75);

    private static void DanceHandsUp(Puppet body, float t) => body
        .Crouch(0.14f - 0.3f * Pulse(t, 4), 0.14f * Wave(t, 2))
        .Lean(0, 0, -9 * Wave(t, 2))
        .Head(8 * Wave(t, 4), 0, -8 * Wave(t, 2))
        .Raise(Side.Right, 105 - 18 * Wave(t, 2), 25)
        .Raise(Side.Left, 105 + 18 * Wave(t, 2), 25);

    /// <summary>
    /// One pulse drives the whole body: as it goes from 0 to 1 the right arm lifts from -30 to 120
    /// degrees aside and the hips shift from 0.12 right to 0.12 left.
    /// </summary>
    private static void DancePointing(Puppet body, float t)
    {
        var up = Pulse(t, 2);
        body.Crouch(0.14f * Pulse(t, 4), 0.12f - 0.24f * up)
            .Tip(0, 24 * Wave(t))
            .Lean(14 - 18 * up, 30 * up - 20, 10 * up)
            .Head(10 - 20 * up, 20 * up)
            .Arm(Side.Right, 40 - 30 * up, 10, aside: 150 * up - 30)
            .Raise(Side.Left, 32, -85);
    }

    private static void DanceTwist(Puppet body, float t) => body
        .Crouch(0.05f + 0.24f * Pulse(t))
        .Tip(0, 34 * Wave(t, 4))
        .Lean(8 + 10 * Pulse(t), -54 * Wave(t, 4))
        .Head(-8, 18 * Wave(t, 4))
        .Arm(Side.Right, 25 + 25 * Wave(t, 4), 85, aside: 28)
        .Arm(Side.Left, 25 - 25 * Wave(t, 4), 85, aside: 28);

    private static void PushUps(Puppet body, float t)
    {
        var down = Pulse(t, Repetitions);
        var slope = 68 + 12 * down;
        // The cosine lowers the hips as the body flattens from 68 to 80 degrees, which keeps the
        // feet at about one height.
        body.Hips(Fit.YogaMat + 0.2f + Anatomy.HipHeight * MathF.Cos(float.DegreesToRadians(slope)), -0.35f)
            .Tip(slope)
            .Head(-34)
            .Arms(slope - 6 - 52 * down, 8 + 78 * down, aside: 8);
    }

    /// <summary>
    /// Foot ignores the tip of the body, so poses built on this one set their legs with Leg or
    /// Legs.
    /// </summary>
    private static Puppet Supine(Puppet body, float surface) => body.Hips(surface + Anatomy.Back - 0.03f, 0.35f).Tip(-90);

    private static void SitUps(Puppet body, float t) => Supine(body, Fit.YogaMat)
        .Lean(12 + 62 * Pulse(t, Repetitions))
        .Head(24 - 10 * Pulse(t, Repetitions))
        .Legs(48, 96)
        .RaiseBoth(95, 62);

    private static void Crunches(Puppet body, float t)
    {
        var turn = Wave(t, Repetitions);
        Supine(body, Fit.YogaMat)
            .Lean(34 + 8 * Wave(t, Repetitions, 0.25f), 24 * turn)
            .Head(20)
            .Leg(Side.Right, 62 + 34 * turn, 55 + 45 * turn)
            .Leg(Side.Left, 62 - 34 * turn, 55 - 45 * turn)
            .RaiseBoth(95, 62);
    }

    private static void BenchPress(Puppet body, float t) => Supine(body, Fit.Bench)
        .Lean(8)
        .Head(26)
        .Legs(-8, 72, aside: 14)
        .Arms(10 + 72 * Pulse(t), 85 - 80 * Pulse(t), aside: 16);

    private static void Pedal(Puppet body, float t)
    {
        // The second wave runs a quarter turn early, so the right foot starts at the top of its
        // circle and is furthest forward at 0.25. The left stays half a turn away.
        var (ahead, above) = (Fit.PedalRadius * Wave(t), Fit.PedalRadius * Wave(t, 1, -0.25f));
        body.Hips(Fit.Saddle + Anatomy.Rump)
            .Foot(Side.Right, Fit.Crank.Z + ahead, Fit.Crank.Y + above)
            .Foot(Side.Left, Fit.Crank.Z - ahead, Fit.Crank.Y - above)
            .Lean(24, 0, 4 * Wave(t))
            .Head(-18)
            .Arms(88, 14);
    }

    // Aim, swing back, lunge and let go, watch the ball, cheer.
    private static void Bowl(Puppet body, float t)
    {
        // Eleven keys lie 0.1 apart, 0.4 seconds in the 4-second clip. The throw event at 0.28
        // falls while the right arm swings from -75 at 0.2 to 85 at 0.3.
        var lunge = Keys(t, 0, 0, 0.2f, 1, 1, 1, 0.4f, 0, 0, 0, 0);
        var cheer = Keys(t, 0, 0, 0, 0, 0, 0, 0, 1, 0.3f, 1, 0);
        // Squaring the cheer deepens the drop between the two hops: 0.3 becomes 0.09.
        body.Hips(Anatomy.HipHeight - 0.24f * lunge + 0.3f * cheer * cheer, 0.3f * lunge)
            .Foot(Side.Left, 0.62f * lunge)
            .Foot(Side.Right, -0.2f * lunge)
            .Lean(26 * lunge)
            .Head(-22 * lunge)
            .Arm(Side.Right, Keys(t, 10, 55, -75, 85, 115, 100, 30, 0, 0, 0, 0), Keys(t, 15, 55, 0, 5, 25, 25, 15, 0, 0, 0, 15), aside: 115 * cheer)
            .Raise(Side.Left, 60 * lunge + 115 * cheer);
    }
}
