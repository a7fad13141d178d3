/*
 * Sends design events, named by one to four strings and optionally carrying a number, to
 * GameAnalytics and then ByteBrew. Each overload calls the handler overload of the same shape, so
 * the parts are not joined here.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on design events.</summary>
public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    public void SendEvent(string eventName) => Dispatch(handler => handler.SendEvent(eventName));

    public void SendEvent(string eventName, float eventValue) => Dispatch(handler => handler.SendEvent(eventName, eventValue));

    /// <summary>
    /// The last string is the event name and those before it run from broad to narrow, so
    /// SendEvent("shop", "open") means category "shop" and event "open".
    /// </summary>
    public void SendEvent(string category, string eventName) => Dispatch(handler => handler.SendEvent(category, eventName));

    /// <summary>
    /// An event without a value uses a separate overload, so handlers can tell "no value" from a
    /// value of 0.
    /// </summary>
    public void SendEvent(string category, string eventName, float eventValue) =>
        Dispatch(handler => handler.SendEvent(category, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        Dispatch(handler => handler.SendEvent(mainCategory, subCategory, eventName));

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Dispatch(handler => handler.SendEvent(mainCategory, subCategory, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Dispatch(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) =>
        Dispatch(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName, eventValue));

    protected override void TryAddGameAnalyticsHandler() => Add(new DesignEventHandler_GameAnalytics());

    protected override void TryAddByteBrew() => Add(new DesignEventHandler_ByteBrew());
}
