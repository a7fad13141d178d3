/*
 * Connects interstitial events to GameAnalytics, Firebase, Adjust and ByteBrew. The calls
 * themselves are inherited, and this class only decides which handlers the base Init adds.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the events of interstitials.</summary>
public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameAnalyticsHandler() => Add(new InterstitialEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new InterstitialEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new InterstitialEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new InterstitialEventHandler_ByteBrew());
}
