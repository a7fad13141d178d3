namespace Velmora.Sdk;

/// <summary>
/// Runs a save off the main thread shortly after it is asked for. Requests made meanwhile are served by the one save,
/// so the disk sees a few writes a second however fast the game runs.
/// </summary>
public sealed class BackgroundSave
{
    // Real time, not the host's clock: it paces the disk, and a test's clock may race or stand still.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(200);

    private readonly Lock _saving = new();
    private readonly Action _save;
    private readonly Timer _timer;
    private bool _isDue;
    private volatile bool _isClosed;

    /// <summary>The save never runs twice at once. What is still due when the application quits is saved then.</summary>
    public BackgroundSave(Action save)
    {
        _save = save;
        _timer = new Timer(_ => Flush());
        Application.Quitting += Close;
    }

    /// <summary>May be called from any thread.</summary>
    public void Request()
    {
        if (!Interlocked.Exchange(ref _isDue, true))
            _timer.Change(Patience, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Saves now if a save is due, and returns when nothing is being written.</summary>
    public void Flush()
    {
        lock (_saving)
        {
            if (!_isClosed && Interlocked.Exchange(ref _isDue, false))
                Log.Guard(_save);
        }
    }

    // Past this point the data folder is no longer ours.
    private void Close()
    {
        lock (_saving)
        {
            Flush();
            _isClosed = true;
        }
    }
}
