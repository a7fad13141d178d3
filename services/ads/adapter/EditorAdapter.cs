/*
 * Answers show requests with a fixed success through App.Delay and leaves the load, hide and
 * cancel calls empty. No request is stored, so there is no pending state to keep in order, and
 * placement, waitUntilLoaded and timeOut are not read.
 */
using Velmora.Core;

namespace Velmora.Ads.Adapter;

/// <summary>Ads without a network, for work on content: every ad is ready, and is over after a second with nothing shown.</summary>
public sealed class EditorAdapter : IAdapter
{
    private const float SecondsPerAd = 1;

    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    public bool IsMRECReady() => true;

    public void ShowInterstitial(Action<bool> callback, string? placement, bool waitUntilLoaded, float timeOut) =>
        App.Delay(SecondsPerAd, () => callback(true));

    public void ShowRewardedVideo(Action<AdManager.Code> callback, string? placement, bool waitUntilLoaded, float timeOut) =>
        App.Delay(SecondsPerAd, () =>
        {
            // Set before the callback, so code that runs in it already sees the time of this ad.
            User.LastAdTime = Time.Local;
            callback(AdManager.Code.REWARED);
        });

    public void NotifyPause(bool paused) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    public void ShowMREC() { }

    public void HideMREC() { }
}
