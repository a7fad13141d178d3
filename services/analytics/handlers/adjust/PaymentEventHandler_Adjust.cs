/*
 * Sends purchases and Google Play subscriptions to Adjust. Send checks the price ending before it
 * traces or tracks, and SendSubscription acts on Google Play receipts alone.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Tracks purchases under their product's event token, and store subscriptions.</summary>
public sealed class PaymentEventHandler_Adjust : PaymentEventHandler
{
    private const float Cent = 0.01f;

    public override void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType)
    {
        var price = amount * Cent;
        // 199 leaves 99 and passes as 1.99; 500 leaves 0, so it is logged as an error and not
        // tracked.
        if (!IsCataloguePrice(amount))
        {
            Log.Error($"[PaymentEventHandler_Adjust] found invalid price. {price},  itemType: {itemType},  itemId: {itemId}");
            return;
        }

        TraceSend(productName, currency, amount, itemType, itemId, cartType);
        Sdks.Adjust.TrackEvent(productName, price, currency);
    }

    public override void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr)
    {
        // A receipt of another type, or null, ends here without a trace.
        if (receipt is not GooglePlayReceipt order)
            return;

        // Rounds up to a whole number: 4.99 becomes "5", and 5 stays "5".
        var wholePrice = ((long)MathF.Ceiling(price)).ToString();
        var purchaseTime = order.PurchaseDate.ToUnixTimeSeconds().ToString();
        Sdks.Adjust.TrackPlayStoreSubscription(
            new AdjustSubscription(wholePrice, currency, order.ProductId, order.OrderId, receiptStr, order.PurchaseToken, purchaseTime));
        // The purchase token is masked in the trace, though the subscription above carries the
        // real one.
        DebugLogger.Log(
            nameof(PaymentEventHandler_Adjust),
            nameof(SendSubscription),
            $"currency: {currency},  price: {wholePrice},  productID: {order.ProductId},  orderId: {order.OrderId},  "
            + $"googleReceipt.purchaseToken: {Secrets.Mask},  purchaseDateTimeStemp: {purchaseTime}");
    }

    /// <summary>Every price we sell at ends in one of these; any other amount is a mistake that would skew the revenue.</summary>
    private static bool IsCataloguePrice(int cents) => cents % CentsPerUnit is 33 or 66 or 99;
}
