using Velmora.Sdk;

namespace Velmora.Analytics.Session;

/// <summary>
/// Counts one second into the record at once, and then on each second of the host's clock. Counting and saving both
/// happen in the background, but apart: a clock that races ahead is counted in full without a write for every tick.
/// </summary>
public sealed class TimeTracker
{
    public const int SessionTimeoutMinutes = 5;

    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private readonly SessionData _sessionData;
    private readonly BackgroundSave _save;
    private readonly ITimer _ticks;
    private DateTime _lastCheckedTime = Time.Local;
    private bool _isRunning = true;
    private volatile bool _isPaused;

    public TimeTracker(SessionData sessionData)
    {
        _sessionData = sessionData;
        _save = new BackgroundSave(Save);
        TrackSessionTime();
        _ticks = Time.Clock.CreateTimer(_ => TrackSessionTime(), null, Tick, Tick);
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Ends the counting, stamps the end of the session and returns when the record is on disk.</summary>
    public void Stop()
    {
        _ticks.Dispose();
        lock (_lock)
        {
            _isRunning = false;
            _sessionData.LastSessionEndTimeDateTime = Time.Local;
        }

        _save.Request();
        _save.Flush();
    }

    /// <summary>A copy of the record as it stands between two ticks.</summary>
    internal SessionData Snapshot()
    {
        lock (_lock)
            return _sessionData with { };
    }

    private void TrackSessionTime()
    {
        lock (_lock)
        {
            if (!_isRunning || _isPaused)
                return;

            var now = Time.Local;
            if (Math.Abs((now - _lastCheckedTime).TotalMinutes) > SessionTimeoutMinutes)
                _sessionData.StartSession(now);
            _sessionData.TurnToDay(now);
            _sessionData.ElapsedTimeSpan += Tick;
            _sessionData.TodayPlayTimeSpan += Tick;
            _sessionData.TotalPlayTimeSpan += Tick;
            _lastCheckedTime = now;
        }

        _save.Request();
    }

    private void Save()
    {
        var record = Snapshot();
        SessionFileManager.SaveSessionData(record, record.ElapsedTimeSpan);
    }
}
