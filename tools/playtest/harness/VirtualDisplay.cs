using System.Runtime.InteropServices;

namespace Linervale.Harness;

/// <summary>An X server of one's own, whose pixels can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;
    public const string GameTitle = "^Linervale$";

    private readonly TempFolder _folder = new();
    private readonly Child _server;

    public VirtualDisplay(params string[] options)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24"];
        _server = new Child(null, "Xvfb", ["-displayfd", "1", .. screen, "-noreset", "-fbdir", _folder.Path, .. options]);
        Eventually.Holds(() => _server.Output.Count > 0);
        Name = ":" + _server.Output.First();
    }

    public string Name { get; }

    public bool ShowsGame => Do("search", "--onlyvisible", "--name", GameTitle);

    /// <summary>The screen as 0xRRGGBB, row by row from the top. The server keeps it at the end of a file.</summary>
    public uint[] Pixels()
    {
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var pixels = MemoryMarshal.Cast<byte, uint>(file.AsSpan(^(Width * Height * sizeof(uint))));
        return Array.ConvertAll(pixels.ToArray(), pixel => pixel & 0xFFFFFF);
    }

    /// <summary>Runs an xdotool command; false when it found no window to act on.</summary>
    public bool Do(params string[] command)
    {
        using var xdotool = new Child(this, "xdotool", command);
        return xdotool.ExitCode() == 0;
    }

    /// <summary>Minimises the game's window, once a window manager has taken it over.</summary>
    public void MinimiseGame()
    {
        Eventually.Holds(() => Do("search", "--name", GameTitle, "windowactivate") && Do("getactivewindow", "windowminimize"));
        Eventually.Holds(() => !ShowsGame);
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.ExitCode();
        _server.Dispose();
        _folder.Dispose();
    }
}
