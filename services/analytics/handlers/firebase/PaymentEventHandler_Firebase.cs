/*
 * Turns a purchase or a subscription into one Firebase event. Both methods map their arguments
 * straight to parameters and repeat the event name as the action parameter, so each constant
 * decides the name and the action together.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Reports purchases and subscriptions.</summary>
public sealed class PaymentEventHandler_Firebase : IPaymentEventHandler
{
    private const string Purchase = "in_app_purchase";
    private const string Subscription = "in_app_subscription";

    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) => FirebaseHelper.LogEvent(
        Purchase,
        new(nameof(EFirebaseParamKey.action), Purchase),
        new("currency", currency),
        new("amount", amount),
        new("item_type", itemType),
        new("item_id", itemId),
        new("cart_type", cartType));

    /// <summary>
    /// The receipt is read only for its product id.
    /// </summary>
    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr) => FirebaseHelper.LogEvent(
        Subscription,
        new(nameof(EFirebaseParamKey.action), Subscription),
        new("currency", currency),
        new("price", price),
        new("productId", receipt.ProductId));
}
