namespace Velmora.Sdk;

/// <summary>The format of an ad.</summary>
public enum ByteBrewAdType { Interstitial = 0, Reward = 1, Banner = 2 }

/// <summary>How an attempt at a stage stands.</summary>
public enum ByteBrewProgressionType { Started = 0, Completed = 1, Failed = 2 }

/// <summary>The analytics service that also serves the remote A/B values.</summary>
public interface IByteBrew : ISdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the service on its scene object, and tells whether it accepted its settings. It is ready some time later.</summary>
    bool Initialize(Node host);

    /// <summary>Fetches the remote values. The listener stays subscribed, and hears of this and every later update.</summary>
    void RemoteConfigsUpdated(Action listener);

    string GetRemoteConfigForKey(string key, string fallback);

    void NewCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters = null);

    void TrackAdEvent(ByteBrewAdType adType, string? location);

    void NewProgressionEvent(ByteBrewProgressionType type, string environment, string stage, string? value);

    void TrackInAppPurchaseEvent(string store, string currency, float amount, string itemId, string category);
}
