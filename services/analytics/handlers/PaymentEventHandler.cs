/*
 * Base for payment handlers that leaves purchases to the subclass, gives subscriptions an empty
 * default, and supplies a shared trace of a purchase's arguments.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>A payment handler that ignores subscriptions unless its service knows them.</summary>
public abstract class PaymentEventHandler : IPaymentEventHandler
{
    /// <summary>
    /// Amounts are whole cents: 199 divided by this as a float is 1.99, while integer division
    /// would give 1.
    /// </summary>
    protected const int CentsPerUnit = 100;

    public abstract void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType);

    public virtual void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr)
    {
    }

    protected void TraceSend(string productName, string currency, int amount, string itemType, string itemId, string cartType) => DebugLogger.Log(
        GetType().Name,
        nameof(Send),
        $"productName: {productName},  currency: {currency},  amount: {amount},  itemType: {itemType},  itemId: {itemId},  cartType: {cartType}");
}
