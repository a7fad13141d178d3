using Velmora.Core;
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
                if (isBought && AddSubscriptionInfo(item, info, save: true) is { } record)
                    Log.Guard(() => _onSubscribedListeners.ForEach(listener => listener(record.NameEnum)));
                done(isBought);
            }, item.ProductId);
        }

        void Deliver(string operation, bool isBought)
        {
            log.Callback(operation, $"result: {isBought}");
            if (isBought && item.CategoryEnum is EProductCategory.Nonconsumable)
                AddPurchasedInfo(item, save: true);
            if (isBought)
                Log.Guard(() => _onPurchasedProductListeners?.Invoke(item.CategoryEnum, item.NameEnum));
            done(isBought);
        }
    }
}
