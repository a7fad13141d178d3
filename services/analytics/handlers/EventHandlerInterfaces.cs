using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Takes named events with free parameters.</summary>
public interface ICustomEventHandler : IEventHandler
{
    void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams);
}

/// <summary>Takes funnel steps.</summary>
public interface IFunnelEventHandler : IEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string? eventLog);
}

/// <summary>Takes purchases; an amount is in cents.</summary>
public interface IPaymentEventHandler : IEventHandler
{
    void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType);
    void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr);
}

/// <summary>Takes the earning and spending of virtual currency.</summary>
public interface IResourceEventHandler : IEventHandler
{
    void Source(string currency, int amount, string placement, string itemId);
    void Sink(string currency, int amount, string placement, string itemId);
}

/// <summary>Takes what the player did with a notification.</summary>
public interface IMobileNotificationEventHandler : IEventHandler
{
    void Send(string action, string placement);
}
