/*
 * Connects app-open ad events to Firebase and ByteBrew only, leaving the GameAnalytics and Adjust
 * hooks empty.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the events of app-open ads.</summary>
public sealed class OpenAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddFirebaseHandler() => Add(new OpenAdEventHandler_Firebase());

    protected override void TryAddByteBrew() => Add(new OpenAdEventHandler_ByteBrew());
}
