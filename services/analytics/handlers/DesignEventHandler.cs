/*
 * Reduces a design event's overloads to one call of Send, which a subclass implements for its
 * service. Categories arrive as an array ordered from main to most specific, empty when the caller
 * gave none, and the event name stays separate.
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Folds the eight forms of a design event into one.</summary>
public abstract class DesignEventHandler : IDesignEventHandler
{
    public void SendEvent(string eventName) => Send([], eventName, null);

    public void SendEvent(string eventName, float eventValue) => Send([], eventName, eventValue);

    public void SendEvent(string category, string eventName) => Send([category], eventName, null);

    public void SendEvent(string category, string eventName, float eventValue) => Send([category], eventName, eventValue);

    public void SendEvent(string mainCategory, string subCategory, string eventName) => Send([mainCategory, subCategory], eventName, null);

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Send([mainCategory, subCategory], eventName, eventValue);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Send([mainCategory, subCategory1, subCategory2], eventName, null);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) =>
        Send([mainCategory, subCategory1, subCategory2], eventName, eventValue);

    /// <summary>
    /// eventValue is null when the caller gave no value, so SendEvent("x", 0f) still arrives as 0
    /// and differs from SendEvent("x").
    /// </summary>
    protected abstract void Send(string[] categories, string eventName, float? eventValue);
}
