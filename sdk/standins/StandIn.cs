namespace Velmora.Sdk;

/// <summary>A local substitute for an outside service: it answers after a moment and keeps a journal of what it was sent.</summary>
/// <param name="name">Names the journal, <c>analytics/name.jsonl</c>.</param>
public abstract class StandIn(string name) : ISdk
{
    private Responder? _responder;

    public Conduct Conduct { get; set; } = Conduct.Normal;

    internal Journal Journal { get; } = new($"analytics/{name}.jsonl");

    /// <summary>Makes a scene object the service's own, and keeps it across scenes. Without one the service makes its own.</summary>
    protected void Inhabit(Node host) => _responder = Scene.Keep(host).Add(new Responder());

    /// <summary>Adds a line to the journal. Fields without a value are left out.</summary>
    protected void Record(string call, params (string Name, object? Value)[] fields)
    {
        if (Conduct is { Fails: false, IsSilent: false })
            Journal.Add(call, fields);
    }

    /// <summary>Calls back in a later frame, paused or not, with whether the request succeeded; a silent service never does.</summary>
    protected void Answer(Action<bool> answer, float usualSeconds = 0)
    {
        if (Conduct.IsSilent)
            return;

        if (!_responder.Exists())
            Inhabit(new Node(name));
        _responder!.Run(AnswerLater(answer, Conduct.Delay ?? usualSeconds, !Conduct.Fails));
    }

    private static Steps AnswerLater(Action<bool> answer, float seconds, bool succeeded)
    {
        yield return Wait.RealSeconds(seconds);
        answer(succeeded);
    }

    private sealed class Responder : Component
    {
        public override bool RunsWhilePaused => true;
    }
}
