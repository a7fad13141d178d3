/*
 * Turns the store's receipts into records of ownership and tells the listeners of each new one.
 * TryRestore starts a coroutine that asks the store to restore, settles the currency, and then
 * walks the catalogue's nonconsumables and subscriptions, adding a record where there is a receipt
 * but no record yet. Consumables are not walked. IsRestored says that the store has answered,
 * while _hasReadReceipts says that the walk was made with a started store; only the second lets
 * TryRestore return early.
 */
using Velmora.Core;
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

public static partial class PurchaseHelper
{
    private const string AlreadyRestored = "Already restored and not forced";

    private static Action<PurchasedInfo>? _restoreNonconsumableListeners;
    private static Action<SubscribeInfo>? _restoreSubscriptionListeners;

    // Choosing the currency also sets IsRestored, without a look at the receipts.
    private static bool _hasReadReceipts;

    /// <summary>The store has answered a restore in this run, well or badly.</summary>
    public static bool IsRestored { get; private set; }

    public static void RegistRestoreNonconsumableListener(Action<PurchasedInfo> listener) => _restoreNonconsumableListeners += listener;

    public static void UnregistRestoreNonconsumableListener(Action<PurchasedInfo> listener) => _restoreNonconsumableListeners -= listener;

    public static void RegistSubscritionListener(Action<SubscribeInfo> listener) => _restoreSubscriptionListeners += listener;

    public static void UnregistSubscriptionListener(Action<SubscribeInfo> listener) => _restoreSubscriptionListeners -= listener;

    /// <summary>Records whatever the store holds a receipt for; once in a run unless forced.</summary>
    public static void TryRestore(Action? callback, bool forced = false)
    {
        var log = _logPrinter.Begin(nameof(TryRestore), $"forced: {forced}");
        // On this path the callback runs before the method returns; otherwise it waits for the
        // coroutine.
        if (_hasReadReceipts && !forced)
        {
            log.Stop(AlreadyRestored);
            callback?.Invoke();
            return;
        }

        App.Coroutine(Co_TryRestore(forced, () =>
        {
            log.Callback(nameof(Co_TryRestore));
            log.End();
            callback?.Invoke();
        }));
    }

    private static Steps Co_TryRestore(bool forced, Action done)
    {
        var log = _logPrinter.Begin(nameof(Co_TryRestore), $"forced: {forced}");
        // One waiter serves both steps in turn, so the currency may be asked for only after the
        // first wait is over.
        var answer = new CoroutineWaiter();

        // Receipts can be read only from a store that has started, so one that failed to is asked again.
        _Restore(answer.Signal, forced || !PaymentManager.InitializedIAP());
        yield return Wait.For(answer.Wait());
        // The currency must be known before the walk, since new records are stamped with it. If it
        // is still unknown, this call goes through _Restore again, which now finds IsRestored set
        // and does not ask the store a second time.
        InitCurrencyCode(answer.Signal);
        yield return Wait.For(answer.Wait());

        RestoreItems(EProductCategory.Nonconsumable, OnTryAddNonconsumableRestoreItem);
        RestoreItems(EProductCategory.Subscription, OnTryAddSubscriptionRestoreItem);
        // Stays false if the store has not started, so the next call looks at the receipts again
        // without being forced.
        _hasReadReceipts = PaymentManager.InitializedIAP();
        log.End();
        done();
    }

    private static void _Restore(Action callback, bool forced)
    {
        var log = _logPrinter.Begin(nameof(_Restore), $"forced: {forced}");
        if (IsRestored && !forced)
        {
            log.Stop(AlreadyRestored);
            callback();
            return;
        }

        // The stored records must be in memory before receipts are compared with them; otherwise
        // owned items would look new, and the next save would write the file without the old
        // records.
        LoadFromLocal();
        PaymentManager.Restore(_ =>
        {
            // Set before the callback, because the currency step and the ownership check that
            // follow from it test this flag.
            IsRestored = true;
            log.Callback(nameof(PaymentManager.Restore));
            callback();
        });
    }

    private static void RestoreItems(EProductCategory category, Func<PurchaseItem, bool> tryAdd)
    {
        var log = _logPrinter.Begin(nameof(RestoreItems), $"category: {category}");
        if (DataBase.GetAllItemEnumerator(category) is not { } items)
        {
            log.Stop($"has no items. category: {category}");
            return;
        }

        var isAnyAdded = false;
        // The compound assignment calls tryAdd for every item, even after one was added; a
        // short-circuiting "or" would stop at the first success and miss the rest.
        foreach (var item in items)
            isAnyAdded |= tryAdd(item);
        if (isAnyAdded)
            SaveToLocal();
        log.End();
    }

    /// <summary>
    /// The records are checked first, so the store is asked only about items that have none.
    /// </summary>
    private static bool HasOnlyReceipt(PurchaseItem item) =>
        !RecordsOf(item.CategoryEnum).ContainsKey(item.NameEnum) && PaymentManager.HasProductID(item.ProductId);

    private static bool OnTryAddNonconsumableRestoreItem(PurchaseItem item)
    {
        var log = _logPrinter.Begin(nameof(OnTryAddNonconsumableRestoreItem), Describe(item));
        // Saving is left to RestoreItems, so the listeners hear of the record before it is in the
        // file.
        var record = HasOnlyReceipt(item) ? AddPurchasedInfo(item, save: false) : null;
        if (record is not null)
            Log.Guard(() => _restoreNonconsumableListeners?.Invoke(record));
        log.End(record is null ? "result: FALSE" : "result: TRUE");
        return record is not null;
    }

    private static bool OnTryAddSubscriptionRestoreItem(PurchaseItem item)
    {
        var log = _logPrinter.Begin(nameof(OnTryAddSubscriptionRestoreItem), Describe(item));
        // The conditions run from left to right, and info is used only once it has been found.
        // Only an IsExpired of true turns the receipt down, so null would pass. An item turned
        // down gets no record and is looked at again by the next walk.
        var record = HasOnlyReceipt(item) && PaymentManager.TryGetSubscriptionInfo(item.ProductId, out var info) && info.IsExpired != true
            ? AddSubscriptionInfo(item, info, save: false)
            : null;
        if (record is not null)
            Log.Guard(() => _restoreSubscriptionListeners?.Invoke(record));
        log.End(record is null ? "result: FALSE" : "result: TRUE,  hasSubInfo: True");
        return record is not null;
    }
}
