/*
 * Keeps the routines and delayed calls that FrameLoop.Step advances once a frame, after the Frame
 * callbacks. Due calls run first, then routines. StopAll just marks routines as ended and leaves
 * it to Advance to take them off the roster, while CancelCalls removes its calls directly.
 */
namespace Velmora.Engine;

/// <summary>Runs every routine and delayed call.</summary>
internal static class Routines
{
    private static readonly Roster<Routine> Running = new();
    private static readonly Roster<DelayedCall> Calls = new();

    public static Routine Start(Component owner, Steps steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(isFirstStep: true);
        // IsRunning may be false just because the node is off. Stop makes that final, so the
        // routine cannot seem to run once the node comes on.
        if (routine.IsRunning)
            Running.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    public static void Schedule(Component owner, float seconds, Action action) => Calls.Add(new(owner, Wait.Seconds(seconds), action));

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void CancelCalls(Component owner)
    {
        foreach (var call in Calls)
        {
            if (call.Owner == owner)
                Calls.Remove(call);
        }
    }

    public static void Advance()
    {
        foreach (var call in Calls)
        {
            // Being alive is enough: a call still fires while its owner's node is off, where a
            // routine would have ended.
            if (!call.Owner.IsAlive)
            {
                Calls.Remove(call);
            }
            else if (MayRun(call.Owner) && call.Delay.IsOver)
            {
                Calls.Remove(call);
                Log.Guard(call.Action, call.Owner);
            }
        }

        foreach (var routine in Running)
        {
            if (!routine.IsRunning)
                Running.Remove(routine);
            else if (MayRun(routine.Owner))
                routine.Resume();
        }
    }

    private static bool MayRun(Component owner) => !Application.IsPaused || owner.RunsWhilePaused;

    private sealed record DelayedCall(Component Owner, Wait Delay, Action Action);
}
