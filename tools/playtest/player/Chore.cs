namespace Linervale.Playtest;

/// <summary>Something worth doing on a floor. All of it is done by standing in a trigger.</summary>
/// <param name="Subject">The component that it is done at.</param>
/// <param name="Worth">Weighed against the seconds that it takes; a guest served by hand is worth about 10.</param>
public sealed record Chore(string Verb, Component Subject, Prism Trigger, float Worth, Func<bool> IsDone)
{
    /// <summary>The seconds that it takes once the player is there, with any walk that must follow.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>The seconds after which the player gives up standing there.</summary>
    public float Patience { get; init; } = 4;

    /// <summary>The station serves a player once a visit, so one who already stands in it must step out first.</summary>
    public bool NeedsNewVisit { get; init; }

    public override string ToString() => $"{Verb} {Subject.Node.Name} at {Findings.Place(Subject.Node.Position)}";
}
