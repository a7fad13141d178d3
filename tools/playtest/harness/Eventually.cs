using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Linervale.Harness;

/// <summary>Waits in real time for what another process or thread does.</summary>
public static class Eventually
{
    private const int LookMilliseconds = 50;

    /// <summary>Long enough for the busiest machine: it is there to end a hung test, not to measure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Holds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(LookMilliseconds))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Never came true: {what}");
        }
    }
}
