/*
 * Every timed or conditional wait here ends in PredicateJob, and the public methods differ only in
 * the clock, the seconds and two flags they pass. The flag isOr says whether either the time or
 * the predicate may end the wait, or both are needed; isUntil says whether the predicate ends it
 * by turning true or by turning false. The returned steps do nothing until a routine runs them.
 */
namespace Velmora.Util;

/// <summary>
/// Ready-made waits on three clocks: game time, time that ignores the time scale, and the host's real time.
/// Unlike the engine's own waits, each tests before it first yields, so one that is already over costs no frame.
/// </summary>
public static class CoroutineUtil
{
    /// <summary>Over once this frame has been drawn, which the host does between two steps of the loop.</summary>
    public static Wait EndOfFrame => Wait.Frame;

    public static Wait FixedUpdate => Wait.PhysicsStep;

    /// <summary>
    /// With zero seconds the time is up at the first test, so the predicate alone decides; a null
    /// predicate ends the wait at once.
    /// </summary>
    public static Steps WaitUntil(Func<bool>? predicate) => WaitForSecondsAndUntil(0, predicate);

    public static Steps WaitWhile(Func<bool>? predicate) => WaitForSecondsAndWhile(0, predicate);

    /// <summary>
    /// The null predicate leaves only the clock to decide.
    /// </summary>
    public static Steps WaitForSeconds(double sec) => WaitForSecondsOrUntil(sec, null);

    /// <summary>
    /// Ends at whichever comes first, the time or a true predicate.
    /// </summary>
    public static Steps WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static Steps WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    /// <summary>
    /// Ends when the time is up and the predicate is then true. A predicate that was true earlier
    /// but has turned false again does not count, as it is not asked before the time is up.
    /// </summary>
    public static Steps WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static Steps WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static Steps WaitForSecondsUnscaled(double sec) => WaitForSecondsUnscaledOrUntil(sec, null);

    public static Steps WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static Steps WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static Steps WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static Steps WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static Steps WaitForSecondsRealtime(double sec) => WaitForSecondsRealtimeOrUntil(sec, null);

    public static Steps WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static Steps WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static Steps WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static Steps WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// The clock is passed as a function, so that each test reads the time anew.
    /// </summary>
    private static Steps WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        PredicateJob(() => Time.Elapsed, sec, predicate, isOr, isUntil);

    private static Steps WaitForUnscaled_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        PredicateJob(() => Time.RealElapsed, sec, predicate, isOr, isUntil);

    private static Steps WaitForRealtime_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        PredicateJob(() => Time.SinceLaunch, sec, predicate, isOr, isUntil);

    /// <summary>The predicate is asked only while the clock alone does not decide.</summary>
    private static Steps PredicateJob(Func<double> clock, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        // An iterator's body runs only when it is first stepped, so the seconds count from the
        // start of the wait, not from the call that made it. Zero or negative seconds are over at
        // the first test.
        var deadline = clock() + sec;
        while (GoesOn(clock() < deadline))
            yield return Wait.Frame;

        // For "or" the predicate matters while time is left, for "and" once it has run out;
        // otherwise the clock's answer stands. Take 2 seconds or until: at 1 second the predicate
        // is asked, and true ends the wait, since true != true is false; at 2 seconds the wait
        // ends unasked. With 2 seconds and until, 1 second goes on unasked, and from 2 seconds the
        // wait lasts until the predicate is true.
        bool GoesOn(bool hasTimeLeft) => predicate is not null && hasTimeLeft == isOr ? predicate() != isUntil : hasTimeLeft;
    }
}
