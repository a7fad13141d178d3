namespace Velmora.Sdk;

/// <summary>Whether events count as real or as a test.</summary>
public enum AdjustEnvironment { Sandbox, Production }

/// <summary>How much the SDK logs.</summary>
public enum AdjustLogLevel { Info = 3, Error = 5 }

/// <summary>The campaign that brought the player.</summary>
public sealed record AdjustAttribution(string Network, string Campaign);

/// <summary>The five numbers that sign the SDK's requests.</summary>
public sealed record AdjustAppSecret(long SecretId, long Info1, long Info2, long Info3, long Info4)
{
    public override string ToString() => Secrets.Mask;
}

/// <summary>What the attribution SDK is started with.</summary>
public sealed record AdjustConfig(string AppToken, AdjustEnvironment Environment, AdjustLogLevel LogLevel)
{
    public bool SendInBackground { get; init; } = true;

    public bool EventBuffering { get; init; }

    public bool LaunchDeferredDeeplink { get; init; } = true;

    public AdjustAppSecret? AppSecret { get; init; }

    /// <summary>Hears where the player came from, or null when the service cannot tell.</summary>
    public Action<AdjustAttribution?>? AttributionChanged { get; init; }
}
