/*
 * Gives each kind of figure that stays at its post a graph, built once and shared by all who use
 * it. Apart from the chef, each has a single looping clip and needs no parameters. The poses
 * depend only on the clip's moment, so sharing them is harmless.
 */
using static Linervale.Content.Motion;

namespace Linervale.Content;

/// <summary>How the figures move who never leave their post. They work at the height of a counter, just in front of them.</summary>
public static class PostMoves
{
    /// <summary>Stirs a pot, and chops from the trigger "IsChopping" until the animator is reset.</summary>
    public static AnimationGraph Chef { get; } =
        new AnimationGraph(Loop("Stir", IdleSeconds, Stir), Loop("Chop", 0.6f, Chop)).OnTrigger("IsChopping", "Chop");

    public static AnimationGraph Dj { get; } = new(Loop("Mix", 4, Mix));

    public static AnimationGraph Receptionist { get; } = new(Loop("Type", IdleSeconds, TypeAndGreet));

    public static AnimationGraph Croupier { get; } = new(Loop("Deal", IdleSeconds, Deal));

    public static AnimationGraph Bystander { get; } = new(Loop("Idle", IdleSeconds, Stand));

    /// <summary>
    /// The sideways wave lags the forward one by a quarter, which makes the hand go round instead
    /// of to and fro.
    /// </summary>
    private static void Stir(Puppet body, float t) => body
        .Lean(6, 5 * Wave(t, 4))
        .Head(8, 10 * Wave(t))
        .Arm(Side.Right, 62 + 12 * Wave(t, 4), 40 - 16 * Wave(t, 4), across: 20 + 16 * Wave(t, 4, 0.25f))
        .Arm(Side.Left, 40, 50)
        .CloseEyes(Blinks(t));

    /// <summary>
    /// Two strokes in 0.6 seconds. Sip comes after the right Arm, which resets the grip, and turns
    /// the blade by 50 at the top and 0 at the bottom.
    /// </summary>
    private static void Chop(Puppet body, float t) => body
        .Crouch(0.04f * Pulse(t, 2))
        .Lean(10 + 3 * Pulse(t, 2))
        .Head(10)
        .Arm(Side.Right, 100 - 38 * Pulse(t, 2), 60 - 40 * Pulse(t, 2))
        .Sip(50 - 50 * Pulse(t, 2))
        .Arm(Side.Left, 60, 30, across: 25);

    private static void Mix(Puppet body, float t) => body
        .Crouch(0.1f * Pulse(t, 8))
        .Lean(6, 10 * Wave(t, 2))
        .Head(14 * Pulse(t, 8), 0, 8 * Wave(t, 2))
        .Arm(Side.Right, 62, 25, across: 22 * Wave(t, 16))
        .Raise(Side.Left, 100 + 18 * Pulse(t, 8), 45 - 35 * Pulse(t, 8));

    /// <summary>
    /// Six keys are a second apart in this 5-second clip. The head is bent at 14 until second 2, is
    /// up from 3 to 4 and turns to 14 at 4, while the forearms go on typing.
    /// </summary>
    private static void TypeAndGreet(Puppet body, float t) => body
        .Lean(5)
        .Head(Keys(t, 14, 14, 14, -4, -4, 14), Keys(t, 0, 6, -6, 0, 14, 0))
        .Arm(Side.Right, 50, 40 + 9 * Wave(t, 14), across: 14)
        .Arm(Side.Left, 50, 40 - 9 * Wave(t, 14), across: 14)
        .CloseEyes(Blinks(t));

    /// <summary>
    /// Six cards to one sweep of the torso. With each, the arm goes from across the body, 40, to
    /// just outside it, -10, as the elbow opens from 55 to 10.
    /// </summary>
    private static void Deal(Puppet body, float t) => body
        .Lean(7, 22 * Wave(t))
        .Head(6, 10 * Wave(t))
        .Arm(Side.Right, 45 + 30 * Pulse(t, 6), 55 - 45 * Pulse(t, 6), across: 40 - 50 * Pulse(t, 6))
        .Arm(Side.Left, 40, 55, across: 30)
        .CloseEyes(Blinks(t));
}
