using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Tracks purchases, always as dollars spent in the Android store.</summary>
public sealed class PaymentEventHandler_ByteBrew : PaymentEventHandler
{
    public override void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        Sdks.ByteBrew.TrackInAppPurchaseEvent("Android", "USD", (float)amount / CentsPerUnit, itemId, itemType);
}
