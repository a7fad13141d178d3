/*
 * Converts the caller's three parameter lists into Firebase parameters and hands them to
 * FirebaseHelper.LogEvent, which adds the user properties and sends the event. Trace lines mark
 * the start, the kept parameters and the outcome.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends a custom event under its own name, leaving out empty texts.</summary>
public sealed class CustomEventHandler_Firebase : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams)
    {
        Trace(nameof(SendCustomEvent), $"Begin.  eventName: {eventName}");
        // LogEvent makes the same check; testing here as well skips the conversion and leaves a
        // trace of the dropped event.
        if (!App.IsInitedFirebase)
        {
            Trace(nameof(SendCustomEvent), $"Stop. not inited firebase. eventName: {eventName}");
            return;
        }

        var parameters = new List<FirebaseParameter>();
        TryAppend(parameters, stringParams, given => new(given.Name, given.Value));
        TryAppend(parameters, longParams, given => new(given.Name, given.Value));
        TryAppend(parameters, doubleParams, given => new(given.Name, given.Value));
        FirebaseHelper.LogEvent(eventName, parameters);
        Trace(nameof(SendCustomEvent), "End");
    }

    private static void TryAppend<T>(List<FirebaseParameter> parameters, List<T>? given, Func<T, FirebaseParameter> convert)
    {
        // OfType drops null entries before convert reads them. The empty-text filter does not
        // touch numbers, so a value of 0 is kept.
        foreach (var parameter in (given ?? []).OfType<T>().Select(convert).Where(parameter => parameter.Value is not (null or "")))
        {
            parameters.Add(parameter);
            Trace(nameof(TryAppend), $"name: {parameter.Name},  value: {parameter.Value}");
        }
    }

    private static void Trace(string funcName, string text) => DebugLogger.Log(nameof(CustomEventHandler_Firebase), funcName, text);
}
