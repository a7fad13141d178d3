/*
 * Opens a fully bought floor, lets IdleWatch run it in periods of ten game minutes and prints a
 * summary. The exit code is 0 only if nothing got stuck and the session had no errors.
 */
using System.CommandLine;

namespace Linervale.Playtest;

/// <summary><c>playtest idle</c>: lets a fully bought floor run while the player stands by, and prints each area's guests per ten minutes.</summary>
public static class IdleVerb
{
    private const int PeriodMinutes = 10;

    public static Command Create()
    {
        var floor = FloorOption.Create("The floor to watch.");
        // The action reads the option's Value without a null check, which relies on this.
        floor.Required = true;
        var minutes = new Option<ushort>("--minutes") { Description = "Game minutes, rounded up to tens.", DefaultValueFactory = _ => 60 };
        var command = new Command("idle", "Watches a fully bought floor run by itself.") { floor, minutes };
        command.SetAction(line => Run(line.GetValue(floor)!.Value, line.GetValue(minutes)));
        return command;
    }

    private static int Run(int floor, int minutes)
    {
        using var session = new Session();
        session.OpenBoughtFloor(floor);
        var findings = new Findings();
        var watch = new IdleWatch(session, findings);
        // Periods start at 0, 10, 20 and so on below the limit, so 25 minutes become 30, and 0
        // still gives one period.
        for (var minute = 0; minute < Math.Max(1, minutes); minute += PeriodMinutes)
            watch.WatchPeriod(PeriodMinutes);

        watch.Report();
        var errors = session.Finish();
        Console.WriteLine($"areas={watch.AreaCount} stuck={findings.Count} errors={errors}");
        return findings.Count + errors == 0 ? 0 : 1;
    }
}
