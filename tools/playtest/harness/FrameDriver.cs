using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Linervale.Harness;

/// <summary>Drives the real frame loop without a window, on a fake clock, and keeps the error lines.</summary>
public abstract class FrameDriver
{
    private const int SpareSceneIndex = 99;
    private const int ErrorsQuoted = 3;

    protected FrameDriver() => Log.Written += line =>
    {
        if (line.Level == LogLevel.Error)
            Errors.Enqueue(line);
    };

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The error lines logged so far. A verb or a test fails on one that it did not expect.</summary>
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
                throw new TimeoutException($"Not within {within} s: {what}\n{string.Join('\n', Errors.Take(ErrorsQuoted))}");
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
    public void Load(Action<Node> build, string name = "Test")
    {
        Scene.Register(SpareSceneIndex, name, build);
        Load(SpareSceneIndex);
    }

    /// <summary>Presses and releases the pointer at a pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.ReportPointer(pixel, isDown: true);
        Input.ReportPointer(pixel, isDown: false);
        Frames(2);
    }
}
