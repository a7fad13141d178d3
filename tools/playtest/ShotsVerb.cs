/*
 * Takes the shots that --only selects and sums up how they went. Run draws a single shot in this
 * process through TakeHere; several go to TakeApart, which starts this same verb again for one
 * name, because the engine's static state allows one game per process. Both paths return a picture
 * count and a verdict, which Run adds up for the closing line and the exit code.
 */
using System.CommandLine;
using Linervale.Desktop;

namespace Linervale.Playtest;

/// <summary><c>playtest shots</c>: saves a PNG of every screen and area. Each <see cref="ShotAttribute"/> gets a fresh game.</summary>
public static class ShotsVerb
{
    private const int ShotsAtOnce = 3;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "The shot of this name, or those that begin with it.", HelpName = "NAME" };
        var size = WindowSize.NewOption();
        var command = new Command("shots", "Saves a picture of every screen and area.") { folder, only, size };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(size)));
        return command;
    }

    private static int Run(string folder, string only, WindowSize size)
    {
        var all = ShotAttribute.FindAll();
        // An exact name wins over a prefix, so with shots "deck" and "deck-night", asking for
        // "deck" takes one. TakeApart relies on this: its child gets a full name, finds one shot
        // and draws it instead of starting more children.
        List<string> names = all.ContainsKey(only) ? [only] : [.. all.Keys.Where(name => name.StartsWith(only, StringComparison.Ordinal))];
        if (names.Count == 0)
        {
            Console.Error.WriteLine($"No shot is called {only}. There are: {string.Join(", ", all.Keys)}.");
            return 1;
        }

        if (!Subprocess.HasDisplay)
            return Subprocess.RepeatOnVirtualDisplay();

        Directory.CreateDirectory(folder);
        var results = names is [var single]
            ? [TakeHere(single, all[single], folder, size)]
            : names.AsParallel().WithDegreeOfParallelism(ShotsAtOnce).Select(name => TakeApart(name, folder, size)).ToList();
        var failed = results.Count(result => !result.IsGood);
        Console.WriteLine($"shots={names.Count} pictures={results.Sum(result => result.Pictures)} failed={failed}");
        return failed == 0 ? 0 : 1;
    }

    private static (int Pictures, bool IsGood) TakeHere(string name, Action<Studio> shoot, string folder, WindowSize size)
    {
        using var window = new Window(size);
        // Disposed before the window, in reverse order of declaration, since it draws with the
        // window's renderer.
        using var studio = new Studio(window.Renderer, Path.Combine(folder, name));
        Log.Guard(() => shoot(studio), name);
        // A shot that saved nothing itself gets one picture of the state it ended in.
        if (studio.Pictures == 0)
            Log.Guard(() => studio.Save(), name);
        return (studio.Pictures, studio.Finish() == 0);
    }

    private static (int Pictures, bool IsGood) TakeApart(string name, string folder, WindowSize size)
    {
        var (exitCode, lines) = Subprocess.Run("shots", folder, "--only", name, "--size", size.ToString());
        // Pictures are counted by the child's output lines that mention .png, so a saved picture
        // has to print one such line. The child's own summary line has none and is dropped.
        var saved = lines.Where(line => line.Contains(".png", StringComparison.Ordinal)).ToList();
        saved.ForEach(Console.WriteLine);
        if (exitCode != 0)
            Console.Error.WriteLine($"The shot {name} failed.");
        return (saved.Count, exitCode == 0);
    }
}
