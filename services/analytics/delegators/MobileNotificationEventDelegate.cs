using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on what the player did with a notification.</summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    public void Send(string action, string placement) => Dispatch(handler => handler.Send(action, placement));

    protected override void TryAddFirebaseHandler() => Add(new MobileNotificationEventHandler_Firebase());
}
