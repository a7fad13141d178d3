namespace Velmora.Sdk;

/// <summary>The store's purchasing package.</summary>
public interface IStore : ISdk
{
    /// <summary>Asks the store about these products. The listener hears the answer, and every purchase from then on.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>A store that has answered.</summary>
public interface IStoreController
{
    /// <summary>The products by identifier.</summary>
    IReadOnlyDictionary<string, Product>? Products { get; }

    void InitiatePurchase(Product product);

    /// <summary>Reads a subscription's receipt; throws when it cannot.</summary>
    SubscriptionInfo GetSubscriptionInfo(Product product);
}

/// <summary>What only some stores can do.</summary>
public interface IExtensionProvider
{
    /// <summary>Null on every platform but Apple's.</summary>
    IAppleExtensions? Apple { get; }
}

/// <summary>Apple's store hands over its receipts only when asked.</summary>
public interface IAppleExtensions
{
    void RefreshAppReceipt(Action<bool> done);

    void RestoreTransactions(Action<bool> done);
}
