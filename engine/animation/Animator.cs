namespace Velmora.Engine;

/// <summary>Plays an <see cref="AnimationGraph"/>. Time and events always run; joints are posed only when asked for.</summary>
public sealed class Animator(AnimationGraph graph) : Listed<Animator>
{
    private readonly List<(string Name, float Value)> _parameters = [];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? _rest;
    private (Clip Clip, float Time)? _fading;
    private float _blend;
    private bool _hasBegun;

    /// <summary>Raised with the name of each clip event as its moment passes.</summary>
    public event Action<string>? EventReached;

    public AnimationGraph Graph => graph;

    /// <summary>The nodes that poses bend, by position. Their placement when first posed is their rest.</summary>
    public Node[] Joints { get; init; } = [];

    /// <summary>How far from the node the joints reach, so that a renderer knows when they are in view.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>Poses the joints every frame, drawn or not, for when play depends on where they are.</summary>
    public bool IsAlwaysPosed { get; init; }

    public float Speed { get; set; } = 1;

    public Clip State { get; private set; } = graph.Clips[0];

    /// <summary>How many times the state has played through; it passes 1 whether the clip loops or not.</summary>
    public float NormalizedTime { get; private set; }

    public void Set(string parameter, float value)
    {
        if (IndexOf(parameter) is var index and >= 0)
            _parameters[index] = (parameter, value);
        else
            _parameters.Add((parameter, value));
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Fires a trigger, which stays set until a rule takes it or the animator goes off.</summary>
    public void Trigger(string trigger) => Set(trigger, float.PositiveInfinity);

    public float GetFloat(string parameter) => IndexOf(parameter) is var index and >= 0 ? _parameters[index].Value : 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>Blends into a state from its beginning.</summary>
    public void Play(string state) => Enter(graph[state], 0);

    /// <summary>Jumps, without a blend, to a moment of a state.</summary>
    public void Play(string state, float normalizedTime)
    {
        Enter(graph[state], normalizedTime);
        _fading = null;
    }

    /// <summary>Returns at once to the beginning of the first state.</summary>
    public void Rebind()
    {
        Play(graph.Clips[0].Name, 0);
        Pose();
    }

    /// <summary>Calls back whenever the clip event of that name is reached.</summary>
    public void On(string clipEvent, Action action) => EventReached += name =>
    {
        if (name == clipEvent)
            action();
    };

    /// <summary>Bends the joints to the present pose. A renderer calls this for the animators in view.</summary>
    public void Pose()
    {
        _rest ??= Array.ConvertAll(Joints, joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale));
        var pose = Sample(State, NormalizedTime, stackalloc JointPose[Joints.Length]);
        if (_fading is var (clip, time))
        {
            var old = Sample(clip, time, stackalloc JointPose[Joints.Length]);
            for (var i = 0; i < pose.Length; i++)
                pose[i] = JointPose.Lerp(old[i], pose[i], Maths.Smooth(_blend));
        }

        for (var i = 0; i < pose.Length; i++)
        {
            Joints[i].LocalPosition = _rest[i].Position + pose[i].Offset;
            Joints[i].LocalRotation = _rest[i].Rotation * Rotations.Euler(pose[i].Turn);
            Joints[i].LocalScale = _rest[i].Scale * pose[i].Scale;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        State.Drive?.Invoke(this, MomentOf(State, NormalizedTime));
    }

    // An animator that comes on again starts over, which is what plays a popup's entrance each time.
    protected override void OnDisable()
    {
        base.OnDisable();
        _parameters.RemoveAll(static parameter => float.IsPositiveInfinity(parameter.Value));
        (State, NormalizedTime, _fading, _hasBegun) = (graph.Clips[0], 0, null, false);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in All)
        {
            try
            {
                animator.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }

    internal bool TakeTrigger(string trigger)
    {
        var isSet = GetBool(trigger);
        if (isSet)
            Set(trigger, false);
        return isSet;
    }

    private static float MomentOf(Clip clip, float time) => clip.Loops ? Maths.Repeat(time, 1) : MathF.Min(time, 1);

    private void Advance()
    {
        if (graph.NextState(this) is { } next)
            Enter(next, 0);

        _hasBegun = true;
        var (clip, before) = (State, NormalizedTime);
        NormalizedTime += Progress(clip);
        _blend += Time.Delta / graph.BlendSeconds;
        _fading = _fading is var (old, time) && _blend < 1 ? (old, time + Progress(old)) : null;
        if (clip.Loops || before < 1)
        {
            clip.Drive?.Invoke(this, MomentOf(clip, NormalizedTime));
            RaiseEvents(clip, before, NormalizedTime);
        }

        if (IsAlwaysPosed)
            Pose();
    }

    private float Progress(Clip clip) => Time.Delta * Speed * (clip.Rate?.Invoke(this) ?? 1) / MathF.Max(clip.Seconds, 1e-3f);

    private void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (at, name) in clip.Events)
        {
            var due = clip.Loops ? at + MathF.Floor(MathF.Max(to - at, 0)) : at;
            if (due <= to && (due > from || (from == 0 && to > 0)))
                EventReached?.Invoke(name);
        }
    }

    private void Enter(Clip clip, float time)
    {
        _fading = _hasBegun ? (State, NormalizedTime) : null;
        (State, NormalizedTime, _blend) = (clip, time, 0);
        if (IsOn)
            clip.Drive?.Invoke(this, MomentOf(clip, time));
    }

    private Span<JointPose> Sample(Clip clip, float time, Span<JointPose> joints)
    {
        joints.Fill(JointPose.Rest);
        clip.Pose?.Invoke(joints, MomentOf(clip, time), this);
        return joints;
    }

    private int IndexOf(string parameter)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Name == parameter)
                return i;
        }

        return -1;
    }
}
