/*
 * Starts the store, listens to its answers and restores purchases. Init and RestorePurchases queue
 * their callbacks in lists; the first entry in a list starts the work, and later ones share its
 * answer. The work runs against a time guard, and AnswerAll ends the wait when either the store or
 * the guard reports. OnInitialized sets the static controller and extension provider, on which the
 * purchases and queries of this class rest.
 */
using System.Runtime.InteropServices;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Core;

/// <summary>Listens to the store, and answers each waiting request exactly once: with a failure if the store keeps silent.</summary>
public sealed partial class IapManager : Component, IStoreListener
{
    private const float InitTimeLimit = 10;

    private static readonly LogClassPrinter _logPrinter = new(nameof(IapManager), "#3399cc");
    /// <summary>
    /// This and the extension provider stay null until OnInitialized. A failed start leaves them
    /// so, which lets a later Init try again.
    /// </summary>
    private static IStoreController? m_StoreController;
    private static IExtensionProvider? m_StoreExtensionProvider;
    /// <summary>
    /// Set by the answer to RefreshAppReceipt, for which the answer to Init does not wait. While it
    /// is false, RestorePurchases refuses on Apple's store.
    /// </summary>
    private static bool _hasAppleReceipt;

    /// <summary>
    /// Null callbacks are queued too, because the number of entries tells whether a start is
    /// already under way.
    /// </summary>
    private readonly List<Action<bool>?> _initCallback = [];
    private readonly List<Action<bool>?> _restoreCallback = [];
    private Routine? _initGuard;
    private Routine? _restoreGuard;

    public static IapManager? singleton { get; private set; }

    public static bool IsInitialized => m_StoreController is not null && m_StoreExtensionProvider is not null;

    private static IapManager Instance => singleton ??= Scene.Keep(new Node(nameof(IapManager))).Add(new IapManager());

    /// <summary>A request made while the store is starting waits for that start.</summary>
    public static void Init(Action<bool>? callback, string[]? consumables, string[]? nonConsumables, string[]? subscriptions)
    {
        var log = _logPrinter.Begin(nameof(Init));
        // Added before the count is read: a count of 1 means that this request must start the
        // store. A second request only waits, and its identifiers are not passed on.
        Instance._initCallback.Add(callback);
        if (Instance._initCallback.Count == 1)
            Instance.InitializePurchasing(consumables, nonConsumables, subscriptions);
        log.End();
    }

    /// <summary>Only Apple's store restores on request. The others show their receipts as they start, and answer false here.</summary>
    public static void RestorePurchases(Action<bool>? callback)
    {
        var log = _logPrinter.Begin(nameof(RestorePurchases));
        Instance._restoreCallback.Add(callback);
        // The order of the tests matters: the provider may be read only once IsInitialized has
        // proved it non-null. A refusal answers the whole list, this request included. When an
        // earlier restore is still running, no branch is taken and the request waits for that
        // answer.
        if (!IsInitialized)
            Refuse("Not initialized.");
        else if (m_StoreExtensionProvider!.Apple is not { } apple)
            Refuse($"not supported on the platform. platform: {RuntimeInformation.RuntimeIdentifier}");
        else if (!_hasAppleReceipt)
            Refuse("apple receipt is null.");
        else if (Instance._restoreCallback.Count == 1)
            Instance.RestoreTransactions(apple, log);

        void Refuse(string reason)
        {
            log.Stop(reason);
            Instance.AnswerAll(Instance._restoreCallback, ref Instance._restoreGuard, false);
        }
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        var log = _logPrinter.Begin(
            nameof(OnInitialized), $"controller is not null: {controller is not null},  extensions is not null: {extensions is not null}");

        // A start that was given up on may still answer, and so may its retry. The first to answer stays.
        m_StoreController ??= controller;
        m_StoreExtensionProvider ??= extensions;
        extensions?.Apple?.RefreshAppReceipt(hasReceipt =>
        {
            _hasAppleReceipt = hasReceipt;
            if (hasReceipt)
                return;

            log.Callback(nameof(IAppleExtensions.RefreshAppReceipt), "result: ERROR");
            log.Stop("Error.");
        });
        // When the start had been given up on, the list may be empty. Nobody is called then, but
        // the store can be used from here on.
        AnswerAll(_initCallback, ref _initGuard, true);
    }

    /// <summary>
    /// Both overloads and the time guard end in the longer one, so a failed start is logged and
    /// answered in one place.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason) => OnInitializeFailed(reason, null);

    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        _logPrinter.Begin(nameof(OnInitializeFailed), message is null ? $"reason: {reason}" : $"reason: {reason},  message: {message}").End();
        AnswerAll(_initCallback, ref _initGuard, false);
    }

    /// <summary>Counts game time, which stands still while the store's own sheet is up.</summary>
    private static Steps GiveUpAfter(float seconds, Action giveUp)
    {
        yield return Wait.Seconds(seconds);
        giveUp();
    }

    private void InitializePurchasing(string[]? consumables, string[]? nonConsumables, string[]? subscriptions)
    {
        var log = _logPrinter.Begin(nameof(InitializePurchasing));
        // Init comes here again when it is called after a successful start. The list is answered
        // at once, and the store is not started twice.
        if (IsInitialized)
        {
            AnswerAll(_initCallback, ref _initGuard, true);
            log.Stop("Already initialized.");
            return;
        }

        // The three kinds go to the store in one list, each identifier with its type. A null array
        // adds nothing.
        List<ProductDefinition> products = [];
        Add(consumables, ProductType.Consumable);
        Add(nonConsumables, ProductType.NonConsumable);
        Add(subscriptions, ProductType.Subscription);
        // Set before Initialize, so that an answer given within that call finds the guard to
        // release.
        _initGuard = Run(GiveUpAfter(InitTimeLimit, () => OnInitializeFailed(InitializationFailureReason.NoAnswer)));
        Sdks.Store.Initialize(this, products);
        log.End();

        void Add(string[]? productIds, ProductType type)
        {
            foreach (var (index, id) in (productIds ?? []).Index())
            {
                products.Add(new(id, type));
                log.Log($"Add: [{index}], {type}, {id}");
            }
        }
    }

    private void RestoreTransactions(IAppleExtensions apple, FuncLogPrinter log)
    {
        log.Proc("With ios.");
        // Set before Apple is asked, for the same reason as at the start. Silence for the whole
        // limit counts as a failed restore.
        _restoreGuard = Run(GiveUpAfter(TransactionTimeLimit, () => AnswerAll(_restoreCallback, ref _restoreGuard, false)));
        apple.RestoreTransactions(result =>
        {
            log.Callback(nameof(apple.RestoreTransactions), $"result: {result}");
            AnswerAll(_restoreCallback, ref _restoreGuard, result);
        });
    }

    // The list is emptied first, since a callback may make a new request.
    private void AnswerAll(List<Action<bool>?> waiting, ref Routine? guard, bool result)
    {
        // Released before the callbacks run: one of them may start new work that sets this same
        // guard, and a later release would take away the new one.
        this.ReleaseCoroutine(ref guard);
        // The loop runs over a copy, so callbacks may add to the list meanwhile.
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var callback in callbacks)
            Log.Guard(() => callback?.Invoke(result));
    }
}
