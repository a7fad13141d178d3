/*
 * Launches scene 0, goes through consent and waits until the player can steer, then brings up one
 * ad format after another and photographs it. The full-screen ads go through Watch, which
 * dismisses one before the next is requested.
 */
using Linervale.Game;
using Velmora.Ads;
using Velmora.Sdk;

namespace Linervale.Playtest;

/// <summary>The sample ads, over a game that was launched as a player launches it.</summary>
public static class AdShots
{
    [Shot("ads")]
    public static void Ads(Studio studio)
    {
        studio.Load(0);
        StartUpShots.AcceptConsent(studio);
        studio.Until(() => FloorFacts.Loaded is not null && Hand.CanSteer(GameManager.instance.player.joystick));
        AdManager.ShowBanner();
        studio.Seconds(3);
        studio.Save("banner");

        AdManager.ShowInterstitial(null, "shot", waitUntilLoaded: true);
        Watch(studio, "interstitial");
        AdManager.ShowRewardedVideo(null, "shot", waitUntilLoaded: true, timeOut: 5);
        Watch(studio, "rewarded");
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        Watch(studio, "app-open");

        AdManager.HideBanner();
        AdManager.ShowMREC();
        studio.Frames();
        studio.Save("rectangle");
        AdManager.HideMREC();

        AdTestUI.Create();
        Scene.Require<AdTestUI>().ShowBanner();
        Scene.Require<AdTestUI>().HideBanner();
        studio.Frames(2);
        studio.Save("test-panel");
    }

    /// <summary>
    /// The ad must have been requested already. The second picture and the tap on the call to
    /// action wait for IsWatched, and the closing second gives the sheet time to go, because an
    /// AdSheet that is still current would satisfy the next Watch at once.
    /// </summary>
    private static void Watch(Studio studio, string name)
    {
        studio.Until(() => Sheet.Current is AdSheet);
        var ad = Scene.Require<AdSheet>();
        studio.Seconds(0.8f);
        studio.Save(name);
        studio.Until(() => ad.IsWatched);
        studio.Tap(ad.CallToAction.ScreenRect.Center);
        studio.Seconds(0.5f);
        studio.Save($"{name}-watched");
        studio.Tap(ad.Dismiss.ScreenRect.Center);
        studio.Seconds(1);
    }
}
