/*
 * Plays two parts, told apart by the hidden save option. Without it, the command prepares a
 * finished save and starts this program again for each measurement, then lets the report decide
 * the exit code. With it, the process is such a launch: it opens a window, measures one floor or
 * growth, and prints the figures as JSON for its parent to read.
 */
using System.CommandLine;
using System.Text.Json;
using Linervale.Desktop;

namespace Linervale.Playtest;

/// <summary><c>playtest bench</c>: measures every floor, fully bought and with its guests aboard, each in a game launched for the purpose.</summary>
public static class BenchVerb
{
    private static readonly WindowSize Size = new(1280, 720);
    private static readonly Option<int?> Floor = FloorOption.Create("Only this floor, and nothing of growth or of the minimised window.");

    // How a launch is told what to measure: the floor given, or else growth.
    private static readonly Option<string> Save = new("--save") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory, and fails when a target is missed.") { Floor, Save };
        command.SetAction(line => Run(line.GetValue(Floor), line.GetValue(Save)));
        return command;
    }

    private static int Run(int? only, string? save)
    {
        if (!Subprocess.HasDisplay)
            return Subprocess.RepeatOnVirtualDisplay();
        if (save is not null)
            return MeasureHere(only, save);

        using var data = new TempFolder();
        PreparedFloors.SaveFinishedGame(data.Path);
        var report = new BenchReport();
        // Without a given floor each number is compared with itself, so all pass; with 2, only
        // floor 2 does.
        foreach (var floor in FloorFacts.All.Where(floor => floor.Number == (only ?? floor.Number)))
            report.Add(MeasureApart<FloorFigures>(Save.Name, data.Path, Floor.Name, $"{floor.Number}"));
        if (only is null)
        {
            // Passing no floor is what makes the launched process measure growth.
            report.Add(MeasureApart<GrowthFigures>(Save.Name, data.Path));
            report.AddMinimised(MinimisedBench.ProcessorShare(data.Path));
        }

        return report.Close() ? 0 : 1;
    }

    private static int MeasureHere(int? floor, string save)
    {
        // The session draws into the window's renderer, so the window is declared first and
        // thereby disposed last.
        using var window = new Window(Size);
        using var session = new Session(save, renderToTexture: window.Renderer.DrawInto);
        window.Reveal();
        // Declared as object, the figures are serialised by their runtime type, which suits both
        // kinds of bench.
        object figures = floor is { } number
            ? new FloorBench(session, window, FloorFacts.Of(number)).Measure()
            : new GrowthBench(session, window).Measure();
        // This has to stay the last line printed, because the parent parses only the last line. A
        // logged error gives exit code 1, and the parent then discards the figures and throws.
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return session.Errors.IsEmpty ? 0 : 1;
    }

    private static T MeasureApart<T>(params string[] arguments) => Subprocess.Run(["bench", .. arguments]) is (0, [.., var last])
        ? JsonSerializer.Deserialize<T>(last)!
        : throw new InvalidOperationException("The game failed while it was measured.");
}
