using System.Collections.Concurrent;
using System.Reflection;

namespace Linervale.Tests;

/// <summary>The engine as a test holds it. An error line that the test did not expect fails it.</summary>
public sealed class TestGame : FrameDriver
{
    private readonly ConcurrentQueue<LogLine> _log = new();
    private readonly List<string> _expectedErrors = [];

    /// <summary>The text of every line logged so far.</summary>
    public IEnumerable<string> Lines => _log.Select(line => line.Text);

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
