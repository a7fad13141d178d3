/*
 * Journals each attribution call as one line and sends nothing out. Start must come first if the
 * service is to live on the caller's node, because an answer given before that would make a node
 * of its own.
 */
namespace Velmora.Sdk;

/// <summary>Writes Adjust events to a local journal. Every player came by themselves.</summary>
public sealed class AdjustStandIn() : StandIn("adjust"), IAdjust
{
    private static readonly AdjustAttribution Organic = new("Organic", "stand-in");

    public void Start(Node host, AdjustConfig config)
    {
        Inhabit(host);
        // The secret is written through its own ToString, which gives the mask, and a null secret
        // leaves the field out.
        Record(nameof(Start), ("environment", config.Environment), ("logLevel", config.LogLevel), ("appSecret", config.AppSecret));
        // The listener hears in a later frame, and gets null when the conduct is set to fail.
        Answer(succeeded => config.AttributionChanged?.Invoke(succeeded ? Organic : null));
    }

    public void TrackEvent(string token, double? revenue, string? currency) =>
        Record(nameof(TrackEvent), ("token", token), ("revenue", revenue), ("currency", currency));

    public void TrackAdRevenue(AdjustAdRevenue revenue) => Record(
        nameof(TrackAdRevenue),
        ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    /// <summary>
    /// The signature and purchase token are masked, so neither reaches the journal file.
    /// </summary>
    public void TrackPlayStoreSubscription(AdjustSubscription subscription) => Record(
        nameof(TrackPlayStoreSubscription),
        ("price", subscription.Price), ("currency", subscription.Currency), ("productId", subscription.ProductId), ("orderId", subscription.OrderId),
        ("signature", Secrets.Mask), ("purchaseToken", Secrets.Mask), ("purchaseTime", subscription.PurchaseTime));
}
