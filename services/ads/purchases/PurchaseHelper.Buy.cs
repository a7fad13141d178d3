using Velmora.Core;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

public static partial class PurchaseHelper
{
    private static readonly List<Action<EProductName>> _onSubscribedListeners = [];
    private static Action<EProductCategory, EProductName>? _onPurchasedProductListeners;

    /// <summary>A buy is under way; another fails at once.</summary>
    public static bool IsProcessing { get; private set; }

    public static void RegistOnPurchasedProduct(Action<EProductCategory, EProductName> listener) => _onPurchasedProductListeners += listener;

    public static void UnregistOnPurchasedProduct(Action<EProductCategory, EProductName> listener) => _onPurchasedProductListeners -= listener;

    public static void TryBuy(EProductCategory category, EProductName name, Action<EBuyResult>? callback)
    {
        var product = Describe(category, name);
        var log = _logPrinter.Begin(nameof(TryBuy), product);
        if (IsProcessing || !DataBase.TryGetItem(category, name, out var item))
        {
            log.Stop(IsProcessing ? "Already processing other job" : $"not found purchaseItem.  {product}");
            callback?.Invoke(EBuyResult.Fail);
            return;
        }

        LoadFromLocal();
        if (IsPurchasedItemAfterRestored(category, name))
        {
            log.Stop($"Already purchased item.  {product}");
            callback?.Invoke(EBuyResult.AlreadyHas);
            return;
        }

        IsProcessing = true;
        App.Coroutine(Co_TryBuy(item, result =>
        {
            IsProcessing = false;
            log.Callback(nameof(Co_TryBuy), $"result: {result}");
            log.End();
            callback?.Invoke(result);
        }));
    }

    private static Steps Co_TryBuy(PurchaseItem item, Action<EBuyResult> done)
    {
        var log = _logPrinter.Begin(nameof(Co_TryBuy), Describe(item));
        var (hasCurrency, hasRestored) = (false, false);
        InitCurrencyCode(() => hasCurrency = true);

        // A purchase that outlasted its request has left only a receipt, and the store would refuse to sell the product again.
        TryRestore(() => hasRestored = true, forced: IsInitedCurrencyCodeEnum && HasOnlyReceipt(item));
        yield return Wait.Until(() => hasCurrency && hasRestored);
        if (IsPurchasedItemAfterRestored(item.CategoryEnum, item.NameEnum))
        {
            log.Stop($"Already purchased item. {Describe(item)}");
            done(EBuyResult.Restored);
            yield break;
        }

        bool? isBought = null;
        Purchase(item, log, result => isBought = result);
        yield return Wait.Until(() => isBought is not null);
        log.End();
        done(isBought == true ? EBuyResult.Success : EBuyResult.Fail);
    }

    /// <summary>
    /// Grants what the store sold after the buy had been answered as failed, or delivered unasked, as a buy that succeeded would:
    /// the product is recorded and the listeners hear of it. No-ads takes effect at once. The buy's caller is not called again.
    /// </summary>
    internal static void OnUnclaimedPurchase(string productId)
    {
        var log = _logPrinter.Begin(nameof(OnUnclaimedPurchase), $"productId: {productId}");
        LoadFromLocal();

        // The catalogue knows a product by its identifier in the store's currency, which a delivery at the store's start may come before.
        InitCurrencyCode(() =>
        {
            var item = Enum.GetValues<EProductCategory>()
                .SelectMany(category => DataBase.GetAllItemEnumerator(category) ?? [])
                .FirstOrDefault(item => item.ProductId == productId);
            if (item is null)
            {
                log.Stop($"not found purchaseItem.  productId: {productId}");
                return;
            }

            // A restore may have found the receipt first.
            var info = item.CategoryEnum is EProductCategory.Subscription && PaymentManager.TryGetSubscriptionInfo(productId, out var found) ? found : null;
            if (!RecordsOf(item.CategoryEnum).ContainsKey(item.NameEnum))
                Grant(item, info);

            if (item is { CategoryEnum: EProductCategory.Nonconsumable, NameEnum: EProductName.noads })
            {
                User.NoAds = true;
                User.Save();
            }

            log.End($"result: {Describe(item)}");
        });
    }

    private static void Purchase(PurchaseItem item, FuncLogPrinter log, Action<bool> done)
    {
        if (item.CategoryEnum is EProductCategory.Consumable)
        {
            PaymentManager.PurchaseConsumable(isBought => Deliver(nameof(PaymentManager.PurchaseConsumable), isBought), item.ProductId);
        }
        else if (item.CategoryEnum is EProductCategory.Nonconsumable)
        {
            PaymentManager.PurchaseNonConsumable(isBought => Deliver(nameof(PaymentManager.PurchaseNonConsumable), isBought), item.ProductId);
        }
        else
        {
            PaymentManager.PurchaseSubscription((isBought, info) =>
            {
                log.Callback(nameof(PaymentManager.PurchaseSubscription), $"result: {isBought},  hasInfo: {info is not null}");
                if (isBought)
                    Grant(item, info);
                done(isBought);
            }, item.ProductId);
        }

        void Deliver(string operation, bool isBought)
        {
            log.Callback(operation, $"result: {isBought}");
            if (isBought)
                Grant(item, null);
            done(isBought);
        }
    }

    /// <summary>What a purchase brings: its record, for what is kept, and word to the listeners.</summary>
    private static void Grant(PurchaseItem item, SubscriptionInfo? info)
    {
        if (item.CategoryEnum is EProductCategory.Subscription)
        {
            if (AddSubscriptionInfo(item, info, save: true) is { } record)
                Log.Guard(() => _onSubscribedListeners.ForEach(listener => listener(record.NameEnum)));
            return;
        }

        if (item.CategoryEnum is EProductCategory.Nonconsumable)
            AddPurchasedInfo(item, save: true);
        Log.Guard(() => _onPurchasedProductListeners?.Invoke(item.CategoryEnum, item.NameEnum));
    }
}
