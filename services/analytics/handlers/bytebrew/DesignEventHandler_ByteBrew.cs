/*
 * Keeps a stored counter for an event name and sends its previous value with the event's
 * categories, name and optional value.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends a design event as a custom event, with the number of times its name was sent before.</summary>
public sealed class DesignEventHandler_ByteBrew : DesignEventHandler
{
    private const string CounterKeyPrefix = "deh_bb_";

    private static readonly string[] CategoryKeys = ["category_main", "category_sub_1", "category_sub_2"];

    protected override void Send(string[] categories, string eventName, float? eventValue)
    {
        // The key holds no category, so the same event name under two categories shares one
        // counter.
        var counterKey = CounterKeyPrefix + eventName;
        var earlierCalls = Preferences.GetInt(counterKey);
        Preferences.SetInt(counterKey, earlierCalls + 1);

        var parameters = new OrderedDictionary<string, string?> { ["call_cnt"] = earlierCalls.ToString() };
        // Zip stops at the shorter array: one category fills category_main alone.
        foreach (var (key, category) in CategoryKeys.Zip(categories))
            parameters[key] = category;
        parameters["event_name"] = eventName;
        if (eventValue is { } value)
            parameters["event_value"] = value.ToString();
        // The first category names the ByteBrew event; without categories the event's own name
        // does.
        Sdks.ByteBrew.NewCustomEvent(categories.FirstOrDefault(eventName), parameters);
    }
}
