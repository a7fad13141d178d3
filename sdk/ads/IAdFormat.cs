namespace Velmora.Sdk;

/// <summary>Where on the screen an ad view stands.</summary>
public enum AdViewPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>What all the formats of the mediation service have in common.</summary>
public interface IAdFormat
{
    event Action<AdInfo>? Loaded;

    /// <summary>Raised with the ad unit.</summary>
    event Action<string, AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RevenuePaid;

    void Load(string adUnitId);

    /// <summary>Attaches a value to the unit's next load.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object value);
}

/// <summary>Interstitials or rewarded videos. Showing an ad uses it up.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<AdInfo>? Displayed;

    event Action<AdError>? DisplayFailed;

    /// <summary>For rewarded videos only. It may come a moment after <see cref="Hidden"/>.</summary>
    event Action<AdReward>? RewardReceived;

    event Action<AdInfo>? Hidden;

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement);
}

/// <summary>Ads that share the screen with the game. A view starts loading when it is created, and is hidden until it is shown.</summary>
public interface IAdViews : IAdFormat
{
    event Action<AdInfo>? Expanded;

    event Action<AdInfo>? Collapsed;

    void Create(string adUnitId, AdViewPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
