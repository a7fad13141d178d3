/*
 * Reports ad revenue to Adjust and sends an event when an impression count reaches a configured
 * milestone. Interstitial and rewarded handlers pick out the Show step, raise their own count in
 * User and pass it to CountImpression, which raises the count for all formats, saves, and looks up
 * a token for both counts. Failures are ignored, as OnFailure is not overridden.
 */
using Velmora.Sdk;
using static Velmora.Core.AnalyticsV2.AdjustEventSettings;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Tracks ad revenue, and the milestones of how many ads the player has seen.</summary>
public abstract class AdsEventHandler_Adjust : AdsEventHandler
{
    private const string RevenueSource = "applovin_max_sdk";

    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info)
    {
        Trace(AdStep.RevenuePaid, Describe(adUnitId, info));
        Sdks.Adjust.TrackAdRevenue(new AdjustAdRevenue(RevenueSource, info.Revenue, "USD", info.NetworkName, info.AdUnitId, info.Placement));
    }

    protected override void OnStep(AdStep step, string? placement)
    {
    }

    /// <summary>Counts a show among all ads, given the format's own count with this show included.</summary>
    protected void CountImpression(string? placement, ESpecificValueStyle formatStyle, int formatCount)
    {
        Trace(AdStep.Show, Describe(AdStep.Show, placement));
        // The caller has already raised the format's count by the time this runs, so the one Save
        // below covers both counts.
        User.AdImpressionCount++;
        User.Save();
        // One show can send two events: the tenth ad overall that is also the fourth interstitial
        // is looked up as 10 and then as 4.
        TrySendImpressionEvent(ESpecificValueStyle.AdImpression_All, User.AdImpressionCount);
        TrySendImpressionEvent(formatStyle, formatCount);
    }

    private void TrySendImpressionEvent(ESpecificValueStyle valueStyle, int value)
    {
        Instance.TryGetSpecificEventToken(valueStyle, ESpecificActionStyle.Allways, value, out var token);
        // An empty token means no event is configured for this count, so the show is counted but
        // nothing is sent.
        if (token.Length == 0)
            return;

        DebugLogger.Log(GetType().Name, nameof(TrySendImpressionEvent), $"valueStyle: {valueStyle},  value: {value}");
        Sdks.Adjust.TrackEvent(token);
    }
}

/// <summary>Banners bring revenue but are not counted.</summary>
public sealed class BannerEventHandler_Adjust : AdsEventHandler_Adjust;

/// <summary>Counts interstitials.</summary>
public sealed class InterstitialEventHandler_Adjust : AdsEventHandler_Adjust
{
    protected override void OnStep(AdStep step, string? placement)
    {
        if (step is AdStep.Start)
            Trace(step, Describe(step, placement));
        else if (step is AdStep.Show)
            CountImpression(placement, ESpecificValueStyle.AdImpression_Interstitial, ++User.IsImpressionCount);
    }
}

/// <summary>Counts rewarded videos.</summary>
public sealed class RewardedEventHandler_Adjust : AdsEventHandler_Adjust
{
    protected override void OnStep(AdStep step, string? placement)
    {
        if (step is AdStep.Show)
            CountImpression(placement, ESpecificValueStyle.AdImpression_RewardedVideo, ++User.RvImpressionCount);
    }
}
