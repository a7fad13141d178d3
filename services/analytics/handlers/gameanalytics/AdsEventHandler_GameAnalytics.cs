/*
 * Turns ad steps into GameAnalytics ad events, with one subclass for each format. A subclass
 * passes its ad type and the further steps it wants reported; the base checks Reports first, then
 * traces, then sends. OnFailure adds the reason found by GameAnalyticHelper, and DurationOf is the
 * hook through which a format gives OnStep a time to send.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends loads, failures and the steps that the format lists as ad events.</summary>
public abstract class AdsEventHandler_GameAnalytics(GAAdType adType, params AdStep[] ownSteps) : AdsEventHandler
{
    /// <summary>
    /// Paid revenue is only traced here; no ad event is sent for it.
    /// </summary>
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) => Trace(AdStep.RevenuePaid, $"adUnitId: {adUnitId}");

    protected override void OnStep(AdStep step, string? placement)
    {
        if (!Reports(step))
            return;

        Trace(step, Describe(step, placement));
        var action = step switch
        {
            AdStep.Loaded => GAAdAction.Loaded,
            AdStep.Show => GAAdAction.Show,
            AdStep.Complete => GAAdAction.RewardReceived,
            _ => GAAdAction.Clicked,
        };
        Sdks.GameAnalytics.NewAdEvent(action, adType, AnalyticsSender.ADS_SDK_NAME, placement, duration: DurationOf(step, placement));
    }

    protected override void OnFailure(AdStep step, string? placement, ErrorInfo error)
    {
        if (!Reports(step))
            return;

        Trace(step, Describe(placement, error));
        // The action is FailedShow whichever step failed, so a failed load differs from a failed
        // show only in the trace and in the error reason.
        Sdks.GameAnalytics.NewAdEvent(GAAdAction.FailedShow, adType, AnalyticsSender.ADS_SDK_NAME, placement, GameAnalyticHelper.GetAdError(error));
    }

    /// <summary>Milliseconds to send with the step, if any.</summary>
    protected virtual long? DurationOf(AdStep step, string? placement) => null;

    /// <summary>
    /// Loads and these three failures pass for every format, other steps only if the subclass lists
    /// them: Show passes for interstitials but is dropped for banners, which list only Click.
    /// </summary>
    private bool Reports(AdStep step) =>
        step is AdStep.Loaded or AdStep.FailedToLoad or AdStep.FailedToStart or AdStep.FailedToShow || ownSteps.Contains(step);
}

/// <summary>Reports banners.</summary>
public sealed class BannerEventHandler_GameAnalytics() : AdsEventHandler_GameAnalytics(GAAdType.Banner, AdStep.Click);

/// <summary>Reports interstitials.</summary>
public sealed class InterstitialEventHandler_GameAnalytics() : AdsEventHandler_GameAnalytics(GAAdType.Interstitial, AdStep.Show, AdStep.Click);

/// <summary>Reports rewarded videos.</summary>
public sealed class RewardedEventHandler_GameAnalytics()
    : AdsEventHandler_GameAnalytics(GAAdType.RewardedVideo, AdStep.Show, AdStep.Complete, AdStep.FailedToComplete)
{
    protected override long? DurationOf(AdStep step, string? placement)
    {
        if (step is not AdStep.Show)
            return null;

        // The show is reported as it begins, so the timer has next to nothing to measure.
        Sdks.GameAnalytics.StartTimer(placement ?? "");
        return Sdks.GameAnalytics.StopTimer(placement ?? "");
    }
}
