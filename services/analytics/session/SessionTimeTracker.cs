/*
 * Gives the app one static entry to its play times. Initialize loads or creates the record, opens
 * a session on it and hands it to a TimeTracker, which counts from then on. Each getter reads its
 * own copy, so two calls in a row may fall on either side of a tick. Before Initialize the getters
 * throw, while Pause, Resume and Quit do nothing.
 */
namespace Velmora.Analytics.Session;

/// <summary>How long and how often the app is played. The getters may be called from any thread.</summary>
public sealed class SessionTimeTracker
{
    private static readonly Lock LockObj = new();
    private static volatile SessionTimeTracker? _instance;

    private readonly TimeTracker _timeTracker;

    private SessionTimeTracker()
    {
        var now = Time.Local;
        var record = SessionFileManager.LoadSessionData() ?? new SessionData { SessionIdGuid = Guid.NewGuid(), LastSessionEndTimeDateTime = now };
        // Must come before StartSession, which adds this launch: yesterday's 4 becomes 0 and then
        // 1, today's 4 becomes 5.
        if (record.TurnToDay(now))
            record.sessionCount = 0;
        record.StartSession(now);
        _timeTracker = new TimeTracker(record);
    }

    private static SessionData Record =>
        _instance?._timeTracker.Snapshot() ?? throw new InvalidOperationException("SessionTimeTracker instance has not been initialized.");

    /// <summary>Starts this launch's session; later calls do nothing.</summary>
    public static void Initialize()
    {
        lock (LockObj)
            _instance ??= new SessionTimeTracker();
    }

    public static void Pause() => _instance?._timeTracker.Pause();

    /// <summary>
    /// Ticks skipped in a pause leave the last checked time alone, so after more than five minutes
    /// the next tick starts a new session.
    /// </summary>
    public static void Resume() => _instance?._timeTracker.Resume();

    public static void Quit() => _instance?._timeTracker.Stop();

    public static int GetSessionCount() => Record.sessionCount;

    public static double GetTotalPlayTimeSeconds() => Record.TotalPlayTimeSpan.TotalSeconds;

    public static double GetTodayPlayTimeSeconds() => Record.TodayPlayTimeSpan.TotalSeconds;

    public static double GetElapsedTimeSeconds() => Record.ElapsedTimeSpan.TotalSeconds;

    public static DateTime GetSessionStartTimeDateTime() => Record.SessionStartTimeDateTime;
}
