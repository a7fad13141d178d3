/*
 * Loads rewarded videos and answers a show request with a code. ShowRewardedVideo stores the
 * callback and starts Co_ShowWhenReady, which polls until a video is ready, shows it, and waits
 * for the SDK to report that it appeared. After that the SDK's events decide: a display failure
 * ends the request, and a close schedules DispatchRewardedVideo, which picks the code by whether a
 * reward came. Stored requests end in EndRewardedRequest. Loading runs alongside, started by
 * InitRewardedVideo and repeated after a failure or a close.
 */
using Velmora.BuildTools;
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;

namespace Velmora.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private const float SecondsBetweenFailedLoads = 5;

    /// <summary>Some networks report the reward only after the video has closed.</summary>
    private const float SecondsForALateReward = 0.5f;

    /// <summary>An SDK that neither shows its video nor says why is given up on after this long.</summary>
    private const float SecondsToAppear = 30;

    private Action<AdManager.Code>? _rewardedVideoCallback;
    private string? _rewardedPlacement;
    private Routine? _rewardedWait;

    /// <summary>The SDK may raise its events inside its own show call, before the routine that waits for them is in its handle.</summary>
    private bool _isRewardedWaitReleased;
    private bool _isRewarded;
    /// <summary>
    /// Zero lets the next load start at once. LoadMaxRewardedAd raises it to 5 as it starts a load
    /// and OnRewardedLoaded sets it back to 0, so it is still 5 when that load has failed, and the
    /// retry waits 5 seconds.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;
    private bool _isLoadedAmazonRewardedVideo;

    private static IFullScreenAds Videos => Sdks.Mediation.Rewarded;

    private static string RewardedUnit => BuildSetting.REWARDED_AD_ID;

    public bool IsRewardedVideoReady() => !string.IsNullOrEmpty(RewardedUnit) && Videos.IsReady(RewardedUnit);

    public void NotifyPause(bool paused)
    {
        // Pauses are reported only between a video request and its answer; at other times there is
        // no placement to tie them to.
        if (_rewardedVideoCallback is not null)
            AnalyticsSender.NotifyPause(paused, _rewardedPlacement ?? "");
    }

    public void ShowRewardedVideo(Action<AdManager.Code> callback, string? placement, bool waitUntilLoaded, float timeOut)
    {
        if (string.IsNullOrEmpty(RewardedUnit))
        {
            callback(AdManager.Code.FAIL);
            return;
        }

        Trace(nameof(ShowRewardedVideo), $"BEGIN. placement: {placement}");
        (_rewardedVideoCallback, _rewardedPlacement, _isRewarded) = (callback, placement, false);
        if (!IsRewardedVideoReady())
            Trace(nameof(ShowRewardedVideo), $"PROC. No ad is ready. {(waitUntilLoaded ? $"Wait for {timeOut} s." : "Do not wait.")}");

        // Has to be reset before the routine starts: the last request left it true, and the
        // routine would then stop right after Show, with no limit on how long the video may take
        // to appear.
        _isRewardedWaitReleased = false;
        if (waitUntilLoaded || IsRewardedVideoReady())
            App.SwapCoroutine(ref _rewardedWait, Co_ShowWhenReady(timeOut));
        else
            EndRewardedRequest(AdManager.Code.LOAD_FAIL);
    }

    private Steps Co_ShowWhenReady(float timeOut)
    {
        // The time-out is counted down by frame time, and only while no video is ready. With 1
        // second left and frames of 0.25 it yields at 0.75, 0.5, 0.25 and 0, then stops at -0.25.
        // A video that is ready at the start skips the loop.
        while (!IsRewardedVideoReady() && (timeOut -= Time.Delta) >= 0)
            yield return Wait.Frame;

        if (IsRewardedVideoReady())
        {
            AnalyticsSender.AdsRewardedVideoEvent.Show(_rewardedPlacement);
            Videos.Show(RewardedUnit, _rewardedPlacement);
            // An event raised inside Show has already ended the wait, but could not stop this
            // routine through its handle. Going on would report a time-out for a video that had
            // appeared or failed.
            if (_isRewardedWaitReleased)
                yield break;

            // OnRewardedDisplayed stops the routine during this wait, so a long video is not timed
            // out; the lines below are reached only if no video was ready in time or none
            // appeared.
            yield return Wait.Seconds(SecondsToAppear);
        }

        Trace(nameof(ShowRewardedVideo), $"STOP. Time out at {Time.Local}");
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, EErrorFromType.Unknown, 0, "");
        EndRewardedRequest(AdManager.Code.TIME_OUT);
    }

    /// <summary>
    /// Takes the callback out before it is invoked, so a second ending finds null and answers
    /// nobody, and the callback may start a new request without having its state cleared
    /// afterwards.
    /// </summary>
    private void EndRewardedRequest(AdManager.Code code)
    {
        ReleaseRewardedWait();
        (var callback, _rewardedVideoCallback, _isRewarded) = (_rewardedVideoCallback, null, false);
        callback?.Invoke(code);
    }

    private void InitRewardedVideo()
    {
        Videos.Loaded += OnRewardedLoaded;
        Videos.LoadFailed += OnRewardedLoadFailed;
        Videos.Displayed += OnRewardedDisplayed;
        Videos.DisplayFailed += OnRewardedDisplayFailed;
        Videos.RewardReceived += OnRewardReceived;
        Videos.Hidden += OnRewardedHidden;
        ReportClicksAndRevenue(Videos, "RewardedVideo", AnalyticsSender.AdsRewardedVideoEvent);
        // Comes after the handlers are attached, so that the outcome of the first load is not
        // missed.
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        Trace(nameof(LoadRewardedAd), "BEGIN.");
        if (string.IsNullOrEmpty(RewardedUnit))
        {
            Trace(nameof(LoadRewardedAd), "STOP. reward ad unit id is null or empty.");
            return;
        }

        Trace(nameof(LoadRewardedAd), "PROC. with amazon");
        LoadMaxWithAmazonRewardedAd();
    }

    private void LoadMaxWithAmazonRewardedAd()
    {
        const string function = nameof(LoadMaxWithAmazonRewardedAd);
        var slotId = AmazonSetting.Instance.RewardedVideoSlotId;
        if (CanBidFor(slotId) && !_isLoadedAmazonRewardedVideo)
        {
            _isLoadedAmazonRewardedVideo = true;
            Bid(function, VideoBid(slotId), Videos, RewardedUnit, LoadMaxRewardedAd);
            return;
        }

        Trace(function, _initializedAmazon ? $"STOP. already loaded or slot id is null. slotId: {slotId}" : "STOP. amazon is not initialized.");
        LoadMaxRewardedAd();
    }

    /// <summary>Loads at once, unless the load before has not succeeded.</summary>
    private void LoadMaxRewardedAd()
    {
        // The delayed load leaves the value as it is, so repeated failures are each followed by
        // the same wait.
        if (_dealyedLoadTimeRewardedVideo > 0)
        {
            App.Delay(_dealyedLoadTimeRewardedVideo, () => Videos.Load(RewardedUnit));
            return;
        }

        _dealyedLoadTimeRewardedVideo = SecondsBetweenFailedLoads;
        Videos.Load(RewardedUnit);
    }

    private void OnRewardedLoaded(AdInfo ad)
    {
        Trace(nameof(OnRewardedLoaded), "Rewarded ad loaded");
        _dealyedLoadTimeRewardedVideo = 0;
    }

    /// <summary>
    /// A waiting request is not ended here. Co_ShowWhenReady keeps polling until its own time-out,
    /// so a retry can still serve it.
    /// </summary>
    private void OnRewardedLoadFailed(string adUnitId, AdError error)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToLoad(_rewardedPlacement, ForAnalytics(error));
        Trace(nameof(OnRewardedLoadFailed), $"Rewarded ad failed to load with error code: {error.Code}");
        LoadRewardedAd();
    }

    private void OnRewardedDisplayed(AdInfo ad)
    {
        Trace(nameof(OnRewardedDisplayed), "Rewarded ad displayed");
        ReleaseRewardedWait();
    }

    private void ReleaseRewardedWait()
    {
        _isRewardedWaitReleased = true;
        App.ReleaseCoroutine(ref _rewardedWait);
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, ForAnalytics(error));
        Trace(nameof(OnRewardedDisplayFailed), Describe(error));
        EndRewardedRequest(AdManager.Code.LOAD_FAIL);
        LoadRewardedAd();
    }

    private void OnRewardReceived(AdReward reward)
    {
        Trace(nameof(OnRewardReceived), $"amount: {reward.Amount},  label: {reward.Label}");
        _isRewarded = true;
    }

    private void OnRewardedHidden(AdInfo ad)
    {
        Trace(nameof(OnRewardedHidden), "Rewarded ad dismissed");
        // The request stays pending through this delay, so a reward that arrives meanwhile still
        // counts. The next load does not wait for it.
        App.Delay(SecondsForALateReward, DispatchRewardedVideo);
        User.LastAdTime = Time.Local;
        LoadRewardedAd();
    }

    private void DispatchRewardedVideo()
    {
        Log.Info($"DispatchRewardedVideo _isRewarded: {_isRewarded}");
        if (_isRewarded)
            AnalyticsSender.AdsRewardedVideoEvent.Complete(_rewardedPlacement);
        // The code is chosen before EndRewardedRequest clears _isRewarded: REWARED if a reward
        // arrived, SUCCESS if the video was closed without one.
        EndRewardedRequest(_isRewarded ? AdManager.Code.REWARED : AdManager.Code.SUCCESS);
    }
}
