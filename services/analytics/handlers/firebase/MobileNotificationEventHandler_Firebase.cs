/*
 * Logs one "notification" event that carries the action and the placement, after writing both to
 * the debug trace.
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Reports what the player did with a notification.</summary>
public sealed class MobileNotificationEventHandler_Firebase : IMobileNotificationEventHandler
{
    public void Send(string action, string placement)
    {
        // Before Firebase is initialised the call ends here, so the event is dropped and not
        // queued.
        if (!App.IsInitedFirebase)
            return;

        DebugLogger.Log(nameof(MobileNotificationEventHandler_Firebase), nameof(Send), $"action: {action},  placement: {placement}");
        FirebaseHelper.LogEvent("notification", new(nameof(EFirebaseParamKey.action), action), new(nameof(EFirebaseParamKey.placement), placement));
    }
}
