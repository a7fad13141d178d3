namespace Linervale.Desktop;

/// <summary>Says how many frames to run before each picture, so that the game keeps its speed however fast it is drawn.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>A longer gap is a machine that slept, not a slow display, and is not made up for.</summary>
    private const double MostFramesOwed = 2 * Time.FramesPerSecond;

    /// <summary>Frames run a little early or late rather than let a 60 Hz display's jitter give one picture none and the next two.</summary>
    private const double Leeway = 0.25;

    private long _lastLook = clock.GetTimestamp();
    private double _owed;

    /// <summary>How long to sleep when no frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) / Time.FramesPerSecond);

    public int TakeDueFrames()
    {
        var now = clock.GetTimestamp();
        _owed = Math.Min(_owed + (clock.GetElapsedTime(_lastLook, now).TotalSeconds * Time.FramesPerSecond), MostFramesOwed);
        _lastLook = now;
        var due = _owed < 1 - Leeway ? 0 : Math.Max(1, (int)(_owed - Leeway));
        _owed -= due;
        return due;
    }

    /// <summary>Forgets the time that has passed.</summary>
    public void Restart() => (_lastLook, _owed) = (clock.GetTimestamp(), 0);
}
