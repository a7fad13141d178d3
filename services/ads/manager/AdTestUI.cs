/*
 * Drives the ad manager by hand and writes each call and each answer as a line of one label. A
 * static field holds the current panel: Create loads one from the template unless it still exists,
 * and Close forgets it and destroys its node. The two full-screen formats pass through CanShow
 * before a request is made, and their results come back later through callbacks that append to the
 * same log.
 */
using Velmora.Util;

namespace Velmora.Ads;

/// <summary>A development panel that drives the ad manager by hand and lists its answers.</summary>
public sealed class AdTestUI : Component
{
    public const string TemplatePath = "AdTestUI";

    private const string Disabled = "AdManager is disabled";
    private const float TimeOut = 5;

    private static AdTestUI? _it;

    public required Label _log { get; init; }

    public static void Create()
    {
        if (!_it.Exists())
            _it = ObjectUtil.LoadAndInstantiate<AdTestUI>(TemplatePath, null);
    }

    public void ShowBanner()
    {
        Append("AdManager.ShowBanner");
        // A disabled manager is only noted here and the call is still made, whereas CanShow holds
        // a full-screen request back.
        if (!AdManager.Enable)
            Append(Disabled);
        AdManager.ShowBanner();
    }

    public void HideBanner()
    {
        Append("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void ShowInterstitial()
    {
        if (CanShow("Interstitial", AdManager.IsInterstitialReady()))
            AdManager.ShowInterstitial(wasShown => Append($"AdManager.ShowInterstitial.onComplete : {wasShown}"), "", waitUntilLoaded: true);
    }

    public void ShowRewardedVideo()
    {
        if (CanShow("RewardedVideo", AdManager.IsRewardedAdReady()))
            AdManager.ShowRewardedVideo(code => Append($"AdManager.ShowRewardedVideo.onComplete : {code}"), "", waitUntilLoaded: true, TimeOut);
    }

    public void ClearLog() => _log.Text = "";

    public void Close()
    {
        // Forgotten before the node is destroyed, so a Create that follows at once loads a new
        // panel.
        _it = null;
        Node.Destroy();
    }

    protected override void OnStart() => Scene.Keep(Node);

    /// <summary>
    /// Logs the attempt whatever comes of it, then at most one reason against it; a disabled
    /// manager hides the fact that the ad is not ready.
    /// </summary>
    private bool CanShow(string format, bool isReady)
    {
        Append($"AdManager.Show{format}");
        if (!AdManager.Enable)
            Append(Disabled);
        else if (!isReady)
            Append($"{format} is not ready");
        return AdManager.Enable && isReady;
    }

    private void Append(string line) => _log.Text += line + "\n";
}
