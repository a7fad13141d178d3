using System.CommandLine;

namespace Linervale.Playtest;

/// <summary><c>playtest idle</c>: lets a fully bought floor run while the player stands by, and prints each area's guests per ten minutes.</summary>
public static class IdleVerb
{
    private const int PeriodMinutes = 10;
    private const int SecondsPerMinute = 60;

    public static Command Create()
    {
        var floor = FloorOption.Create("The floor to watch.");
        floor.Required = true;
        var minutes = new Option<int>("--minutes") { Description = "Game minutes, rounded up to tens.", DefaultValueFactory = _ => 60 };
        var command = new Command("idle", "Watches a fully bought floor run by itself.") { floor, minutes };
        command.SetAction(line => Run(line.GetValue(floor)!.Value, line.GetValue(minutes)));
        return command;
    }

    private static int Run(int floor, int minutes)
    {
        using var session = new Session();
        session.OpenBoughtFloor(floor);
        var findings = new Findings();
        var watch = new IdleWatch(findings);
        for (var minute = 0; minute < Math.Max(1, minutes); minute += PeriodMinutes)
        {
            for (var second = 0; second < PeriodMinutes * SecondsPerMinute; second++)
            {
                session.Seconds(1);
                watch.LookAtPeople();
            }

            watch.EndPeriod();
        }

        watch.Report();
        Console.WriteLine($"areas={watch.AreaCount} stuck={findings.Count} errors={session.Errors.Count}");
        return findings.Count + session.Errors.Count == 0 ? 0 : 1;
    }
}
