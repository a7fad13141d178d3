namespace Velmora.Sdk;

/// <summary>Writes error lines to a local journal.</summary>
public sealed class CrashReporterStandIn() : StandIn("crashes"), ICrashReporter
{
    public void Log(string message) => Record(nameof(Log), ("message", message));
}
