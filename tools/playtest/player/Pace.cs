namespace Linervale.Playtest;

/// <summary>How fast a floor's purchases came, from the seconds waited for each, against what is meant for a player who takes no offers.</summary>
public sealed class Pace(FloorFacts floor, IReadOnlyList<double> waits)
{
    private const double FirstWaitLimit = 90;
    private const double MiddleWaitLimit = 75;
    private const double LongestWaitLimit = 300;
    private const double LeastMinutes = 25;

    private double MostMinutes => floor.Number == 1 ? 45 : 60;

    private double Minutes => TimeSpan.FromSeconds(waits.Sum()).TotalMinutes;

    private double MiddleWait => waits.Order().ElementAt(waits.Count / 2);

    /// <summary>A sentence for each figure that is not as it is meant to be.</summary>
    public IEnumerable<string> Faults()
    {
        if (Minutes < LeastMinutes || Minutes > MostMinutes)
            yield return $"Floor {floor.Number} should take {LeastMinutes} to {MostMinutes} minutes.";
        if (waits[0] > FirstWaitLimit)
            yield return $"Floor {floor.Number}'s first purchase should come within {FirstWaitLimit} s.";
        if (MiddleWait > MiddleWaitLimit)
            yield return $"Half of floor {floor.Number}'s purchases should come within {MiddleWaitLimit} s of the one before.";
        if (waits.Max() > LongestWaitLimit)
            yield return $"None of floor {floor.Number}'s purchases should take more than {LongestWaitLimit} s.";
    }

    public override string ToString() => $"floor {floor.Number}: {Minutes:0.0} minutes, first purchase after {waits[0]:0} s,"
        + $" half within {MiddleWait:0} s of the one before, longest wait {waits.Max():0} s";
}
