using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.Time.Testing;

namespace Linervale.Tests;

/// <summary>The real frame loop without a window, on a fake clock. An error line that the test did not expect fails it.</summary>
public sealed class TestGame
{
    private readonly ConcurrentQueue<LogLine> _log = new();
    private readonly List<string> _expectedErrors = [];

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The text of every line logged so far.</summary>
    public IEnumerable<string> Lines => _log.Select(line => line.Text);

    private IEnumerable<LogLine> Errors => _log.Where(line => line.Level == LogLevel.Error);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            FrameLoop.Step();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails if it has not within the game seconds given.</summary>
    public void Until(Func<bool> condition, float within = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= within * Time.FramesPerSecond)
                Assert.Fail($"Not within {within} s: {what}\n{string.Join('\n', Errors.Take(3))}");
            Frames();
        }
    }

    /// <summary>Loads a scene built on the spot and runs its first frame.</summary>
    public void Load(Action<Node> build, string name = "Test")
    {
        const int spareIndex = 99;
        Scene.Register(spareIndex, name, build);
        Scene.Load(spareIndex);
        Frames(2);
    }

    /// <summary>Presses and releases the pointer at a pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.ReportPointer(pixel, isDown: true);
        Input.ReportPointer(pixel, isDown: false);
        Frames(2);
    }

    /// <summary>Demands that an error line holding this text is logged by the end of the test, and excuses all such lines.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    internal static void Run(MethodInfo body, object? closure, string dataFolder, bool development)
    {
        var game = new TestGame();
        Log.Written += game._log.Enqueue;
        FrameLoop.Start(new Host { DataFolder = dataFolder, Clock = game.Clock, IsDevelopment = development });
        Resources.RegisterEmbeddedTexts(typeof(Content.GameContent).Assembly);
        try
        {
            body.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [game], null);
        }
        finally
        {
            FrameLoop.Stop();
        }

        game.CheckErrors();
    }

    private void CheckErrors()
    {
        var unexpected = Errors.Where(line => !_expectedErrors.Any(line.Text.Contains)).Take(3).ToList();
        Assert.True(unexpected.Count == 0, $"Unexpected error lines:\n{string.Join('\n', unexpected)}");
        foreach (var text in _expectedErrors)
            Assert.Contains(Errors, line => line.Text.Contains(text));
    }
}
