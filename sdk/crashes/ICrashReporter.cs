namespace Velmora.Sdk;

/// <summary>Keeps the error lines that led up to a crash.</summary>
public interface ICrashReporter : ISdk
{
    /// <summary>May be called from any thread.</summary>
    void Log(string message);
}
