/*
 * Declares the overloads through which callers send a design event: the string before an optional
 * float is the event name, and strings ahead of it are categories, so SendEvent("a", "b", 2f) is
 * event "b" in category "a".
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Takes events with up to three categories and an optional value.</summary>
public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(string eventName);
    void SendEvent(string eventName, float eventValue);
    void SendEvent(string category, string eventName);
    void SendEvent(string category, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory, string eventName);
    void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue);
}
