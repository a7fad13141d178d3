namespace Linervale.Game;

/// <summary>A station's one record in a worker's queue.</summary>
internal sealed class PostedTask<TTask>
    where TTask : struct
{
    private List<TTask>? _queue;
    private TTask _task;

    public bool IsPosted => _queue is not null;

    /// <summary>Whether the record has left the queue without being withdrawn: the worker gave up on it.</summary>
    public bool WasDropped => _queue is not null && !_queue.Contains(_task);

    /// <summary>Appends the record, in place of any earlier one.</summary>
    public void Post(List<TTask> queue, TTask task)
    {
        Withdraw();
        _queue = queue;
        _task = task;
        queue.Add(task);
    }

    public void Withdraw()
    {
        _queue?.Remove(_task);
        _queue = null;
    }
}
