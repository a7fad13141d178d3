namespace Velmora.Engine;

/// <summary>What a routine yields: the thing it waits for. Every wait but <see cref="For(Steps)"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    // Sums of sixtieths fall a hair short of round numbers.
    private const double Slack = 1e-5;

    private readonly Kind _kind;
    private readonly double _until;
    private readonly object? _subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (_kind, _until, _subject) = (kind, until, subject);

    private enum Kind { Frame, PhysicsStep, GameTime, RealTime, Until, While, Routine, Steps }

    public static Wait Frame => default;

    /// <summary>The next frame in which a physics step runs.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal Steps? InnerSteps => _kind == Kind.Steps ? (Steps)_subject! : null;

    internal bool IsOver => _kind switch
    {
        Kind.PhysicsStep => Time.LastPhysicsFrame == Time.Frame,
        Kind.GameTime => Time.Elapsed >= _until - Slack,
        Kind.RealTime => Time.RealElapsed >= _until - Slack,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.Routine => !((Routine)_subject!).IsRunning,
        _ => true,
    };

    /// <summary>Game seconds from now.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Elapsed + seconds);

    /// <summary>Seconds from now, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.RealElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>The end of another routine.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    /// <summary>Runs other steps as part of this routine, with no frame lost before or after them.</summary>
    public static Wait For(Steps steps) => new(Kind.Steps, subject: steps);
}
