namespace Velmora.Sdk;

/// <summary>How a stand-in behaves, so that a test can meet a service on a bad day.</summary>
/// <param name="Delay">Seconds that every answer takes, in place of the usual time.</param>
/// <param name="Fails">Requests are answered with a failure, and events are lost.</param>
/// <param name="IsSilent">Requests are never answered, and events are lost.</param>
public sealed record Conduct(float? Delay = null, bool Fails = false, bool IsSilent = false)
{
    public static Conduct Normal { get; } = new();

    public static Conduct Failing { get; } = new(Fails: true);

    public static Conduct Silent { get; } = new(IsSilent: true);

    public static Conduct Slow(float seconds) => new(seconds);
}
