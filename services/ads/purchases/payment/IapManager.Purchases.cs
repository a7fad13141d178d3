/*
 * Sends purchases to the store and brings back their outcome. BuyProductID and BuySubscription
 * keep the callback in a slot of their own and go through Initiate, which checks the product,
 * starts a time guard and asks the store. The store answers through ProcessPurchase or
 * OnPurchaseFailed, which hand over to AnswerPurchase or AnswerSubscription, and these empty the
 * slot before they call back. An empty slot is how ProcessPurchase knows that nobody waits.
 */
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Core;

// At most one purchase and one subscription may be pending; the purchase facade sees to that.
public sealed partial class IapManager
{
    // A purchase that completes later than this has been answered as failed, and is granted when it completes.
    private const float TransactionTimeLimit = 20;

    private OnPurchaseCallback? _onPurchaseCallback;
    private OnSubscriptionPurchaseCallback? _onSubscriptionPurchaseCallback;
    private Routine? _purchaseGuard;
    private Routine? _subscriptionGuard;

    public delegate void OnPurchaseCallback(bool isPurchased, bool validReceipt, string receipt);

    public delegate void OnSubscriptionPurchaseCallback(bool isPurchased, bool validReceipt, SubscriptionInfo? info, string? receipt);

    public static void BuyProductID(string productId, OnPurchaseCallback? callback)
    {
        // Set before Initiate, because a refusal inside it answers through this slot at once.
        Instance._onPurchaseCallback = callback;
        Instance.Initiate(nameof(BuyProductID), productId, ref Instance._purchaseGuard, () => Instance.AnswerPurchase(null));
    }

    public static void BuySubscription(string productId, OnSubscriptionPurchaseCallback? callback)
    {
        Instance._onSubscriptionPurchaseCallback = callback;
        Instance.Initiate(nameof(BuySubscription), productId, ref Instance._subscriptionGuard, () => Instance.AnswerSubscription(null));
    }

    /// <summary>
    /// A transaction that nobody waits for, because its request was given up on or because the store delivers it unasked,
    /// has still been paid for: the payment service grants it.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        var isSubscription = product.Definition.Type is ProductType.Subscription;
        if (isSubscription ? _onSubscriptionPurchaseCallback is null : _onPurchaseCallback is null)
        {
            _logPrinter.Log(nameof(ProcessPurchase), $"nobody waits. productId: {product.Definition.Id}");
            Log.Guard(() => PaymentManager.OnUnclaimedPurchase(product.Definition.Id));
        }
        else if (isSubscription)
        {
            AnswerSubscription(product);
        }
        else
        {
            AnswerPurchase(product);
        }

        // Reached after the callback or the unclaimed grant has run, so the store hears that the
        // purchase is complete only once the game has dealt with it.
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>A report that names no product fails whatever is pending.</summary>
    public void OnPurchaseFailed(Product? product, PurchaseFailureReason reason)
    {
        _logPrinter.Log(nameof(OnPurchaseFailed), $"productId: {product?.Definition.Id ?? "null"},  reason: {reason}");
        // A subscription fails only its own slot, and a product of another type only the purchase
        // slot. Null passes both tests.
        if (product is not { Definition.Type: ProductType.Subscription })
            AnswerPurchase(null);
        if (product is null or { Definition.Type: ProductType.Subscription })
            AnswerSubscription(null);
    }

    private void Initiate(string function, string productId, ref Routine? guard, Action refuse)
    {
        var log = _logPrinter.Begin(function, $"productId: {productId}");
        // The initialisation test also proves the controller non-null for InitiatePurchase below.
        if (!IsInitialized || Find(productId) is not { IsAvailableToPurchase: true } product)
        {
            log.Stop(IsInitialized ? $"either is not found or is not available for purchase. productId: {productId}" : "not initialized.");
            refuse();
            return;
        }

        log.Proc($"purchasing product asynchronously. productId: {productId},  definitionId: {product.Definition.Id}");
        // The guard is set before the store is asked, so an answer that comes within
        // InitiatePurchase finds it to release. Running out of time takes the same path as a
        // failure from the store, and names the product so that a pending request of the other
        // kind is left alone.
        this.SwapCoroutine(ref guard, GiveUpAfter(TransactionTimeLimit, () => OnPurchaseFailed(product, PurchaseFailureReason.NoAnswer)));
        m_StoreController!.InitiatePurchase(product);
        log.End($"productId: {productId}");
    }

    private void AnswerPurchase(Product? bought)
    {
        this.ReleaseCoroutine(ref _purchaseGuard);
        (var callback, _onPurchaseCallback) = (_onPurchaseCallback, null);
        // The slot is already empty here, so a callback may start another purchase without its new
        // callback being wiped.
        callback?.Invoke(bought is not null, bought is not null, bought?.Receipt ?? "");
    }

    private void AnswerSubscription(Product? bought)
    {
        this.ReleaseCoroutine(ref _subscriptionGuard);
        (var callback, _onSubscriptionPurchaseCallback) = (_onSubscriptionPurchaseCallback, null);
        // A bought subscription whose details cannot be read is still reported as bought, with
        // null info.
        var info = bought is not null && TryGetSubscriptionInfo(bought.Definition.Id, out var found) ? found : null;
        callback?.Invoke(bought is not null, bought is not null, info, bought?.Receipt);
    }
}
