namespace Velmora.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Text : $"{Text}{Environment.NewLine}{Exception}";
}

/// <summary>The program's log. It may be written from any thread; the host decides where lines go.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception exception, object? source = null)
    {
        var place = source is null ? "" : $" in {source}";
        Write(new(LogLevel.Error, $"{exception.GetType().Name}{place}: {exception.Message}", exception));
    }

    /// <summary>Runs somebody else's code; what it throws is logged and goes no further, not even to an event's other listeners.</summary>
    public static void Guard(Action? action, object? source = null)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception, source);
            }
        }
    }

    private static void Write(LogLine line)
    {
        if (line.Level >= Threshold)
            Written?.Invoke(line);
    }
}
