/*
 * Traces a purchase with all its details, then sends it to GameAnalytics as a business event,
 * which takes everything but the product name.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends purchases as business events.</summary>
public sealed class PaymentEventHandler_GameAnalytics : PaymentEventHandler
{
    public override void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType)
    {
        TraceSend(productName, currency, amount, itemType, itemId, cartType);
        Sdks.GameAnalytics.NewBusinessEvent(currency, amount, itemType, itemId, cartType);
    }
}
