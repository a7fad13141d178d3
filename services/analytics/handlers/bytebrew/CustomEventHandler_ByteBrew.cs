/*
 * Merges user properties and the caller's three parameter lists into one text dictionary and sends
 * it to ByteBrew.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends a custom event as texts; its parameters override user properties of the same name.</summary>
public sealed class CustomEventHandler_ByteBrew : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams)
    {
        var parameters = new OrderedDictionary<string, string?>();
        // User properties go in first because Store overwrites by name; among the lists, doubles
        // override longs and longs override strings.
        AnalyticsSender.TryAppendUserPropertiesTo(parameters);
        Store(parameters, stringParams);
        Store(parameters, longParams);
        Store(parameters, doubleParams);
        Sdks.ByteBrew.NewCustomEvent(eventName, parameters);
    }

    private static void Store<T>(OrderedDictionary<string, string?> parameters, IEnumerable<CustomEventParam<T>?>? given)
    {
        // A null list adds nothing; null entries and entries without text are skipped.
        foreach (var parameter in given ?? [])
        {
            if (parameter?.ValueText is { } text)
                parameters[parameter.Name] = text;
        }
    }
}
