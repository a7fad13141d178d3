namespace Velmora.Engine;

/// <summary>A state machine of clips, which many animators may share. It starts in the first clip; the first rule that holds wins.</summary>
public sealed class AnimationGraph(params Clip[] clips)
{
    private readonly Dictionary<string, Clip> _states = clips.ToDictionary(clip => clip.Name);
    private readonly List<Rule> _rules = [];

    /// <summary>Seconds over which one pose gives way to the next.</summary>
    public float BlendSeconds { get; init; } = 0.2f;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip this[string state] =>
        _states.TryGetValue(state, out var clip) ? clip : throw new ArgumentException($"There is no state \"{state}\".");

    /// <summary>Goes to a state while a condition holds, from one state or from any.</summary>
    public AnimationGraph When(Func<Animator, bool> condition, string to, string? from = null)
    {
        var target = this[to];
        return With(from, animator => animator.State != target && condition(animator) ? target : null);
    }

    /// <summary>Starts a state from its beginning when a trigger is fired.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null)
    {
        var target = this[to];
        return With(from, animator => animator.TakeTrigger(trigger) ? target : null);
    }

    /// <summary>Goes on to another state when one has played through.</summary>
    public AnimationGraph Then(string from, string to) => When(animator => animator.NormalizedTime >= 1, to, from);

    /// <summary>Keeps the animator in the state that a function names; null leaves it where it is.</summary>
    public AnimationGraph Choose(Func<Animator, string?> choice) =>
        With(null, animator => choice(animator) is { } state && state != animator.State.Name ? this[state] : null);

    internal Clip? NextState(Animator animator)
    {
        foreach (var rule in _rules)
        {
            if ((rule.From is null || rule.From == animator.State) && rule.Next(animator) is { } next)
                return next;
        }

        return null;
    }

    private AnimationGraph With(string? from, Func<Animator, Clip?> next)
    {
        _rules.Add(new(from is null ? null : this[from], next));
        return this;
    }

    private sealed record Rule(Clip? From, Func<Animator, Clip?> Next);
}
