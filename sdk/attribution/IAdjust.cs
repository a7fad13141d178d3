namespace Velmora.Sdk;

/// <summary>The revenue of one ad impression.</summary>
public sealed record AdjustAdRevenue(string Source, double Revenue, string Currency, string? Network, string? Unit, string? Placement);

/// <summary>A store subscription; its purchase time is in Unix seconds.</summary>
public sealed record AdjustSubscription(
    string Price, string Currency, string ProductId, string OrderId, string Signature, string PurchaseToken, string PurchaseTime);

/// <summary>The attribution service.</summary>
public interface IAdjust : ISdk
{
    /// <summary>Starts the service on its scene object.</summary>
    void Start(Node host, AdjustConfig config);

    void TrackEvent(string token, double? revenue = null, string? currency = null);

    void TrackAdRevenue(AdjustAdRevenue revenue);

    void TrackPlayStoreSubscription(AdjustSubscription subscription);
}
