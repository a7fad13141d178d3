using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Watches a fully staffed floor run by itself, and tells when an area, a guest or a worker has come to a stop.</summary>
public sealed class IdleWatch(FrameDriver game, Findings findings)
{
    /// <summary>Nobody waits this long in one place on a floor that works, however long the queue for the one worker.</summary>
    private const float GuestPatience = 600;

    private const float WorkerPatience = 120;
    private const float Stirring = 0.3f;
    private const int SecondsPerMinute = 60;

    /// <summary>How many more objects the floor may hold all through the last quarter than at its fullest in the first half.</summary>
    private const float GrowthAllowed = 1.03f;

    private readonly List<GuestArea> _areas = Scene.FindAll<GuestArea>();
    private readonly Dictionary<GuestArea, List<int>> _served = [];
    private readonly List<int> _objectCounts = [];
    private Dictionary<Component, (Vector3 Place, int State, float Since)> _lastStirred = [];

    public int AreaCount => _areas.Count;

    /// <summary>Lets some minutes pass, in which every area must serve somebody.</summary>
    public void WatchPeriod(int minutes)
    {
        for (var second = 1; second <= minutes * SecondsPerMinute; second++)
        {
            game.Seconds(1);
            LookAtPeople();
            if (second % SecondsPerMinute == 0)
                _objectCounts.Add(Scene.Roots.Sum(CountNodes));
        }

        foreach (var area in _areas)
        {
            var periods = _served.TryGetValue(area, out var earlier) ? earlier : _served[area] = [];
            periods.Add(area.GuestsServed - periods.Sum());
            findings.Unless(periods[^1] > 0, area.Node, "has stopped serving");
        }
    }

    public void Report()
    {
        foreach (var (area, periods) in _served)
            Console.WriteLine($"{area.Kind}: {string.Join(' ', periods)}");

        var early = _objectCounts.Take((_objectCounts.Count + 1) / 2).Max();
        var late = _objectCounts.Skip(_objectCounts.Count * 3 / 4).Min();
        Console.WriteLine($"objects: at most {early} in the first half, at least {late} in the last quarter");
        if (late > early * GrowthAllowed)
            findings.Add($"Objects pile up in {Scene.Name}: from {early} to {late}.");
    }

    /// <summary>Looks for anybody who has not stirred for too long.</summary>
    private void LookAtPeople()
    {
        var seen = _lastStirred;
        _lastStirred = [];

        // A guest who has asked for a hair dryer or sun cream waits for the player alone.
        foreach (var guest in Scene.FindAll<Ai_Controller>().Where(guest => !guest.isSpecialObjectRequested))
        {
            if (StillFor(guest, guest.Current_State, seen) > GuestPatience)
                findings.Add($"A guest of {guest.shipArea} is stuck at {Findings.Place(guest.Node.Position)} in step {guest.Current_State}.");
        }

        foreach (var worker in Scene.FindAll<StaffWorker>().Where(worker => worker.totalTasks > 0))
        {
            if (StillFor(worker, worker.totalTasks, seen) > WorkerPatience)
                findings.Add(worker.Node, $"is stuck at {Findings.Place(worker.Node.Position)} with work to do");
        }
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    private float StillFor(Component person, int state, Dictionary<Component, (Vector3 Place, int State, float Since)> seen)
    {
        var isStill = seen.TryGetValue(person, out var last) && last.State == state && Vector3.Distance(last.Place, person.Node.Position) < Stirring;
        _lastStirred[person] = isStill ? last : (person.Node.Position, state, Time.Now);
        return Time.Now - _lastStirred[person].Since;
    }
}
