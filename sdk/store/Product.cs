namespace Velmora.Sdk;

/// <summary>How long a product lasts.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the app names it to the store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product's price in the player's own currency.</summary>
public sealed record ProductMetadata(string PriceText, string IsoCurrencyCode, decimal Price);

/// <summary>The state of a subscription. A store that cannot tell whether it has expired says null.</summary>
public sealed record SubscriptionInfo(bool? IsExpired, DateTime PurchaseDate, DateTime ExpireDate);

/// <summary>A product as the store knows it.</summary>
public sealed class Product(ProductDefinition definition, ProductMetadata metadata)
{
    public ProductDefinition Definition => definition;

    public ProductMetadata Metadata => metadata;

    public bool IsAvailableToPurchase { get; init; } = true;

    /// <summary>The store's proof that the player has paid.</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => Receipt is not null;
}
