using Velmora.Core.AnalyticsV2;

namespace Velmora.Ads;

/// <summary>Reports how far a request for an interstitial got.</summary>
internal static class InterstitialFunnel
{
    public static void Send(this EInterstitialAdsFunnel step) => AnalyticsSender.CustomEvent.Send(step.ToString());
}
