namespace Velmora.Ads.Adapter;

/// <summary>An ad network as the manager sees it. Time-outs are in seconds of game time.</summary>
public interface IAdapter
{
    void NotifyPause(bool paused);

    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);

    void HideBanner();

    void ShowBanner();

    void LoadInterstitial();

    /// <summary>Calls back once, with whether an ad was shown and closed.</summary>
    void ShowInterstitial(Action<bool> callback, string? placement, bool waitUntilLoaded, float timeOut);

    /// <summary>Drops the pending request without an answer.</summary>
    void HideInterstitial();

    /// <summary>Answers the pending request with false.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(Action<AdManager.Code> callback, string? placement, bool waitUntilLoaded, float timeOut);

    bool IsMRECReady();

    void ShowMREC();

    void HideMREC();
}
