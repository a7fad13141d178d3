/*
 * Requests interstitials from the ad network and hands the result back on the main frame loop.
 * ShowInterstitialByCondition asks the pacing rules first, then goes through ShowAndReport to
 * ShowInterstitial. The network answers through ReportInterstitial, which only stores the result;
 * OnFrame sees the flag and calls HandOverInterstitial, which runs the callback. One set of static
 * fields serves every request, so a newer callback replaces a pending one.
 */
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using static Velmora.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Velmora.Ads;

public sealed partial class AdManager
{
    /// <summary>The seconds that a request waits for an interstitial to load.</summary>
    public const float InterstitialTimeOut = 5;

    private static Action<bool>? _callback_IS;
    private static bool _callbackResult_IS;
    /// <summary>
    /// The signal that OnFrame polls; the result beside it means nothing until this is true.
    /// </summary>
    private static bool _isCallbackDone_IS;

    public static bool IsInterstitialReady() => Network?.IsInterstitialReady() ?? false;

    public static void LoadInterstitial() => Network?.LoadInterstitial();

    public static void CancelInterstitial() => Network?.CancelInterstitial();

    public static void HideInterstitial() => Network?.HideInterstitial();

    /// <summary>Calls back with whether an ad was shown. The wait is <see cref="InterstitialTimeOut"/>, whatever the caller asks for.</summary>
    public static void ShowInterstitial(Action<bool>? callback, string? placement, bool waitUntilLoaded, float timeOut = InterstitialTimeOut)
    {
        // Answers inside the call, unlike a request that reaches the network, whose answer waits
        // for OnFrame.
        if (Network is null || !Enable)
        {
            callback?.Invoke(false);
            return;
        }

        _callback_IS = callback;
        Network.ShowInterstitial(ReportInterstitial, placement, waitUntilLoaded, InterstitialTimeOut);
    }

    private static void ReportInterstitial(bool wasShown) => (_callbackResult_IS, _isCallbackDone_IS) = (wasShown, true);

    private static void HandOverInterstitial()
    {
        // Copied before the fields are reset, because the callback below must still see this
        // result. Resetting first also keeps a result that a new request from the callback reports
        // at once.
        var wasShown = _callbackResult_IS;
        (_isCallbackDone_IS, _callbackResult_IS) = (false, false);
        AdUpdateNotice.Pass(() => Invoke(ref _callback_IS, wasShown));
    }

    /// <summary>Shows an interstitial if the pacing rules allow one, and calls back either way.</summary>
    public static void ShowInterstitialByCondition(Action? callback, string? placement)
    {
        ADFN_ISC_S.Send();
        if (!Enable)
        {
            callback?.Invoke();
            return;
        }

        ADFN_ISC_1_CHECK.Send();
        // A check that passes is already counted by the pacing rules, even if no ad appears in the
        // end.
        if (CheckInterstitial(User.Stage))
        {
            ShowAndReport(callback, string.IsNullOrEmpty(placement) ? nameof(AnalyticsString.FB_Placement.levelend) : placement);
            return;
        }

        // The refused request is used to fetch an ad, so that a later one may find it ready.
        if (!IsInterstitialReady())
            LoadInterstitial();
        callback?.Invoke();
    }

    private static void ShowAndReport(Action? callback, string placement)
    {
        var events = AnalyticsSender.AdsInterstitialEvent;
        events.Start(placement);
        ADFN_ISC_6_TRY.Send();
        ShowInterstitial(Finish, placement, waitUntilLoaded: true);

        // The outcome goes to analytics only; the caller's callback takes no argument and runs in
        // both cases.
        void Finish(bool wasShown)
        {
            if (wasShown)
            {
                ADFN_ISC_E.Send();
                events.Show(placement);
            }
            else
            {
                events.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
            }

            callback?.Invoke();
        }
    }
}
