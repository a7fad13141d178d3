/*
 * Connects native ad events to GameAnalytics and Firebase only, since the Adjust and ByteBrew
 * hooks keep their empty base bodies.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the events of native ads.</summary>
public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameAnalyticsHandler() => Add(new NativeAdEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new NativeAdEventHandler_Firebase());
}
