/*
 * Connects banner events to GameAnalytics, Firebase, Adjust and ByteBrew. The base Init calls
 * these hooks in its own order, so rearranging them here changes nothing.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the events of banners.</summary>
public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameAnalyticsHandler() => Add(new BannerEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new BannerEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new BannerEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new BannerEventHandler_ByteBrew());
}
