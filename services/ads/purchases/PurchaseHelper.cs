/*
 * Answers what the player owns and what a product costs, and settles the store's currency. An
 * ownership check first runs TryRestore, which brings in the file and the receipts, and then
 * consults only the records in memory. The currency also needs the store's answer, so
 * InitCurrencyCode goes through _Restore before it asks for any product's currency code. Callbacks
 * may run before the method returns, when the answer is already known.
 */
using Velmora.Core;
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

/// <summary>How the game buys and restores products and asks what it owns. Every callback is called exactly once.</summary>
public static partial class PurchaseHelper
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(PurchaseHelper), "#77aaff");

    /// <summary>The store's currency, unknown until <see cref="InitCurrencyCode"/> has called back.</summary>
    public static ECurrencyCode CurrencyCodeEnum { get; private set; }

    public static bool IsInitedCurrencyCodeEnum => CurrencyCodeEnum is not ECurrencyCode.unknown;

    public static void InitCurrencyCode(Action? callback, bool forced = false)
    {
        var log = _logPrinter.Begin(nameof(InitCurrencyCode), $"forced: {forced}");
        if (IsInitedCurrencyCodeEnum && !forced)
        {
            log.Stop("Already inited and not forced");
            callback?.Invoke();
            return;
        }

        // Unforced, this asks the store only if no restore has been answered yet; forced, it asks
        // again.
        _Restore(() =>
        {
            // The rows are asked in catalogue order, and the first one with a known code decides
            // for the whole catalogue.
            CurrencyCodeEnum = DataBase.RawDataEnumerator
                .Select(row => CurrencyCodeParser.Parse(PaymentManager.GetProductCurrencyCode(row.ProductId)))
                .FirstOrDefault(code => code is not ECurrencyCode.unknown);
            // If the search leaves the currency unknown, dollars stand in. That counts as known
            // from then on, so only a forced call searches again.
            if (!IsInitedCurrencyCodeEnum)
            {
                CurrencyCodeEnum = ECurrencyCode.usd;
                log.Log($"find currencyCode. currencyCodeEnum: {CurrencyCodeEnum}");
            }

            log.Callback(nameof(_Restore));
            log.End();
            callback?.Invoke();
        }, forced);
    }

    /// <summary>The price as the identifier gives it, without a currency sign.</summary>
    public static bool TryGetPrice(EProductCategory category, EProductName name, out string price)
    {
        var isKnown = DataBase.TryGetItem(category, name, out var item);
        // An item missing from the catalogue gives NoPrice together with a result of false.
        price = item?.Price ?? PurchaseItem.NoPrice;
        return isKnown;
    }

    /// <summary>The first check of a run looks at the store's receipts, so a buyer who has lost the records is still known.</summary>
    public static void IsPurchasedItem(EProductCategory category, EProductName name, Action<bool>? callback)
    {
        var log = _logPrinter.Begin(nameof(IsPurchasedItem), Describe(category, name));
        TryRestore(() =>
        {
            // Checked only inside the callback, because the check refuses to answer until a
            // restore has set IsRestored.
            var isOwned = IsPurchasedItemAfterRestored(category, name);
            log.End($"result: {isOwned}");
            callback?.Invoke(isOwned);
        });
    }

    private static bool IsPurchasedItemAfterRestored(EProductCategory category, EProductName name)
    {
        var log = _logPrinter.Begin(nameof(IsPurchasedItemAfterRestored), Describe(category, name));
        // Grant keeps no record of a consumable, so it is never owned and can be bought again and
        // again.
        if (category is EProductCategory.Consumable)
        {
            log.End("consumable item is always false.");
            return false;
        }

        // False here means "not known yet". TryBuy may get it when it asks before any restore; its
        // coroutine asks again after restoring.
        if (!IsRestored)
        {
            log.Error("Please run restore process first.");
            return false;
        }

        LoadFromLocal();
        // Null means that the category has no group and false that the group lacks the name. Only
        // the log tells them apart; both count as not owned.
        var isOwned = _purchasedInfoSet.GetValueOrDefault(category)?.ContainsKey(name);
        log.End(isOwned is null ? $"There are no items in the category. category: {category}" : $"result: {isOwned}");
        return isOwned == true;
    }

    private static string Describe(EProductCategory? category, EProductName? name) =>
        $"category: {category?.ToString() ?? "null"},  name: {name?.ToString() ?? "null"}";

    private static string Describe(PurchaseItem? item) => Describe(item?.CategoryEnum, item?.NameEnum);
}
