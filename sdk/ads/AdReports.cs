namespace Velmora.Sdk;

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdErrorCode
{
    NoFill = 1,
    NotReady = 2,
    RenderFailed = 3,
}

/// <summary>A failure reported by one of the ad services.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    internal static AdError NoFill { get; } = new(AdErrorCode.NoFill, "No ad was available.");

    internal static AdError NotReady { get; } = new(AdErrorCode.NotReady, "No ad has been loaded.");

    internal static AdError RenderFailed { get; } = new(AdErrorCode.RenderFailed, "The ad could not be drawn.");
}

/// <summary>The ad that an event is about; its revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, string? Placement, string NetworkPlacement, double Revenue);

/// <summary>What the network says a watched video is worth. The game decides for itself what it pays.</summary>
public sealed record AdReward(int Amount, string Label);
