/*
 * Collects benchmark results, printing a line for each as it arrives and noting the targets it
 * misses. The Add methods and AddMinimised pass their comparisons to Demand, which only records a
 * miss, so one bad figure does not stop the rest from being measured. Close then lists the misses,
 * prints the worst figures over the floors and gives the verdict, so it belongs after the last
 * result.
 */
namespace Linervale.Playtest;

/// <summary>Prints the benchmark's figures as they come, and holds them against the targets.</summary>
public sealed class BenchReport
{
    /// <summary>
    /// The limits themselves still pass, as the comparisons include equality: 60 times real time is
    /// enough, and 59.9 is a miss even though it prints as 60.
    /// </summary>
    private const double LeastSpeed = 60;
    private const double MostBytesPerFrame = 1024;
    private const double LeastFps = 30;
    private const double LeastPace = 0.98;
    private const double MostLoadMs = 1000;
    private const double MostResidentMb = 450;
    private const double MostMinimisedShare = 0.02;

    // Guests and notes come and go, and the allocators hand memory back when they please.
    private const double HeapLeewayMb = 2;
    private const double ResidentLeewayMb = 25;

    private readonly List<FloorFigures> _floors = [];
    private readonly List<string> _misses = [];

    public void Add(FloorFigures floor)
    {
        // The heading is printed once, before the first floor; its column widths match the field
        // widths in the row below.
        if (_floors.Count == 0)
            Console.WriteLine("floor  guests  speed  alloc_per_frame  triangles  fps  pace  load_ms  rss_mb");
        _floors.Add(floor);
        Console.WriteLine($"{floor.Floor,5}{floor.Guests,8}{floor.Speed,7:0}{floor.BytesPerFrame,17:0}{floor.Triangles,11}"
            + $"{floor.Fps,5:0}{floor.Pace,6:0.00}{floor.LoadMs,9:0}{floor.ResidentMb,8:0}");

        var name = $"floor {floor.Floor}";
        Demand(floor.Speed >= LeastSpeed, $"{name} at {LeastSpeed} times real time");
        Demand(floor.BytesPerFrame <= MostBytesPerFrame, $"{name} within {MostBytesPerFrame} bytes a frame");
        Demand(floor.Fps >= LeastFps, $"{name} at {LeastFps} pictures a second");
        Demand(floor.Pace >= LeastPace, $"{name} at full speed while drawn");
        Demand(floor.LoadMs <= MostLoadMs, $"{name} built within {MostLoadMs} ms");
        Demand(floor.ResidentMb <= MostResidentMb, $"{name} within {MostResidentMb} MB");
    }

    public void Add(GrowthFigures figures)
    {
        Add($"{GrowthBench.FloorChanges} floor changes", figures.FloorChanges);
        Add("an hour of play", figures.Hour);
    }

    public void AddMinimised(double processorShare)
    {
        Console.WriteLine($"minimised: {processorShare:0.0%} of a core");
        // The share is a fraction of one core, so the limit of 0.02 prints as 2.0%.
        Demand(processorShare <= MostMinimisedShare, "a minimised window at rest");
    }

    /// <summary>Prints what was missed and the worst of each figure, and says whether every target was met.</summary>
    public bool Close()
    {
        _misses.ForEach(target => Console.WriteLine($"missed: {target}"));
        // Needs at least one floor, since Min and Max throw on an empty list. The worst is the
        // lowest value for speed and fps, and the highest for the others.
        Console.WriteLine($"speed={_floors.Min(floor => floor.Speed):0} alloc_per_frame={_floors.Max(floor => floor.BytesPerFrame):0}"
            + $" fps={_floors.Min(floor => floor.Fps):0} load_ms={_floors.Max(floor => floor.LoadMs):0}"
            + $" rss_mb={_floors.Max(floor => floor.ResidentMb):0}");
        return _misses.Count == 0;
    }

    private void Add(string stretch, Growth growth)
    {
        var (before, after) = growth;
        Console.WriteLine($"{stretch}: heap {before.HeapMb:0.0} to {after.HeapMb:0.0} MB, resident {before.ResidentMb:0} to {after.ResidentMb:0} MB");
        // Both leeways must hold. A heap going from 40 to 41.5 MB is within 2, but if resident
        // memory goes from 300 to 330 MB meanwhile, the 30 exceeds 25 and the stretch is missed.
        // The next demand is separate: a small growth can still end above the absolute limit.
        Demand(after.HeapMb - before.HeapMb <= HeapLeewayMb && after.ResidentMb - before.ResidentMb <= ResidentLeewayMb, $"no growth over {stretch}");
        Demand(after.ResidentMb <= MostResidentMb, $"within {MostResidentMb} MB after {stretch}");
    }

    private void Demand(bool isMet, string target)
    {
        if (!isMet)
            _misses.Add(target);
    }
}
