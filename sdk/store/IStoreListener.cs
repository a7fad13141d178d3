namespace Velmora.Sdk;

/// <summary>Why the store did not start.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoAnswer,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    DuplicateTransaction,
    UserCancelled,
    NoAnswer,
}

/// <summary>Whether the store may finish a transaction.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Hears the store's reports.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product? product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);
}
