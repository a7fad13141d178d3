using System.Collections.Concurrent;
using System.Diagnostics;

namespace Linervale.Harness;

/// <summary>A process that a test or a verb started, with the lines it printed. It does not outlive them.</summary>
public sealed class Child : IDisposable
{
    private readonly Process _process;

    public Child(VirtualDisplay? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    public bool HasEnded => _process.HasExited;

    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    public static Child Game(VirtualDisplay? display, params string[] arguments) => Dotnet(display, "Linervale.dll", arguments);

    public static Child Playtest(VirtualDisplay? display, params string[] arguments) => Dotnet(display, "playtest.dll", arguments);

    /// <summary>Waits for the process to end.</summary>
    public int ExitCode()
    {
        if (!_process.WaitForExit(Eventually.Patience))
            throw new TimeoutException($"{_process.StartInfo.FileName} did not end.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new Child(null, "sh", "-c", $"kill -{name} {_process.Id}");
        kill.ExitCode();
    }

    /// <summary>Sends SIGKILL at once, and waits for the last of what the process printed.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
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
        if (line is not null)
            lines.Enqueue(line);
    }
}
