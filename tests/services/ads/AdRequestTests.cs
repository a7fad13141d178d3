/*
 * Follows ad requests from the call to the callback in a simulated game, against a mediation
 * service whose conduct a test can slow, fail or silence. A typical test starts the app, asks for
 * an ad through AdsHelper or AdManager, plays it with Watch or lets game seconds pass, and then
 * reads the collected answers. Answers go into a list or a counter, so a request answered twice
 * fails its test just as an unanswered one does. Conduct set before the start shapes the first
 * loads, while conduct set later leaves those loads alone. Two nested classes supply a video that
 * is displayed within its own show call.
 */
using Linervale.Content;
using Velmora.Ads;
using Velmora.Core;
using Velmora.Core.AppUpdateNotify;
using Velmora.Quayrun.Ads;
using Velmora.Sdk;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class AdRequestTests
{
    /// <summary>
    /// The two rows lie on either side of the video's end: 4.8 seconds is closed too early and 5.1
    /// has seen it all. NoAds is set to show that its owner can still watch videos for a reward.
    /// </summary>
    [Theory]
    [InlineData(4.8f, false)]
    [InlineData(5.1f, true)]
    public void A_video_pays_once_and_only_when_watched_to_its_end(float seconds, bool pays) => Fresh.Run(game =>
    {
        game.StartAds();
        User.NoAds = true;
        List<bool> answers = [];
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, answers.Add);
        game.AwaitAd();
        Assert.True(Application.IsPaused);
        game.Watch(seconds);
        Assert.Empty(answers);

        // Closing the video has not answered the request yet, so game time must pass first. Forty
        // seconds also leave room for a wrong second answer and for the next video to load.
        game.Seconds(40);
        Assert.Equal([pays], answers);
        Assert.Equal(pays, User.IsRewardShown);
        Assert.True(AdsHelper.RewardedVideo.IsAdReady);
    });

    [Fact]
    public void A_callback_may_ask_for_the_next_video_which_is_waited_for() => Fresh.Run(game =>
    {
        game.StartAds();
        List<bool> answers = [];
        // The second request is made from inside the first one's callback, when the first video
        // has just closed. Its answer alone is recorded: the first video is left after 1 second,
        // the second is watched for 5.1, so the list must hold a single true.
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, _ => AdsHelper.RewardedVideo.Show(ERewardedPlacement.HoverBoard, answers.Add));
        game.Watch(1);
        game.Watch(5.1f);
        game.Seconds(1);
        Assert.Equal([true], answers);
    });

    /// <summary>
    /// The seconds are how long a request may take to be answered: a failing SDK is given 1 and a
    /// silent one 31, since silence is noticed only by waiting.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 31)]
    public void An_SDK_that_breaks_down_with_ads_loaded_still_leaves_each_request_one_answer(bool silent, int seconds) => Fresh.Run(game =>
    {
        game.StartAds();
        // The conduct changes after StartAds, so the ads are already loaded and it is the show
        // call that goes wrong.
        Sdks.Mediation.Behave(silent ? Conduct.Silent : Conduct.Failing);
        List<string> answers = [];
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => answers.Add("done"));
        game.Seconds(seconds);
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, earned => answers.Add($"{earned}"));
        game.Seconds(seconds);
        Assert.Equal(["done", "False"], answers);

        // This request waits for a load under its own limit of 5 seconds. Nothing may come at 4.9,
        // and the 60 seconds after that must bring TIME_OUT once and no more.
        AdManager.ShowRewardedVideo(code => answers.Add($"{code}"), "", waitUntilLoaded: true, timeOut: 5);
        game.Seconds(4.9f);
        Assert.Equal(2, answers.Count);
        game.Seconds(60);
        Assert.Equal(["done", "False", "TIME_OUT"], answers);
    });

    [Fact]
    public void A_video_that_the_SDK_says_is_displayed_while_still_in_its_show_call_may_be_watched_for_long() => Fresh.Run(game =>
    {
        var videos = new QuickVideos(Sdks.Mediation.Rewarded);
        // The wrapped service must be in place before StartAds, so that the app starts up on it
        // and hears the events of QuickVideos.
        Sdks.Mediation = new WithVideos(Sdks.Mediation, videos);
        game.StartAds();
        List<bool> answers = [];
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, answers.Add);
        game.Until(() => videos.IsShowing, within: 1);
        // Forty seconds is longer than the 31 after which a silent SDK has been given up on in the
        // test above. A video known to be displayed must not be cut off in that way.
        game.Seconds(40);
        Assert.Empty(answers);

        videos.Close();
        game.Seconds(1);
        Assert.Equal([true], answers);
    });

    [Fact]
    public void An_interstitial_cannot_be_closed_for_three_seconds_and_reports_its_whole_funnel() => Fresh.Run(game =>
    {
        game.StartAds();
        var answers = 0;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => answers++);
        // The viewing times add up on the same ad: after 2.8 seconds it is still on the sheet, and
        // 0.3 more makes 3.1, when it closes, answers and lets the game run again.
        game.Watch(2.8f);
        Assert.NotNull(Sheet.Current);
        game.Watch(0.3f);
        Assert.Equal((1, false), (answers, Application.IsPaused));

        game.Seconds(40);
        Assert.Equal(1, answers);
        // The steps are compared as a full list, so a missing, repeated or misplaced step fails
        // the test.
        Assert.Equal(
            ["S", "1_CHECK", "2_ON", "3_LV", "4_INTER", "5_N_N", "6_TRY", "7_CALLBACK", "8_ID", "9_READY", "10_CALL", "E"],
            Sdks.Firebase.Steps("ADFN_ISC_"));
    });

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void An_interstitial_is_waited_for_five_seconds(float loadSeconds, bool isShown) => Fresh.Run(game =>
    {
        game.StartAds();
        // This first ad uses up the loaded one. The conduct is slowed while it is still up, so the
        // load that follows its closing takes loadSeconds.
        AdManager.ShowInterstitial(null, "", waitUntilLoaded: false);
        game.AwaitAd();
        Sdks.Mediation.Behave(Conduct.Slow(loadSeconds));
        game.Watch(3.1f);

        List<bool> answers = [];
        // The limit of 60 passed here does not decide the outcome. A load of 4 seconds is in time
        // and its ad is shown, while one of 6 is answered with false.
        AdManager.ShowInterstitial(answers.Add, "", waitUntilLoaded: true, timeOut: 60);
        Sdks.Mediation.Behave(Conduct.Normal);
        game.DismissSheetsUntil(() => answers.Count > 0);
        // The extra ten seconds let the 6-second load finish, to prove that its ad does not turn
        // up after the request was answered.
        game.Seconds(10);
        Assert.Equal([isShown], answers);
        Assert.Null(Sheet.Current);
    });

    [Fact]
    public void An_interstitial_by_chance_follows_the_remote_percentage() => Fresh.Run(game =>
    {
        game.StartAds();
        var answers = 0;
        // An unknown row has to count as no chance at all. Many draws are needed to show it: a
        // chance of 1 in 100 would slip through 500 of them less than once in a hundred runs.
        for (var draw = 0; draw < 500; draw++)
            AdsHelper.Interstitial.ShowWithProb(EInterstitialPlacement.Unknown, "no such row", () => answers++);
        Assert.Equal(500, answers);
        Assert.Empty(Sdks.Firebase.Steps("ADFN_ISC_"));

        AdRig.SetRemote(RemoteConfig.PD_INTERVAL, "99");
        AdsHelper.Interstitial.ShowWithProb(EInterstitialPlacement.Unknown, RemoteConfig.PD_INTERVAL, null);
        // A null callback must be accepted as well. IsRewarded tells that the ad on show is the
        // interstitial and not a video.
        Assert.False(game.AwaitAd().IsRewarded);
    });

    [Fact]
    public void The_editor_adapters_show_nothing_and_answer_after_a_second() => Fresh.Run(game =>
    {
        game.StartApp();
        var (ads, appOpen) = (new Velmora.Ads.Adapter.EditorAdapter(), new Velmora.Ads.AppOpenAdapter.EditorAdapter());
        List<object> answers = [];
        ads.ShowInterstitial(wasShown => answers.Add(wasShown), "", waitUntilLoaded: false, timeOut: 0);
        ads.ShowRewardedVideo(code => answers.Add(code), "", waitUntilLoaded: false, timeOut: 0);
        appOpen.LoadAd();
        appOpen.ShowAdIfAvailable();
        // The answers are due after one second: none at 0.9, both at 1.1.
        game.Seconds(0.9f);
        Assert.Empty(answers);

        game.Seconds(0.2f);
        Assert.Equal([true, AdManager.Code.REWARED], answers);
        // LastAdTime is set when the answer comes, not when the ad is asked for. At 1.1 seconds a
        // stamp from the request would be 1.1 seconds old and miss the range, while one from the
        // answer is about 0.1.
        Assert.InRange((Time.Local - User.LastAdTime).TotalSeconds, 0, 0.2);
        Assert.False(Application.IsPaused || appOpen.IsAdAvailable);
    });

    [Fact]
    public void An_owner_of_no_ads_is_answered_at_once_and_the_skip_switches_do_nothing_in_a_release() => Fresh.Run(game =>
    {
        game.StartAds();
        (User.NoAds, AdsHelper.RewardedVideo.IsOnSkippedCheat) = (true, true);
        List<string> answers = [];
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () => answers.Add("done"));
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, earned => answers.Add($"{earned}"));
        // No game time has passed yet, so the interstitial's callback must have run within Show.
        // The video is not skipped and still has to be watched, in spite of both switches.
        Assert.Equal(["done"], answers);
        Assert.True(game.AwaitAd().IsRewarded);
        Assert.Empty(Sdks.Firebase.Steps("ADFN_ISC_"));
    });

    [Fact]
    public void Failed_loads_are_retried_interstitials_ever_more_slowly_and_videos_steadily() => Fresh.Run(game =>
    {
        Sdks.Mediation.Behave(new Conduct(Delay: 0, Fails: true));
        var (interstitials, videos) = (new List<float>(), new List<float>());
        // The handlers are added before the app starts so that the very first failure is counted
        // too; without it the first gap would be missing.
        Sdks.Mediation.Interstitial.LoadFailed += (_, _) => interstitials.Add(Time.Now);
        Sdks.Mediation.Rewarded.LoadFailed += (_, _) => videos.Add(Time.Now);
        game.StartApp();
        game.Seconds(200);

        static IEnumerable<float> Gaps(List<float> times) => times.Zip(times.Skip(1), (earlier, later) => MathF.Round(later - earlier));
        // The gaps double from 2 to 64 and then stay there. They add up to 190, so 200 seconds
        // cover all seven, and an eighth would end only at 254.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(interstitials));
        Assert.Equal([5], Gaps(videos).Distinct());
        Sdks.Mediation.Behave(Conduct.Normal);
        // The retry already waiting may be up to 64 seconds away, and 2 more are left for the load
        // itself.
        game.Until(() => AdsHelper.Interstitial.IsAdReady && AdsHelper.RewardedVideo.IsAdReady, within: 66);
    });

    [Theory]
    [InlineData(false, "amazon_ad_response")]
    [InlineData(true, "amazon_ad_error")]
    public void Only_the_first_load_is_bid_for_and_a_failed_bid_does_not_hold_it_up(bool fails, string extra) => Fresh.Run(game =>
    {
        Sdks.HeaderBidding.Behave(new Conduct(Fails: fails));
        game.StartAds();
        // The first interstitial is shown and closed to bring about a second load, which must go
        // out with no extra parameter of its own.
        AdManager.ShowInterstitial(null, "", waitUntilLoaded: false);
        game.Watch(3.1f);
        game.Seconds(1);
        // Order matters here: the bidder's response or error has to be attached before the first
        // Load, as it goes with that load. Show calls are filtered out since they also name the
        // unit.
        Assert.Equal(
            [$"SetLocalExtraParameter,unit:sample-interstitial,key:{extra}", "Load,unit:sample-interstitial", "Load,unit:sample-interstitial"],
            Sdks.Mediation.Calls().Where(call => call.Contains("interstitial") && !call.StartsWith("Show")));
    });

    [Fact]
    public void A_bidder_that_keeps_silent_holds_no_load_up() => Fresh.Run(game =>
    {
        Sdks.HeaderBidding.Behave(Conduct.Silent);
        game.StartApp();
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        // Interstitial, video and banner must all arrive within 5 seconds although the bidder
        // gives no reply to any of them.
        game.Until(() => AdManager.IsInterstitialReady() && AdManager.IsRewardedAdReady() && Scene.FindAll<AdView>().Any(), within: 5);
    });

    [Fact]
    public void The_banner_comes_and_goes_and_one_sent_away_while_loading_stays_away() => Fresh.Run(game =>
    {
        game.StartAds();
        // Show before Load is reported as an error, and the expectation has to be in place before
        // the call that logs it.
        game.ExpectError("[AdsHelper_Banner.Show]");
        AdsHelper.Banner.Show();
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Load(EBannerPosition.Top);
        // Hiding after 0.1, 0.5 and 2 seconds catches the banner at different moments of its
        // coming. The 2 seconds after Hide give a load still under way the time to finish and
        // wrongly bring the view back.
        foreach (var seconds in (float[])[0.1f, 0.5f, 2])
        {
            AdsHelper.Banner.Show();
            game.Seconds(seconds);
            AdsHelper.Banner.Hide();
            game.Seconds(2);
            Assert.Empty(Scene.FindAll<AdView>());
        }

        AdsHelper.Banner.Show();
        game.Seconds(2);
        var place = Assert.Single(Scene.FindAll<AdView>()).Background.Node.Require<Box>().ScreenRect;
        Assert.InRange(place.Center.Y, 0, 32);
        // The banner must not take touches at its centre.
        Assert.Null(UiEvents.TargetAt(place.Center));
    });

    /// <summary>
    /// The running version is 1.10.0. Parts compare as numbers, so 1.2.0 is older although it would
    /// sort later as text. An equal minimum brings no notice, nor does one of two parts or a store
    /// page of 0. An unreadable middle part counts as outdated in 1.x.0 but not in 0.x.0, whose
    /// first number is already lower.
    /// </summary>
    [Theory]
    [InlineData("1.11.0", "https://store.example/app", true)]
    [InlineData("1.x.0", "https://store.example/app", true)]
    [InlineData("1.2.0", "https://store.example/app", false)]
    [InlineData("1.10.0", "https://store.example/app", false)]
    [InlineData("0.x.0", "https://store.example/app", false)]
    [InlineData("2.0", "https://store.example/app", false)]
    [InlineData("2.0.0", "0", false)]
    public void An_outdated_version_sees_the_update_notice_before_its_reward(string minimum, string storePage, bool isNoticed) => Fresh.Run(game =>
    {
        Launch.AsVersion("1.10.0");
        Resources.RegisterTemplate(AppUpdateNotifyManager.ViewPath, UpdateNotice.Build);
        game.StartAds();
        AdRig.SetRemote(RemoteConfig.ADS_NR, minimum);
        AdRig.SetRemote(RemoteConfig.USPATH_A, storePage);
        Log.Threshold = LogLevel.Info;
        List<bool> answers = [];
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.MoneyBag, answers.Add);
        game.Watch(5.1f);
        game.Seconds(2);
        // While the notice is up the reward is held back, so a visible popup and an empty list go
        // together. Tapping "Not now" below releases it, and the player still gets the true that
        // was earned.
        Assert.Equal((isNoticed, isNoticed), (AppUpdateNotifyManager.IsVisiblePopup, answers.Count == 0));
        // This log ending is expected for just one row, the one whose minimum equals the running
        // version.
        Assert.Equal(minimum == Application.Version, game.Lines.Any(line => line.EndsWith("code: REWARED,  proc 2", StringComparison.Ordinal)));

        if (isNoticed)
            game.Tap(Scene.Require<AppUpdateNotifyPopupView>().BTN_NotNow.ScreenRect.Center);
        Assert.Equal([true], answers);
    });

    /// <summary>A mediation service whose rewarded videos are another's.</summary>
    private sealed class WithVideos(IMediation service, IFullScreenAds videos) : IMediation
    {
        /// <summary>
        /// Handlers are passed straight on to the wrapped service, so it is that service's own
        /// start that calls them.
        /// </summary>
        public event Action? Initialized
        {
            add => service.Initialized += value;
            remove => service.Initialized -= value;
        }

        public IFullScreenAds Interstitial => service.Interstitial;

        public IFullScreenAds Rewarded => videos;

        public IAdViews Banner => service.Banner;

        public IAdViews MRec => service.MRec;

        public void SetSdkKey(string key) => service.SetSdkKey(key);

        public void InitializeSdk() => service.InitializeSdk();

        public void SetVerboseLogging(bool isOn) => service.SetVerboseLogging(isOn);

        public void SetHasUserConsent(bool hasConsent) => service.SetHasUserConsent(hasConsent);

        public void SetDoNotSell(bool doNotSell) => service.SetDoNotSell(doNotSell);

        public void ShowMediationDebugger() => service.ShowMediationDebugger();
    }

    /// <summary>Loads as the stand-in does, but says that a video is displayed before its show call returns, and keeps it on until told.</summary>
    private sealed class QuickVideos(IFullScreenAds loads) : IFullScreenAds
    {
        /// <summary>
        /// The video now on, or null when there is none; IsShowing and IsReady both go by it.
        /// </summary>
        private AdInfo? _shown;

        public event Action<AdInfo>? Loaded
        {
            add => loads.Loaded += value;
            remove => loads.Loaded -= value;
        }

        public event Action<string, AdError>? LoadFailed
        {
            add => loads.LoadFailed += value;
            remove => loads.LoadFailed -= value;
        }

        public event Action<AdInfo>? Clicked
        {
            add => loads.Clicked += value;
            remove => loads.Clicked -= value;
        }

        public event Action<AdInfo>? RevenuePaid
        {
            add => loads.RevenuePaid += value;
            remove => loads.RevenuePaid -= value;
        }

        public event Action<AdInfo>? Displayed;

        /// <summary>Its videos never fail.</summary>
        public event Action<AdError>? DisplayFailed
        {
            add { }
            remove { }
        }

        public event Action<AdReward>? RewardReceived;

        public event Action<AdInfo>? Hidden;

        public bool IsShowing => _shown is not null;

        public void Load(string adUnitId) => loads.Load(adUnitId);

        public void SetLocalExtraParameter(string adUnitId, string key, object value) => loads.SetLocalExtraParameter(adUnitId, key, value);

        /// <summary>
        /// The wrapped ads are not told of a show, so they would go on calling the unit ready while
        /// its video plays. IsShowing has to rule that out here.
        /// </summary>
        public bool IsReady(string adUnitId) => !IsShowing && loads.IsReady(adUnitId);

        public void Show(string adUnitId, string? placement)
        {
            // The field is set before the event is raised, so a handler that asks IsShowing
            // already gets true.
            _shown = new AdInfo(adUnitId, "Quick", placement, "quick", 0);
            Displayed?.Invoke(_shown);
        }

        /// <summary>The player has watched to the end and closes the video.</summary>
        public void Close()
        {
            var ad = _shown!;
            _shown = null;
            RewardReceived?.Invoke(new AdReward(1, "quick"));
            Hidden?.Invoke(ad);
        }
    }
}
