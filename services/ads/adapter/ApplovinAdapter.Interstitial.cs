/*
 * Keeps an interstitial loaded and serves one show request at a time. The stored callback is the
 * request: ShowInterstitial sets it, and TakeInterstitialRequest removes it before it is answered,
 * so the failure, close and time-out paths cannot answer it twice. A request is shown at once,
 * waits for OnInterstitialLoaded, or is refused with false. InitInterstitial attaches the handlers
 * and starts the first load; closing an ad or failing to load one leads to the next.
 */
using Velmora.BuildTools;
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;
using static Velmora.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Velmora.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    /// <summary>The wait before a retry doubles with each failure, this many times.</summary>
    private const int MostDoublings = 6;

    private Action<bool>? _interstitialCallback;
    private string? _interstitialPlacement;
    private Routine? _interstitialTimeOut;
    private int _retryAttempt;
    /// <summary>
    /// Set at the first bid and not cleared afterwards, so later loads go straight to the mediation
    /// SDK.
    /// </summary>
    private bool _loadedAmazonInterstitial;

    private static IFullScreenAds Interstitials => Sdks.Mediation.Interstitial;

    private static string InterstitialUnit => BuildSetting.INTERSTITIAL_AD_ID;

    /// <summary>A request waits for its ad, or for that ad to close.</summary>
    private bool _interstitialShow => _interstitialCallback is not null;

    public bool IsInterstitialReady() => Interstitials.IsReady(InterstitialUnit);

    public void LoadInterstitial()
    {
        const string function = nameof(LoadInterstitial);
        Trace(function, "BEGIN.");
        var slotId = AmazonSetting.Instance.InterstitialSlotId;
        if (string.IsNullOrEmpty(InterstitialUnit))
        {
            Trace(function, "STOP. interstitial ad unit id is null or empty");
        }
        else if (!CanBidFor(slotId) || _loadedAmazonInterstitial)
        {
            Trace(function, "PROC. Try Load max interstitial.");
            Interstitials.Load(InterstitialUnit);
        }
        else
        {
            _loadedAmazonInterstitial = true;
            Bid(function, VideoBid(slotId), Interstitials, InterstitialUnit, () => Interstitials.Load(InterstitialUnit));
            Trace(function, $"PROC. Try load iterstitial with amazon. amazonISID: {slotId}");
        }
    }

    public void ShowInterstitial(Action<bool> callback, string? placement, bool waitUntilLoaded, float timeOut)
    {
        ADFN_ISC_7_CALLBACK.Send();
        // A rewarded video counts as busy until its request is answered, which is half a second
        // after the video closes. The refusal leaves the pending request and its callback
        // untouched.
        if (_interstitialShow || _rewardedVideoCallback is not null)
        {
            callback(false);
            return;
        }

        ADFN_ISC_8_ID.Send();
        if (string.IsNullOrEmpty(InterstitialUnit))
        {
            callback(false);
            return;
        }

        (_interstitialCallback, _interstitialPlacement) = (callback, placement);
        ADFN_ISC_9_READY.Send();
        if (IsInterstitialReady())
        {
            ADFN_ISC_10_CALL.Send();
            Interstitials.Show(InterstitialUnit, placement);
        }
        else if (waitUntilLoaded)
        {
            // The time-out is started before the load, because its handle is what marks the
            // request as waiting if an ad arrives during LoadInterstitial.
            _interstitialTimeOut = App.Delay(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            CancelInterstitial();
        }
    }

    public void HideInterstitial() => TakeInterstitialRequest();

    public void CancelInterstitial() => TakeInterstitialRequest()?.Invoke(false);

    /// <summary>
    /// Stops the time-out and empties the field before the callback is handed back. The callback
    /// may therefore ask for another ad itself, and a later event finds null and answers nobody.
    /// </summary>
    private Action<bool>? TakeInterstitialRequest()
    {
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        (var callback, _interstitialCallback) = (_interstitialCallback, null);
        return callback;
    }

    private void InitInterstitial()
    {
        Interstitials.Loaded += OnInterstitialLoaded;
        Interstitials.LoadFailed += OnInterstitialLoadFailed;
        Interstitials.Displayed += _ => Trace("Interstitial", "Displayed");
        Interstitials.DisplayFailed += OnInterstitialDisplayFailed;
        Interstitials.Hidden += OnInterstitialHidden;
        ReportClicksAndRevenue(Interstitials, "Interstitial", AnalyticsSender.AdsInterstitialEvent);
        LoadInterstitial();
    }

    /// <summary>
    /// A waiting request is taken out first, because ShowInterstitial refuses while one is pending,
    /// and its callback is then passed in again as a new request. The time-out argument is not read
    /// there, since this call does not wait.
    /// </summary>
    private void OnInterstitialLoaded(AdInfo ad)
    {
        _logPrinter.GetFuncPrinter(nameof(OnInterstitialLoaded)).Begin($"adUnitId: {ad.AdUnitId}");

        // Only a request that is still waiting: one whose ad is already on screen must not get a second.
        if (_interstitialTimeOut is not null && TakeInterstitialRequest() is { } callback)
            ShowInterstitial(callback, _interstitialPlacement, waitUntilLoaded: false, AdManager.InterstitialTimeOut);
        _retryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        Trace(nameof(OnInterstitialLoadFailed), Describe(error));
        AnalyticsSender.AdsInterstitialEvent.FailedToLoad(_interstitialPlacement, ForAnalytics(error));
        // A waiting request gets its false at the first failed load and is not held until its
        // time-out.
        CancelInterstitial();
        // The count is raised before the shift, so the waits are 2, 4, 8, 16, 32 and 64 seconds,
        // and stay at 64 from the sixth failure on. A successful load sets the count back to 0.
        App.Delay(1 << Math.Min(MostDoublings, ++_retryAttempt), LoadInterstitial);
    }

    private void OnInterstitialDisplayFailed(AdError error)
    {
        Trace(nameof(OnInterstitialDisplayFailed), Describe(error));
        AnalyticsSender.AdsInterstitialEvent.FailedToShow(_interstitialPlacement, ForAnalytics(error));
        CancelInterstitial();
    }

    private void OnInterstitialHidden(AdInfo ad)
    {
        Trace(nameof(OnInterstitialHidden), "Interstitial dismissed");
        TakeInterstitialRequest()?.Invoke(true);
        LoadInterstitial();
        User.LastAdTime = Time.Local;
    }
}
