namespace Linervale.Game;

/// <summary>A worker with its queue. Whoever has a need posts a record and removes it again; the worker always works on the first.</summary>
public abstract class StaffWorker<TTask> : StaffWorker
    where TTask : struct
{
    /// <summary>How near the worker must come to most targets.</summary>
    protected const float Near = 0.1f;

    public List<TTask> tasks { get; } = [];

    public TTask currentTask { get; private set; }

    public override int totalTasks => tasks.Count;

    /// <summary>Whether the current task is still in the queue. An errand ends at its next check once it is not.</summary>
    protected bool StillListed => tasks.Contains(currentTask);

    protected override void OnFrame()
    {
        if (is_free)
            TakeWork();

        base.OnFrame();
    }

    /// <summary>The errand for the current task, or none for a kind that this worker does not serve.</summary>
    protected abstract Steps? Dispatch();

    /// <summary>Walks until the target is near, or the task has gone.</summary>
    protected Steps WalkTo(Vector3 target, float arrival)
    {
        HeadFor(target);
        while (StillListed && !IsWithin(arrival, target))
            yield return Wait.Frame;
    }

    /// <summary>Walks to the target and, if the task is still there, stands for the whole time given.</summary>
    protected Steps Visit(Vector3 target, float arrival, float seconds)
    {
        yield return Wait.For(WalkTo(target, arrival));
        if (StillListed)
            yield return Wait.Seconds(seconds);
    }

    /// <summary>Scrubs until the task has gone, or what is being cleaned has moved away.</summary>
    protected Steps Scrub(Func<bool>? movedAway = null)
    {
        if (!StillListed)
            yield break;

        Anim.Set("IsCleaning", true);
        while (StillListed && movedAway?.Invoke() != true)
            yield return Wait.Frame;

        Anim.Set("IsCleaning", false);
    }

    protected void HeadFor(Vector3 target)
    {
        Agent.Enabled = true;
        Agent.Destination = target;
    }

    protected bool IsWithin(float distance, Vector3 target) => Utils.distanceXY(Node.Position, target) <= distance;

    private void TakeWork()
    {
        if (tasks.Count == 0)
        {
            Agent.Destination = starting_position;
            return;
        }

        currentTask = tasks[0];
        if (Dispatch() is { } errand)
            Run(Work(errand));
    }

    private Steps Work(Steps errand)
    {
        is_free = false;
        yield return Wait.For(errand);
        is_free = true;
    }
}
