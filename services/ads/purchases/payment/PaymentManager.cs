/*
 * Keeps the registered identifiers and leads calls on to IapManager. Registration must come before
 * the store starts: InitIapManager hands over the arrays as they are at that moment, and those
 * registered after a successful start are not sent. Purchases and restores enter through
 * WithStore. Price and currency queries go straight to IapManager, while ownership and
 * subscription queries look in the arrays first.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Core;

/// <summary>
/// Stands between the purchase facade and the store, for the products that the catalogue has registered.
/// Whatever needs the store starts it first, so a start that failed is tried again. Every callback is called exactly once.
/// </summary>
public static partial class PaymentManager
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(PaymentManager), "#55aacc");

    /// <summary>
    /// Not null even when null is registered, because the Regist methods turn it into an empty
    /// array. Lengths and lookups therefore need no null test.
    /// </summary>
    private static string[] _consumable = [];
    private static string[] _nonConsumable = [];
    private static string[] _subscription = [];

    // The attribution service's event tokens, in the order of the identifiers.
    private static string[] _adjust_consumable = [];
    private static string[] _adjust_nonConsumable = [];
    private static string[] _adjust_subscription = [];

    public static void RegistConsumable(string[]? productIds) => _consumable = productIds ?? [];

    public static void RegistNonConsumable(string[]? productIds) => _nonConsumable = productIds ?? [];

    public static void RegistSubscription(string[]? productIds) => _subscription = productIds ?? [];

    public static void RegistAdjustConsumable(string[]? tokens) => _adjust_consumable = tokens ?? [];

    public static void RegistAdjustNonConsumable(string[]? tokens) => _adjust_nonConsumable = tokens ?? [];

    public static void RegistAdjustSubscription(string[]? tokens) => _adjust_subscription = tokens ?? [];

    public static bool InitializedIAP() => IapManager.IsInitialized;

    public static string GetProductCurrencyCode(string productId) => IapManager.GetProductCurrencyCode(productId);

    public static string? GetProductPrice(string productId) => IapManager.GetProductPrice(productId);

    public static string? GetProductPriceWithFakeDiscount(string productId, float weight) =>
        IapManager.GetProductPriceWithFakeDiscount(productId, weight);

    /// <summary>Returns at once; the store starts in the background.</summary>
    public static void Initialize()
    {
        var log = _logPrinter.Begin(nameof(Initialize));
        // With no callback, the outcome shows only in the log and through InitializedIAP.
        InitIapManager(null);
        log.End();
    }

    public static void Restore(Action<bool>? callback)
    {
        var log = _logPrinter.Begin(nameof(Restore));
        // Consumables do not count here: with neither of the other kinds registered there is
        // nothing to restore, and the store is not started for it.
        if (_nonConsumable.Length + _subscription.Length == 0)
        {
            Refuse("nonconsumable and subscription is null or empty");
            return;
        }

        // The callback is answered from one of two places: Refuse when the store does not start,
        // or the restore itself, whose result is passed on unchanged.
        WithStore(() => IapManager.RestorePurchases(result =>
        {
            log.Callback("IapManager.RestorePurchases", $"result: {result}");
            log.End();
            callback?.Invoke(result);
        }), () => Refuse("Failed to init IapManager."));

        void Refuse(string reason)
        {
            log.Stop(reason);
            callback?.Invoke(false);
        }
    }

    /// <summary>Whether the store holds a receipt for the product. A consumable is never owned.</summary>
    public static bool HasProductID(string productId)
    {
        var log = _logPrinter.Begin(nameof(HasProductID), $"productId: {productId}");
        // The array is checked before the store, so IapManager is asked only about identifiers
        // registered as one of these two kinds.
        if (_nonConsumable.Contains(productId) && IapManager.HasProductID(productId))
        {
            log.End($"Found product in nonconsumable collection. result: TRUE,  productId: {productId}");
            return true;
        }

        var isFound = _subscription.Contains(productId) && IapManager.HasProductID(productId);
        log.End($"{(isFound ? "Found product in subscription collection" : "Not found product")}. product_id: {productId}");
        return isFound;
    }

    public static bool TryGetSubscriptionInfo(string productId, [NotNullWhen(true)] out SubscriptionInfo? info)
    {
        var log = _logPrinter.Begin(nameof(TryGetSubscriptionInfo), $"productId: {productId}");
        // Only the last test below can set it. The earlier refusals rely on this null, because the
        // return value is taken from it.
        info = null;
        if (string.IsNullOrEmpty(productId))
            log.Error("product id is null or empty.");
        else if (!_subscription.Contains(productId))
            log.Stop($"not found product. productId: {productId}");
        else if (IapManager.TryGetSubscriptionInfo(productId, out info))
            log.End($"result: TRUE,  productId: {productId}");
        else
            log.Stop($"not found info. productId: {productId}");
        return info is not null;
    }

    /// <summary>
    /// Runs one of the two actions: at once when the store is ready or the start is answered within
    /// the call, otherwise when that answer comes. Code after a call to this must not assume either
    /// order.
    /// </summary>
    private static void WithStore(Action started, Action failed) => InitIapManager(isStarted => (isStarted ? started : failed)());

    private static void InitIapManager(Action<bool>? callback)
    {
        var log = _logPrinter.Begin(nameof(InitIapManager));
        // Spares a ready store another round through Init, and calls back before this method
        // returns.
        if (IapManager.IsInitialized)
        {
            log.End("Already initialized.");
            callback?.Invoke(true);
            return;
        }

        log.Call("IapManager.Init");
        // When a start is already under way, this request joins its queue and gets the same
        // result.
        IapManager.Init(result =>
        {
            log.Callback("IapManager.Init", $"result: {result}");
            callback?.Invoke(result);
        }, _consumable, _nonConsumable, _subscription);
    }
}
