using System.Collections.Concurrent;
using Linervale.Content;
using Linervale.Desktop;

namespace Linervale.Playtest;

/// <summary>One run of the game on a fake clock. The engine's state is static, so a process holds at most one.</summary>
public class Session : FrameDriver, IDisposable
{
    private const int MostErrorsShown = 10;

    private readonly ConcurrentDictionary<string, bool> _errorsShown = [];
    private readonly string? _temporaryFolder;

    /// <summary>Starts the engine and installs the content, with no scene yet. Without a data folder it plays in one that is thrown away.</summary>
    public Session(string? dataFolder = null, int seed = 1, Action<Camera, Texture>? renderToTexture = null)
    {
        dataFolder ??= _temporaryFolder = Directory.CreateTempSubdirectory("linervale-").FullName;
        Log.Written += ShowError;
        FrameLoop.Start(new Host
        {
            DataFolder = dataFolder,
            Clock = Clock,
            Seed = seed,
            RenderToTexture = renderToTexture,
            FindGlyphs = GlyphCells.Of,
        });
        GameContent.Install();
    }

    /// <summary>Quits the game and counts its error lines, those of the quitting too.</summary>
    public int Finish()
    {
        FrameLoop.Stop();
        return Errors.Count;
    }

    public void Dispose()
    {
        FrameLoop.Stop();
        if (_temporaryFolder is not null)
            Directory.Delete(_temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void ShowError(LogLine line)
    {
        if (line.Level == LogLevel.Error && _errorsShown.Count < MostErrorsShown && _errorsShown.TryAdd(line.Text, true))
            Console.Error.WriteLine(line);
    }
}
