namespace Velmora.Engine;

/// <summary>How a joint differs from its rest: moved, turned by Euler angles in degrees, and scaled.</summary>
public record struct JointPose(Vector3 Offset, Vector3 Turn, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static JointPose Lerp(in JointPose from, in JointPose to, float fraction) => new(
        Vector3.Lerp(from.Offset, to.Offset, fraction),
        Vector3.Lerp(from.Turn, to.Turn, fraction),
        Vector3.Lerp(from.Scale, to.Scale, fraction));
}

/// <summary>Bends joints, which start at rest, to a clip's pose at a moment from 0 to 1.</summary>
public delegate void Poser(Span<JointPose> joints, float t, Animator animator);

/// <summary>Something that happens at a moment, from 0 to 1, of a clip.</summary>
public readonly record struct ClipEvent(float At, string Name);

/// <summary>One movement. It is also the state of that name in an <see cref="AnimationGraph"/>.</summary>
public sealed class Clip(string name, float seconds = 1)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>Poses the animator's joints. It is blended on a change of state, and worked out only for what is drawn.</summary>
    public Poser? Pose { get; init; }

    /// <summary>Sets anything else from the moment, 0 to 1. It runs on every frame in which the clip moves, drawn or not.</summary>
    public Action<Animator, float>? Drive { get; init; }

    /// <summary>How fast the clip plays, for a walk that keeps pace with the ground; 1 when not given.</summary>
    public Func<Animator, float>? Rate { get; init; }

    public ClipEvent[] Events { get; init; } = [];
}
