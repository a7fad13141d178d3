/*
 * Reports virtual currency gained or spent to GameAnalytics, Firebase and ByteBrew, in that order.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the earning and spending of virtual currency.</summary>
public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Dispatch(handler => handler.Source(currency, amount, placement, itemId));

    /// <summary>
    /// The direction lies in the method called and not in the amount, which is passed on with
    /// whatever sign the caller gives it.
    /// </summary>
    public void Sink(string currency, int amount, string placement, string itemId) =>
        Dispatch(handler => handler.Sink(currency, amount, placement, itemId));

    protected override void TryAddGameAnalyticsHandler() => Add(new ResourceEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new ResourceEventHandler_Firebase());

    protected override void TryAddByteBrew() => Add(new ResourceEventHandler_ByteBrew());
}
