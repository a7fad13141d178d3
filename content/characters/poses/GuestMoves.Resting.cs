/*
 * Poses guests who sit, lie, float or slide. Seated, Reclined and Kicking set the parts that
 * several poses share and return the Puppet, and their callers add the rest or replace joints
 * already set. Heights come from Fit, so a change to the furniture or the water level there moves
 * the guests with it, except in Whoosh, which sits just above the root.
 */
using static Linervale.Content.Motion;

namespace Linervale.Content;

// On seats, on beds and in the water.
internal static partial class GuestMoves
{
    /// <summary>The legs are short, so a guest sits forward for the knees to clear the seat.</summary>
    private const float Perch = 0.12f;

    /// <summary>
    /// A positive swing bends the right knee and straightens the left by as much, so a wave here
    /// makes the legs dangle in turn.
    /// </summary>
    private static Puppet Seated(Puppet body, float legSwing) => body
        .Hips(Fit.Seat + Anatomy.Rump, Perch)
        .Leg(Side.Right, 86, 66 + legSwing)
        .Leg(Side.Left, 86, 66 - legSwing);

    private static void Sit(Puppet body, float t) => Seated(body, 12 * Wave(t, 3))
        .Lean(-3 + 1.5f * Wave(t, 2))
        .Head(0, Keys(t, 0, 18, 18, 0, 0, -18, -18, 0))
        .Arms(32, 48, across: 14)
        .CloseEyes(Blinks(t));

    private static void Eat(Puppet body, float t)
    {
        // Five keys make quarters: the hand rises in the first, stays at the mouth in the second,
        // comes down in the third and rests in the fourth. Sip has to follow the right Arm, which
        // overwrites the grip.
        var bite = Keys(t, 0, 1, 1, 0, 0);
        Seated(body, 14 * Wave(t, 2))
            .Lean(2 + 4 * bite)
            .Head(4 - 6 * bite + 3 * Wave(t, 6))
            .Arm(Side.Right, 66 + 20 * bite, 40 + 10 * bite, across: 26 * bite)
            .Sip(18 * bite)
            .Arm(Side.Left, 55, 35)
            .CloseEyes(bite > 0.95f);
    }

    private static void Gamble(Puppet body, float t)
    {
        // Hope comes only after the right arm's stroke: it rises from 0.4 to 0.6 of the clip,
        // holds until 0.8 and then fades. The left hand's shaking is scaled by it and stops with
        // it.
        var hope = Keys(t, 0, 0, 0, 1, 1, 0);
        Seated(body, 16 * Wave(t, 3))
            .Lean(10 - 14 * hope)
            .Head(-4 * hope, 0, 5 * Wave(t, 2))
            .Arm(Side.Right, Keys(t, 60, 115, 55, 60, 60, 60), 30)
            .Arm(Side.Left, 55 + 50 * hope, 35 + 15 * hope * Wave(t, 8), aside: 30 * hope);
    }

    private static void Ponder(Puppet body, float t) => Seated(body, 22 * Wave(t, 2))
        .Lean(16 + 3 * Wave(t))
        .Head(-8, 0, 7 * Wave(t))
        .Arms(42, 30, across: 16)
        .CloseEyes(t > 0.6f);

    /// <summary>
    /// The negative forward offset lays the body behind the root, so the root itself stays clear of
    /// the bed.
    /// </summary>
    private static void Sleep(Puppet body, float t) => body
        .Hips(Fit.Bed + Anatomy.Back, -Fit.BedGap - 1)
        .Tip(-90)
        .Lean(8 + 2 * Wave(t))
        .Head(30, 14)
        .Arm(Side.Right, 14, 80 + 3 * Wave(t), across: 55)
        .Arm(Side.Left, -8, 10, aside: 18)
        .Legs(-3, 4, aside: 5)
        .CloseEyes();

    private static Puppet Reclined(Puppet body, float t) => body
        .Hips(Fit.SunBed + Anatomy.Back - 0.04f, -Fit.BedGap - 1.35f)
        .Tip(-90)
        .Lean(36 + 1.5f * Wave(t, 2))
        .Leg(Side.Left, -3, 2)
        .Leg(Side.Right, 42, 88, aside: 7 * Wave(t, 2));

    private static void Sunbathe(Puppet body, float t) => Reclined(body, t).Head(20, 12 * Wave(t)).RaiseBoth(95, 62).CloseEyes();

    /// <summary>
    /// A tip of -90 and a lean of 36 leave the torso 54 degrees back. Sip(-54) turns the grip
    /// forward by as much to hold the drink level, and the pulse then tips it up to 25 toward the
    /// mouth.
    /// </summary>
    private static void SipLyingDown(Puppet body, float t) => Reclined(body, t)
        .Head(26)
        .Raise(Side.Left, 95, 62)
        .Arm(Side.Right, 30 + 45 * Pulse(t), 65, across: 30 * Pulse(t))
        .Sip(25 * Pulse(t) - 54);

    private static void Soak(Puppet body, float t) => body
        .Hips(Fit.Water - 0.36f + 0.025f * Wave(t, 2))
        .Lean(-14)
        .Head(-4, 14 * Wave(t), 5 * Wave(t))
        .RaiseBoth(66 + 4 * Wave(t, 2), 8)
        .Leg(Side.Right, 80, 35 + 15 * Wave(t, 3))
        .Leg(Side.Left, 80, 35 - 15 * Wave(t, 3))
        .CloseEyes(t is > 0.3f and < 0.9f);

    private static void Drift(Puppet body, float t) => body
        .Hips(Fit.Water - 0.1f + 0.04f * Wave(t, 2))
        .Tip(-14, 25 * Wave(t), 4 * Wave(t, 2, 0.25f))
        .RaiseBoth(58, -12)
        .Leg(Side.Right, 55 + 16 * Wave(t, 4), 35)
        .Leg(Side.Left, 55 - 16 * Wave(t, 4), 35)
        .CloseEyes(Blinks(t));

    private static void Paddle(Puppet body, float t) => Kicking(body, t)
        .Hips(Fit.Water - 0.12f + 0.03f * Wave(t, 2))
        .Tip(12, 0, 5 * Wave(t))
        .Head(-10)
        .Arm(Side.Right, 80 + 22 * Wave(t), 15, aside: 25)
        .Arm(Side.Left, 80 - 22 * Wave(t), 15, aside: 25);

    /// <summary>
    /// The first and last keys are equal, so the stroke loops without a jump. The arms reach ahead
    /// at 140, sweep out to 60 aside, then bend to 90 as they pull in.
    /// </summary>
    private static void Swim(Puppet body, float t) => Kicking(body, t)
        .Hips(Fit.Water - 0.2f + 0.04f * Wave(t), -0.3f)
        .Tip(58)
        .Head(-42)
        .Arms(Keys(t, 140, 110, 70, 140), Keys(t, 5, 15, 90, 5), aside: Keys(t, 5, 60, 20, 5));

    /// <summary>
    /// Leg does not read the hips, so callers may place them afterwards, which Foot would not
    /// allow.
    /// </summary>
    private static Puppet Kicking(Puppet body, float t) => body
        .Leg(Side.Right, -10 + 22 * Wave(t, 2), 30)
        .Leg(Side.Left, -10 - 22 * Wave(t, 2), 30);

    private static void Whoosh(Puppet body, float t) => body
        .Hips(Anatomy.Rump + 0.08f)
        .Tip(-18, 0, 6 * Wave(t))
        .Legs(76, 4, aside: 8)
        .RaiseBoth(112 + 10 * Wave(t, 2), 15);
}
