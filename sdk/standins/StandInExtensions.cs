namespace Velmora.Sdk;

/// <summary>Reaches the stand-in behind a service's interface. Both throw when a real SDK is installed there.</summary>
public static class StandInExtensions
{
    /// <summary>For example <c>Sdks.ByteBrew.Behave(Conduct.Slow(3))</c>.</summary>
    public static void Behave(this ISdk service, Conduct conduct) => ((StandIn)service).Conduct = conduct;

    /// <summary>The lines of the service's journal file, with everything sent so far.</summary>
    public static string[] ReadJournal(this ISdk service) => ((StandIn)service).Journal.Read();
}
