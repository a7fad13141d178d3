using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Logs a funnel step and sends it as an event named "category:text:action".</summary>
public abstract class FunnelEventHandler(string service) : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string? eventLog)
    {
        var step = $"{category}:{eventLog}:{action}";
        Log.Info($"[Velmora.AnalyticsV2.Funnel.{service}.SendFunnelEvent] {step}");
        Send(step);
    }

    protected abstract void Send(string step);
}

/// <summary>Sends funnel steps as design events.</summary>
public sealed class FunnelEventHandler_GameAnalytics() : FunnelEventHandler("GameAnalytics")
{
    protected override void Send(string step) => Sdks.GameAnalytics.NewDesignEvent(step);
}

/// <summary>Sends funnel steps as custom events.</summary>
public sealed class FunnelEventHandler_ByteBrew() : FunnelEventHandler("ByteBrew")
{
    protected override void Send(string step) => Sdks.ByteBrew.NewCustomEvent(step);
}
