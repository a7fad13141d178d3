/*
 * Sends a named event with optional text, integer and floating-point parameters to Firebase and
 * then ByteBrew. The other hooks stay empty, so the remaining services receive none of these
 * events.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on named events with free parameters.</summary>
public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    /// <summary>
    /// Omitted lists reach the handlers as null, not as empty lists.
    /// </summary>
    public void Send(
        string eventName,
        List<CustomEventStringParam>? stringParams = null,
        List<CustomEventLongParam>? longParams = null,
        List<CustomEventDoubleParam>? doubleParams = null) =>
        Dispatch(handler => handler.SendCustomEvent(eventName, stringParams, longParams, doubleParams));

    protected override void TryAddFirebaseHandler() => Add(new CustomEventHandler_Firebase());

    protected override void TryAddByteBrew() => Add(new CustomEventHandler_ByteBrew());
}
