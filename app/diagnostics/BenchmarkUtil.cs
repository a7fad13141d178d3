namespace Velmora.Util;

/// <summary>Times code by the wall clock and logs how long it took.</summary>
public static class BenchmarkUtil
{
    /// <summary>Runs a job a number of times and logs the time of all the runs together.</summary>
    public static TimeSpan Check(string tag, int count, Action job)
    {
        var stamp = GetStamp();
        for (var i = 0; i < count; i++)
            job();
        return Record(tag, stamp);
    }

    public static long GetStamp() => Time.Clock.GetTimestamp();

    /// <summary>The time since a stamp.</summary>
    public static TimeSpan CheckStamp(long stamp) => Time.Clock.GetElapsedTime(stamp);

    /// <summary>Logs the time since a stamp.</summary>
    public static TimeSpan Record(string tag, long stamp)
    {
        var elapsed = CheckStamp(stamp);
        Log.Info($"[{tag}] {elapsed.TotalMilliseconds:0.###} ms");
        return elapsed;
    }
}
