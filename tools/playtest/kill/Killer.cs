/*
 * Checks that a sudden kill costs a save at most a second of play and leaves its coins, payments
 * and purchases in agreement. Run calls Kill until enough victims have died or a problem turns up,
 * and Kill learns how the victim played only from the lines it printed. Audit holds each new
 * Ledger against _lastFrames, which an earlier victim left, so the damage of one kill shows only
 * when a later victim starts.
 */
using System.Text.Json;

namespace Linervale.Playtest;

/// <summary>Launches one <see cref="Victim"/> after another on a save, and holds what each starts with against what the last one had.</summary>
public sealed class Killer(string folder, int seed)
{
    /// <summary>From stepping on a mat, this covers the wait, the payment, the purchase and its show.</summary>
    private const int LatestFrame = 5 * Time.FramesPerSecond;

    private static readonly KillMoment[] Moments =
        [KillMoment.Purchase, KillMoment.StartUp, KillMoment.Purchase, KillMoment.Anytime, KillMoment.Purchase];

    private readonly Random _chance = new(seed);
    private readonly Findings _findings = new();
    /// <summary>
    /// Floor 1 must account for everything by itself: with 500 earned and 120 in hand, its mats
    /// must have taken 380. Another floor is held to the first ledger seen on it.
    /// </summary>
    private readonly Dictionary<int, (long Coins, int Stars)> _elsewhere = new() { [1] = (0, 0) };
    private readonly List<Heartbeat> _deaths = [];

    /// <summary>The frames before the last kill in play, the latest first.</summary>
    private List<Heartbeat> _lastFrames = [];

    private int _mostFramesLost;

    public bool Run(int times)
    {
        while (_deaths.Count < times && _findings.Count == 0)
            _deaths.Add(Kill(Moments[_deaths.Count % Moments.Length]));
        // One more victim has to start, or the last counted death would never be audited. Its own
        // death is not counted.
        Kill(KillMoment.Anytime);

        var (paying, upgrading) = (_deaths.Count(death => death.IsPaying), _deaths.Count(death => death.IsUpgrading));
        Console.WriteLine($"kills={_deaths.Count} paying={paying} upgrading={upgrading}"
            + $" most_lost_ms={_mostFramesLost * 1000 / Time.FramesPerSecond} problems={_findings.Count}");
        return _findings.Count == 0;
    }

    /// <summary>
    /// A line that the kill cut off before its closing brace is left out, as it would not parse.
    /// </summary>
    private static IEnumerable<T> Printed<T>(Child victim) => victim.Output
        .Where(line => line.StartsWith(typeof(T).Name, StringComparison.Ordinal) && line.EndsWith('}'))
        .Select(line => JsonSerializer.Deserialize<T>(line[typeof(T).Name.Length..])!);

    private Heartbeat Kill(KillMoment moment)
    {
        using var victim = Child.Playtest(
            null, "kill", KillVerb.Data.Name, folder, KillVerb.Seed.Name, $"{_chance.Next()}", KillVerb.DieAt.Name, $"{moment}");

        // A full second of real time must pass first, or what the victim did in its hurry would count as the last second's.
        var frames = _chance.Next(moment == KillMoment.StartUp ? 1 : Time.FramesPerSecond + 2, LatestFrame);
        Eventually.Holds(() => victim.HasEnded || victim.Output.Count > frames);
        if (victim.HasEnded)
            Add("the game ended by itself");
        // This returns only when the rest of the output has been read, so it must come before the
        // queues are searched.
        victim.Kill();

        foreach (var error in victim.Errors)
            Add(error);
        foreach (var file in Directory.GetFiles(folder, "*.bad", SearchOption.AllDirectories))
            Add($"{Path.GetFileName(file)} was not whole");

        var heartbeats = Printed<Heartbeat>(victim).Reverse().ToList();
        // A victim killed at start-up may not have reached a floor, and then it has printed no
        // ledger. The older frames stay, for the next ledger to be held against.
        if (Printed<Ledger>(victim).FirstOrDefault() is { } ledger)
        {
            Audit(ledger);
            _lastFrames = heartbeats;
        }

        return heartbeats.FirstOrDefault() ?? new(default, IsPaying: false, IsUpgrading: false);
    }

    private void Audit(Ledger ledger)
    {
        Console.WriteLine($"after {_deaths.Count} kills: floor {ledger.Floor}, {ledger.Progress.Stars} stars, {ledger.Progress.Coins} coins");
        if (!_elsewhere.TryAdd(ledger.Floor, ledger.Elsewhere) && _elsewhere[ledger.Floor] != ledger.Elsewhere)
            Add($"coins, prices, purchases and stars do not agree: {ledger}, where {_elsewhere[ledger.Floor]} were elsewhere before");
        if (_lastFrames.Count == 0)
            return;

        // With the latest frame first, the index is the number of frames lost: 0 when the very
        // last one was saved, -1 when none matches.
        var lost = _lastFrames.FindIndex(frame => frame.Progress == ledger.Progress);
        if (lost is < 0 or > Time.FramesPerSecond)
            Add($"more than a second is lost: the game had {_lastFrames[0].Progress} and starts with {ledger.Progress}");
        _mostFramesLost = Math.Max(_mostFramesLost, lost);
    }

    private void Add(string problem) => _findings.Add($"After {_deaths.Count} kills: {problem}");
}
