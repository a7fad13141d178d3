/*
 * Carries a purchase from the public methods to the store and back. A request passes the update
 * gate, has its identifier checked against the registered ones, starts the store if need be and
 * buys through IapManager. Consumables and non-consumables share Purchase, with a Shelf for what
 * differs; subscriptions have a path of their own, since their callback also carries the
 * subscription's details. The two completion methods report a bought product to analytics before
 * they call back. OnUnclaimedPurchase joins at those same methods, with a null callback.
 */
using System.Globalization;
using Velmora.Core.AnalyticsV2;
using Velmora.Quayrun.IAP_v2;
using Velmora.Sdk;

namespace Velmora.Core;

public static partial class PaymentManager
{
    /// <summary>
    /// In US cents, for an identifier that does not end in a price.
    /// </summary>
    private const int CentsWhenUnpriced = 299;

    /// <summary>
    /// Built anew at each read, because registering replaces the arrays; a Shelf kept in a field
    /// would go on using the old ones.
    /// </summary>
    private static Shelf Consumables => new(
        "Consumable", _consumable, _adjust_consumable, "consumable is null or empty.", "Faild to initialize IapManager.", OnComplete_Consumalbe);

    private static Shelf NonConsumables => new(
        "NonConsumable", _nonConsumable, _adjust_nonConsumable, "nonConsumable is null or empty.", "Failed to initialize IapManager.",
        OnComplete_NonConsumalbe);

    /// <summary>
    /// The gate calls one of the two actions, so a player who is asked to update still gets an
    /// answer, which is false.
    /// </summary>
    public static void PurchaseConsumable(Action<bool>? callback, string productId) =>
        PassUpdateGate(nameof(PurchaseConsumable), productId, () => _PurchaseConsumable(callback, productId), () => callback?.Invoke(false));

    public static void PurchaseNonConsumable(Action<bool>? callback, string productId) =>
        PassUpdateGate(nameof(PurchaseNonConsumable), productId, () => _PurchaseNonConsumable(callback, productId), () => callback?.Invoke(false));

    public static void PurchaseSubscription(Action<bool, SubscriptionInfo?>? callback, string productId) => PassUpdateGate(
        nameof(PurchaseSubscription), productId, () => _PurchaseSubscription(callback, productId), () => callback?.Invoke(false, null));

    private static void _PurchaseConsumable(Action<bool>? callback, string productId) => Purchase(Consumables, callback, productId);

    private static void _PurchaseNonConsumable(Action<bool>? callback, string productId) => Purchase(NonConsumables, callback, productId);

    private static void Purchase(Shelf shelf, Action<bool>? callback, string productId)
    {
        var log = _logPrinter.Begin($"_Purchase{shelf.PurchaseType}", $"productId: {productId}");
        // The checks that need no store come first, so an empty or unregistered identifier is
        // refused without starting it. An empty shelf gets its own message, which tells a
        // catalogue that was not registered from a wrong identifier.
        if (string.IsNullOrEmpty(productId))
            Refuse($"Invalid product_id. product_id: {productId}");
        else if (!shelf.ProductIds.Contains(productId))
            Refuse($"{(shelf.ProductIds.Length == 0 ? shelf.WhenEmpty : "Not found product.")} product_id: {productId}");
        else
            WithStore(Buy, () => Refuse($"{shelf.WithoutStore} productId: {productId}"));

        void Buy()
        {
            log.Call("IapManager.BuyProductID");
            // Called when the store answers, when it refuses or when the time limit passes. The
            // receipt text is dropped, since completion needs only the two flags.
            IapManager.BuyProductID(productId, (isPurchased, validReceipt, _) =>
            {
                log.Callback("IapManager.BuyProductID", Outcome(productId, isPurchased, validReceipt));
                shelf.Complete(productId, callback, isPurchased, validReceipt);
            });
        }

        void Refuse(string reason)
        {
            log.Stop(reason);
            callback?.Invoke(false);
        }
    }

    private static void _PurchaseSubscription(Action<bool, SubscriptionInfo?>? callback, string productId)
    {
        var log = _logPrinter.Begin(nameof(_PurchaseSubscription), $"productId: {productId}");
        // Same order of checks as in Purchase, but the completion is local: no analytics event is
        // sent on this path.
        if (string.IsNullOrEmpty(productId))
            Refuse("productId is null or empty.");
        else if (!_subscription.Contains(productId))
            Refuse(_subscription.Length == 0 ? "subscription is null or empty." : "not found product.");
        else
            WithStore(() => IapManager.BuySubscription(productId, Complete), () => Refuse("failed to initialize iap manager"));

        void Complete(bool isPurchased, bool validReceipt, SubscriptionInfo? info, string? receipt)
        {
            log.Callback("IapManager.BuySubscription", $"{Outcome(productId, isPurchased, validReceipt)},  hasSubInfo: {info is not null}");
            // A failed purchase goes through Refuse, so the callback gets false and null details.
            if (!isPurchased)
            {
                Refuse("failed to purchase");
                return;
            }

            // The receipt flag decides only what is logged. The callback hears true either way,
            // and must accept null details, since they may not have been readable.
            if (validReceipt)
                log.End();
            else
                log.Stop("invalid receipt");
            callback?.Invoke(true, info);
        }

        void Refuse(string reason)
        {
            log.Stop(reason);
            callback?.Invoke(false, null);
        }
    }

    /// <summary>
    /// Grants a purchase that the store completed when its request had already been answered, or that it delivered unasked.
    /// It is reported as any purchase is, and recorded by the purchase facade, but nobody is called back.
    /// </summary>
    internal static void OnUnclaimedPurchase(string productId)
    {
        var log = _logPrinter.Begin(nameof(OnUnclaimedPurchase), $"productId: {productId}");
        // The first list that holds the identifier decides. A subscription has no completion step
        // and goes straight on to PurchaseHelper, while an identifier in none of the lists is
        // logged and not recorded.
        if (_consumable.Contains(productId))
        {
            OnComplete_Consumalbe(productId, null, isPurchased: true, validReceipt: true);
        }
        else if (_nonConsumable.Contains(productId))
        {
            OnComplete_NonConsumalbe(productId, null, isPurchased: true, validReceipt: true);
        }
        else if (!_subscription.Contains(productId))
        {
            log.Stop($"Not found product. product_id: {productId}");
            return;
        }

        PurchaseHelper.OnUnclaimedPurchase(productId);
        log.End();
    }

    private static string Outcome(string productId, bool isPurchased, bool validReceipt) =>
        $"productId: {productId},  isPurchased: {isPurchased},  validReceipt: {validReceipt}";

    private static void OnComplete_Consumalbe(string productId, Action<bool>? callback, bool isPurchased, bool validReceipt)
    {
        var log = _logPrinter.Begin(nameof(OnComplete_Consumalbe), Outcome(productId, isPurchased, validReceipt));
        // The receipt flag holds back only the analytics event; the callback is given the purchase
        // flag alone.
        if (isPurchased && validReceipt)
            SendPurchaseAnalytics(productId, Consumables.TokenOf(productId), Consumables.PurchaseType);
        log.End();
        callback?.Invoke(isPurchased);
    }

    private static void OnComplete_NonConsumalbe(string productId, Action<bool>? callback, bool isPurchased, bool validReceipt)
    {
        var log = _logPrinter.Begin(
            nameof(OnComplete_NonConsumalbe), $"productId: {productId},  isPurcahsed: {isPurchased},  validReceipt: {validReceipt}");
        // Null when the product has no token, in which case SendPurchaseAnalytics sends nothing.
        var token = NonConsumables.TokenOf(productId);
        if (isPurchased)
            log.Log($"find productIndex. index: {_nonConsumable.IndexOf(productId)},  adjustToken: {token}");
        if (isPurchased && validReceipt)
            SendPurchaseAnalytics(productId, token, NonConsumables.PurchaseType);
        log.End();
        callback?.Invoke(isPurchased);
    }

    /// <summary>Reports the dollar price in the identifier, whatever currency the player paid in.</summary>
    private static void SendPurchaseAnalytics(string productId, string? token, string purchaseType)
    {
        // The token names the event, so without one there is nothing to report under.
        if (string.IsNullOrEmpty(token))
            return;

        // The text after the last underscore is read as dollars, with a point as the decimal sign
        // in any locale. "item_4.99" gives 499: the product in single precision falls just under
        // 499, and a bare cast would cut it to 498, hence the rounding. "item" has no second
        // segment and "item_big" no number, so both give 299.
        var cents = productId.Split('_') is [_, .., var text] && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
            ? (int)MathF.Round(price * 100)
            : CentsWhenUnpriced;
        AnalyticsSender.PaymentEvent.Send(token, "USD", cents, purchaseType, productId, "none");
    }

    /// <summary>What differs between buying a consumable and a non-consumable.</summary>
    private sealed record Shelf(
        string PurchaseType,
        string[] ProductIds,
        string[] Tokens,
        string WhenEmpty,
        string WithoutStore,
        Action<string, Action<bool>?, bool, bool> Complete)
    {
        /// <summary>
        /// Pairs the arrays by position. With identifiers a and b and the single token t, a gives t
        /// and b gives null. An unknown identifier has index -1, which also gives null instead of
        /// throwing.
        /// </summary>
        public string? TokenOf(string productId) => Tokens.ElementAtOrDefault(ProductIds.IndexOf(productId));
    }
}
