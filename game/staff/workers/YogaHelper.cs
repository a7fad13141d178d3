/*
 * Walks to the mat of a YogaMatClean task and scrubs until the task leaves the queue.
 */
namespace Linervale.Game;

/// <summary>Straightens the yoga mats.</summary>
public sealed class YogaHelper : AreaWorker
{
    public required YogaArea yogaArea { get; init; }

    protected override void MarkHired() => yogaArea.isHelperUnlocked = true;

    protected override Steps? Dispatch() => currentTask.task is HelperTasks.YogaMatClean ? Go_To_Clean_Room() : null;

    private Steps Go_To_Clean_Room()
    {
        yield return Wait.For(WalkTo(currentTask.goToLocation, Near));
        // Does nothing if the task went during the walk.
        yield return Wait.For(Scrub());
    }
}
