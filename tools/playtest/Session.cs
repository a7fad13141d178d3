using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Linervale.Content;
using Linervale.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Linervale.Playtest;

/// <summary>One run of the game on a fake clock. The engine's state is static, so a process holds at most one.</summary>
public class Session : IDisposable
{
    private const int SpareSceneIndex = 99;
    private const int MostErrorsShown = 10;

    private readonly ConcurrentDictionary<string, bool> _errorsShown = [];
    private readonly string? _temporaryFolder;

    /// <summary>Starts the engine and installs the content, with no scene yet. Without a data folder it plays in one that is thrown away.</summary>
    public Session(string? dataFolder = null, int seed = 1, Action<Camera, Texture>? renderToTexture = null)
    {
        dataFolder ??= _temporaryFolder = Directory.CreateTempSubdirectory("linervale-").FullName;
        Log.Written += Note;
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

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The error lines logged so far. A verb fails when there is one.</summary>
    public ConcurrentQueue<LogLine> Errors { get; } = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            FrameLoop.Step();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="TimeoutException">It has not within the game seconds given.</exception>
    public void Until(Func<bool> condition, float within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= within * Time.FramesPerSecond)
                throw new TimeoutException($"Not within {within} s: {what}");
            Frames();
        }
    }

    /// <summary>Loads a scene of the game and runs its first frame. Index 0 starts the game as a player does.</summary>
    public void Load(int sceneIndex)
    {
        Scene.Load(sceneIndex);
        Frames(2);
    }

    /// <summary>Loads a scene built on the spot and runs its first frame.</summary>
    public void Load(Action<Node> build)
    {
        Scene.Register(SpareSceneIndex, "Stage", build);
        Load(SpareSceneIndex);
    }

    /// <summary>Presses and releases the pointer at a pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.ReportPointer(pixel, isDown: true);
        Input.ReportPointer(pixel, isDown: false);
        Frames(2);
    }

    public void Dispose()
    {
        FrameLoop.Stop();
        if (_temporaryFolder is not null)
            Directory.Delete(_temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Note(LogLine line)
    {
        if (line.Level != LogLevel.Error)
            return;

        Errors.Enqueue(line);
        if (_errorsShown.Count < MostErrorsShown && _errorsShown.TryAdd(line.Text, true))
            Console.Error.WriteLine(line);
    }
}
