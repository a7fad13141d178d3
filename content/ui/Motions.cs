namespace Linervale.Content;

/// <summary>The interface's animations. Each moves the animator's own object; those that fade need a canvas group on it.</summary>
public static class Motions
{
    /// <summary>The scale of something that springs in: from 0.7, past 1 and back.</summary>
    public static Curve Spring { get; } = new(new(0, 0.7f, OutTangent: 1.5f), new(0.55f, 1.045f), new(1, 1));

    /// <summary>The scale of a button that has been let go: from pressed, past 1 and back.</summary>
    public static Curve Bounce { get; } = new(new(0, 0.92f, OutTangent: 1.2f), new(0.3f, 1.08f), new(0.7f, 0.985f), new(1, 1));

    /// <summary>Swells for a moment on the trigger "Collect".</summary>
    public static AnimationGraph Bump { get; } = new AnimationGraph(
            new Clip("Idle"),
            Move("Collect", 0.45f, static (node, t) => node.LocalScale = new(1 + (0.45f * float.SinPi(t) * (1 - (t / 2))))))
        .OnTrigger("Collect", to: "Collect");

    /// <summary>Rattles on the trigger "Vibrate".</summary>
    public static AnimationGraph Shake { get; } = new AnimationGraph(
            Move("Idle", 1, static (node, _) => node.LocalRotation = Quaternion.Identity),
            Move("Vibrate", 0.5f, static (node, t) => node.LocalRotation = Rotations.Euler(0, 0, 22 * (1 - t) * float.SinPi(8 * t))))
        .OnTrigger("Vibrate", to: "Vibrate");

    /// <summary>Unseen until "Show" is played or "Collect" is triggered; then it pops up, stays a while and fades.</summary>
    public static AnimationGraph Flash { get; } = new AnimationGraph(
            Move("Idle", 1, static (node, _) => Reveal(node, 0)),
            Move("Show", 2.6f, static (node, t) =>
            {
                Reveal(node, t / 0.14f);
                node.Require<CanvasGroup>().Alpha *= Maths.InverseLerp(1, 0.86f, t);
            }))
        .OnTrigger("Collect", to: "Show");

    /// <summary>Unseen until "Show" or "Change" is played, and again after "Hide".</summary>
    public static AnimationGraph Popup { get; } = new(
        Move("Idle", 1, static (node, _) => Reveal(node, 0)),
        Move("Show", 0.3f, Reveal),
        Move("Change", 0.3f, Reveal),
        Move("Hide", 0.2f, Vanish));

    /// <summary>Pops in as it comes on, and fades on the trigger "Disappear".</summary>
    public static AnimationGraph Passing { get; } = new AnimationGraph(Move("Show", 0.3f, Reveal), Move("Disappear", 0.2f, Vanish))
        .OnTrigger("Disappear", to: "Disappear");

    /// <summary>Gives an object one of these animations.</summary>
    public static Animator Animate(this Node node, AnimationGraph motion)
    {
        if (node.Get<CanvasGroup>() is null)
            node.Add(new CanvasGroup());
        return node.Add(new Animator(motion));
    }

    /// <summary>A clip that sets its object from the moment, 0 to 1.</summary>
    public static Clip Move(string name, float seconds, Action<Node, float> show) =>
        new(name, seconds) { Drive = (animator, t) => show(animator.Node, t) };

    private static void Reveal(Node node, float progress)
    {
        node.LocalScale = new(Spring.Evaluate(progress));
        node.Require<CanvasGroup>().Alpha = Maths.Clamp01(progress * 3);
    }

    // It fades from wherever it is, so hiding what is already hidden shows nothing.
    private static void Vanish(Node node, float progress)
    {
        var group = node.Require<CanvasGroup>();
        group.Alpha = MathF.Min(group.Alpha, 1 - progress);
        node.LocalScale = new(1 - (0.15f * progress));
    }
}
