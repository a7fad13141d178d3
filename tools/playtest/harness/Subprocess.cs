using System.Diagnostics;

namespace Linervale.Harness;

/// <summary>Runs this tool again in a process of its own: for a fresh game, or for a display where there is none.</summary>
public static class Subprocess
{
    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static string[] ThisTool => ["dotnet", typeof(Subprocess).Assembly.Location];

    /// <summary>Runs the tool to its end and gives what it printed. Its error lines pass straight through.</summary>
    public static (int ExitCode, string[] Lines) Run(params string[] arguments)
    {
        using var process = Start([.. ThisTool, .. arguments], readsOutput: true);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>Repeats this process's own command line under Xvfb and gives its exit code.</summary>
    public static int RepeatOnVirtualDisplay()
    {
        string[] xvfb = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24 -noreset"];
        using var process = Start([.. xvfb, .. ThisTool, .. Environment.GetCommandLineArgs()[1..]], readsOutput: false);
        process.WaitForExit();
        return process.ExitCode;
    }

    private static Process Start(string[] command, bool readsOutput) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = readsOutput })!;
}
