namespace Velmora.Sdk;

/// <summary>A store's parsed proof of a purchase.</summary>
public record PurchaseReceipt(string ProductId);

/// <summary>A receipt of the Google Play store.</summary>
public sealed record GooglePlayReceipt(string ProductId, string OrderId, string PurchaseToken, DateTimeOffset PurchaseDate)
    : PurchaseReceipt(ProductId);
