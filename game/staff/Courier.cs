namespace Linervale.Game;

/// <summary>A worker that fetches goods from a station and takes them to where a task wants them.</summary>
public abstract class Courier : AreaWorker
{
    private const float CollectWait = 3;

    /// <summary>Where a full stack of the wrong goods is thrown away. A courier of one kind of goods needs none.</summary>
    public virtual Node? Bin => null;

    /// <summary>Every errand that this courier runs.</summary>
    public IEnumerable<Errand> Errands => Enum.GetValues<HelperTasks>().Select(ErrandFor).OfType<Errand>();

    protected virtual float CollectorArrival => Arrival;

    /// <summary>How near the worker comes to a task's place and to the bin.</summary>
    protected virtual float Arrival => Near;

    protected virtual Vector3 DropPoint => currentTask.goToLocation;

    /// <summary>The errand that serves a kind of task, or none.</summary>
    protected abstract Errand? ErrandFor(HelperTasks task);

    protected override Steps? Dispatch() => ErrandFor(currentTask.task) switch
    {
        null => null,
        { Fetches: not Fetching.Always } errand when Carries(errand.Item) => Go_To_Drop_Food(errand),
        { Fetches: Fetching.WhenLackingWithRoom } when !tray.HasRoom => Go_To_Throw_Items(),
        { } errand => Go_To_Collect_Food(errand),
    };

    protected virtual Steps Go_To_Drop_Food(Errand errand) => Visit(DropPoint, Arrival, errand.Wait);

    private Steps Go_To_Collect_Food(Errand errand)
    {
        yield return Wait.For(Visit(errand.Collector.Position, CollectorArrival, CollectWait));
        if (!StillListed)
            yield break;

        if (Carries(errand.Item))
            yield return Wait.For(Go_To_Drop_Food(errand));
        else if (!tray.HasRoom)
            yield return Wait.For(Go_To_Throw_Items());
    }

    private Steps Go_To_Throw_Items()
    {
        if (Bin is { } bin)
            yield return Wait.For(Visit(bin.Position, Arrival, UnloadWait));
    }
}
