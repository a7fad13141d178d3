namespace Velmora.Util;

/// <summary>A signal that a callback gives and a routine waits for. Each wait that ends uses it up.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWait = true;

    public void Signal() => _isWait = false;

    /// <summary>Ends at once when the signal has already been given.</summary>
    public Steps Wait()
    {
        while (_isWait)
            yield return Engine.Wait.Frame;
        _isWait = true;
    }
}
