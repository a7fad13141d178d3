/*
 * Serves cocktails and swim tubes through Courier's fetch and drop, while RoomClean becomes a
 * single timed visit.
 */
namespace Linervale.Game;

/// <summary>Keeps the pool's tube rack filled and tidies its sun beds.</summary>
public sealed class PoolHelper : Runner
{
    public required PoolArea poolArea { get; init; }

    public required Node cocktailBar { get; init; }

    public required Node swimTubeCollector { get; init; }

    protected override float Arrival => 0.15f;

    /// <summary>
    /// Replaces Runner's 0.3, so the collectors are approached as closely as the other places, to
    /// 0.15.
    /// </summary>
    protected override float CollectorArrival => Arrival;

    protected override void MarkHired() => poolArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) => task switch
    {
        HelperTasks.PoolCocktail => Bring(Pickable_Objects.Cocktail, cocktailBar),
        HelperTasks.PoolTubeFill => new(Pickable_Objects.SwimTube, swimTubeCollector, UnloadWait) { Fetches = Fetching.Always },
        _ => null,
    };

    /// <summary>
    /// ErrandFor gives null for RoomClean, which would leave the task unserved at the head of the
    /// queue.
    /// </summary>
    protected override Steps? Dispatch() => currentTask.task is HelperTasks.RoomClean ? Go_To_Clean_Room() : base.Dispatch();

    private Steps Go_To_Clean_Room() => Visit(currentTask.goToLocation, Arrival, CleaningWait);
}
