/*
 * Sends a funnel step, made of category, action and optional log text, to GameAnalytics and then
 * ByteBrew, the two services whose hooks are overridden here.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on funnel steps.</summary>
public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string? eventLog) =>
        Dispatch(handler => handler.SendFunnelEvent(category, action, eventLog));

    protected override void TryAddGameAnalyticsHandler() => Add(new FunnelEventHandler_GameAnalytics());

    protected override void TryAddByteBrew() => Add(new FunnelEventHandler_ByteBrew());
}
