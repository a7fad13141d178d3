/*
 * Runs the game's launch and its advertisements against simulated services. Each test sets the
 * stored user state, remote values or service conduct first, because the launch acts on them, and
 * then loads the first scene or starts the ads alone. Sheets that cover the game are dismissed
 * until a wanted state is reached, so a launch that gets stuck fails on the time limit.
 */
using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;
using Velmora.Ads;
using Velmora.Core;
using Velmora.Quayrun.Ads;
using Velmora.Sdk;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class AdLaunchTests
{
    [Theory]
    [InlineData(false, false, "1", false)]
    [InlineData(true, false, "1", true)]
    [InlineData(true, true, "1", false)]
    [InlineData(true, false, "0", false)]
    public void The_app_open_ad_is_for_later_launches_without_no_ads(
        bool hasLaunchedBefore, bool noAds, string remoteSwitch, bool isShown) => Fresh.Run(game =>
    {
        (User.IsOnOpenAppAds, User.NoAds) = (hasLaunchedBefore, noAds);
        // The switch is written to storage before the content is installed, so the launch finds it
        // there. An ad needs all three: an earlier launch, no purchase against ads, and "1" here.
        Storage.WriteText("remote-values.json", $$"""{ "AOA_ENABLE": "{{remoteSwitch}}" }""");
        GameContent.Install();
        Scene.Load(0);
        game.DismissSheetsUntil(() => Loader.IsDone);
        game.Frames(3);
        Assert.Equal((isShown, isShown), (Sheet.Current is AdSheet, AppOpenAdManager.Instance.IsShowingAd));
        Assert.Equal(isShown, Sdks.Adjust.Calls().Any(call => call.StartsWith("TrackAdRevenue,source:admob_sdk,revenue:0.004")));

        // Whether or not an ad was shown, one has to be ready again within three seconds.
        game.DismissSheetsUntil(() => Sheet.Current is null && AppOpenAdManager.Instance.IsAdAvailable, within: 3);
    });

    /// <summary>
    /// The services answer after nine seconds, fail after half a second, or never answer at all.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(0, false, true)]
    public void The_deck_is_reached_and_stays_playable_when_every_ad_service_is_slow_failing_or_silent(
        float delay, bool fails, bool silent) => Fresh.Run(game =>
    {
        foreach (var service in new ISdk[] { Sdks.Consent, Sdks.Mediation, Sdks.HeaderBidding, Sdks.MobileAds })
            service.Behave(new Conduct(delay, fails, silent));
        if (fails || silent)
            game.ExpectError("Failed to get the consent info");
        User.IsOnOpenAppAds = true;
        GameContent.Install();
        Scene.Load(0);
        game.DismissSheetsUntil(() => FloorFacts.Loaded is not null, within: 30);

        // Both requests must call back even when no ad can be had, otherwise the game would wait
        // forever. The player must also be able to steer again.
        var answers = 0;
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, _ => answers++);
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => answers++);
        game.DismissSheetsUntil(() => answers == 2 && Hand.CanSteer(GameManager.instance.player.joystick), within: 20);
    });

    [Fact]
    public void The_ad_on_return_comes_after_a_long_absence_but_not_after_another_ad() => Fresh.Run(game =>
    {
        game.StartAds();
        AdRig.SetRemote(RemoteConfig.PD_ON, "1");
        AdRig.SetRemote(RemoteConfig.PD_INTERVAL, "4");
        AdsHelper.Paused.Init();
        game.Frames();
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, null);
        game.Watch(5.1f);
        game.Seconds(1);

        // With the interval at 4, three seconds away bring no ad and five seconds do. The rewarded
        // ad watched before must not cause one by itself.
        foreach (var (away, isShown) in new[] { (3, false), (5, true) })
        {
            Application.Pause(game);
            game.Seconds(away);
            Application.Resume(game);
            game.Frames(3);
            Assert.Equal(isShown, Sheet.Current is AdSheet);
        }
    });

    [Fact]
    public void Three_touches_open_one_test_panel_which_outlives_the_loader_and_lists_its_answers() => Fresh.Run(game =>
    {
        GameContent.Install();
        Scene.Load(0);
        // The middle button held for a few frames takes the place of the three touches. The panel
        // opens while the loader runs and must still be the only one afterwards.
        Input.ReportMiddleButton(true);
        game.Frames(5);
        Input.ReportMiddleButton(false);
        game.DismissSheetsUntil(() => Loader.IsDone);

        var panel = Assert.Single(Scene.FindAll<AdTestUI>());
        game.Tap(Cards.ButtonCalled("Show interstitial")!.ScreenRect.Center);
        game.Watch(3.1f);
        // The log holds the request and, once the ad has been watched, its completion with the
        // result.
        Assert.Equal("AdManager.ShowInterstitial\nAdManager.ShowInterstitial.onComplete : True\n", panel._log.Text);
    }, development: true);
}
