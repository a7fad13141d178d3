/*
 * Starts a program with its output redirected and gathers the printed lines in two queues that a
 * test can read while the program runs. Game and Playtest go through Dotnet to the constructor;
 * ExitCode waits for the end, and Dispose kills what is still running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Linervale.Tests;

/// <summary>A process that a test started, with the lines it printed. It does not outlive the test.</summary>
public sealed class Child : IDisposable
{
    private readonly Process _process;

    public Child(VirtualDisplay? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A null display removes the variable, so the child does not inherit the one of the test
        // run.
        start.Environment["DISPLAY"] = display?.Name;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    public static Child Game(VirtualDisplay? display, params string[] arguments) => Dotnet(display, "Linervale.dll", arguments);

    public static Child Playtest(VirtualDisplay? display, params string[] arguments) => Dotnet(display, "playtest.dll", arguments);

    /// <summary>Waits for the process to end.</summary>
    public int ExitCode()
    {
        Assert.True(_process.WaitForExit(Eventually.Patience), $"{_process.StartInfo.FileName} did not end.");
        // The wait with a time limit can return before the last lines have arrived; the one
        // without a limit also waits for both streams to end.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        // The signal is sent by a short-lived Child of its own, awaited so that it has been sent
        // on return.
        using var kill = new Child(null, "sh", "-c", $"kill -{name} {_process.Id}");
        kill.ExitCode();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    // A test run in the background inherits an ignored SIGINT, and would hand that on.
    private static Child Dotnet(VirtualDisplay? display, string assembly, string[] arguments) =>
        new(display, "env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]);

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream and is not output.
        if (line is not null)
            lines.Enqueue(line);
    }
}
