/*
 * Sends purchases and subscriptions through separate calls to GameAnalytics, Firebase, Adjust and
 * ByteBrew, in that order.
 */
using Velmora.Core.AnalyticsV2.Handlers;
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on purchases: the product's name is its attribution event token, the amount is in cents.</summary>
public sealed class PaymentEventDelegator : EventDelegator<IPaymentEventHandler>
{
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        Dispatch(handler => handler.Send(productName, currency, amount, itemType, itemId, cartType));

    /// <summary>
    /// The price is a float here, while Send takes whole cents, so the two are not interchangeable.
    /// The receipt travels both as an object and as text.
    /// </summary>
    public void SendSubscription(string currency, float price, PurchaseReceipt receipt, string receiptStr) =>
        Dispatch(handler => handler.SendSubscription(currency, price, receipt, receiptStr));

    protected override void TryAddGameAnalyticsHandler() => Add(new PaymentEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new PaymentEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new PaymentEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new PaymentEventHandler_ByteBrew());
}
