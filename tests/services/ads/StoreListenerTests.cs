/*
 * Drives IapManager directly with a small store of its own, which holds back its restore answers
 * and gives a receipt that cannot be read. Open installs that store and initialises IapManager;
 * the tests then play the store's part by calling the kept callbacks or the listener's methods.
 */
using Velmora.Core;
using Velmora.Sdk;

namespace Linervale.Tests;

/// <summary>What the stand-in store never does: restore on request, and hold a receipt that cannot be read.</summary>
public sealed class StoreListenerTests
{
    private const string Id = "linervale.sub.usd.noads_1.99";

    /// <summary>
    /// With no receipt to refresh, the restore request is not sent at all and both callers get
    /// false. With one, two callers share a single request, and if it stays unanswered both get
    /// false within 30 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void Overlapping_restores_share_one_request_and_each_gets_one_answer(bool hasReceipt, bool storeAnswers, int requests) => Fresh.Run(game =>
    {
        var store = Open(hasReceipt);
        List<bool> answers = [];
        IapManager.RestorePurchases(answers.Add);
        IapManager.RestorePurchases(answers.Add);
        Assert.Equal(requests, store.Restores.Count);

        if (storeAnswers)
            store.Restores[0](true);
        game.Seconds(30);
        Assert.Equal([storeAnswers, storeAnswers], answers);
    });

    [Fact]
    public void A_subscription_with_an_unreadable_receipt_is_bought_without_its_dates_and_reported() => Fresh.Run(game =>
    {
        var store = Open(hasReceipt: true);
        game.StartApp();
        List<(bool, SubscriptionInfo?)> answers = [];
        IapManager.BuySubscription(Id, (isPurchased, _, info, _) => answers.Add((isPurchased, info)));
        // The store below only writes the receipt, so the test reports the purchase itself.
        // Reading the dates then throws, yet the buyer must still get true, with null for the
        // dates.
        IapManager.singleton!.ProcessPurchase(store.Products[Id]);
        Assert.Equal([(true, null)], answers);
        Assert.Single(Sdks.Firebase.Calls(), call => call.Contains("iap_sub_exception") && call.Contains(nameof(FormatException)));
    });

    [Fact]
    public void A_start_that_answers_late_does_not_hide_a_receipt() => Fresh.Run(game =>
    {
        Open(hasReceipt: true);
        // This buy puts the receipt on the first store's product. The late store brings a fresh
        // product without one, so HasProductID would turn false if its answer replaced the first.
        IapManager.BuySubscription(Id, null);
        var late = new RestoringStore(hasReceipt: true);
        IapManager.singleton!.OnInitialized(late, late);
        Assert.True(IapManager.HasProductID(Id));
    });

    private static RestoringStore Open(bool hasReceipt)
    {
        var store = new RestoringStore(hasReceipt);
        // The store has to be in place before Init, which starts it and is answered within the
        // same call.
        Sdks.Store = store;
        IapManager.Init(null, null, null, [Id]);
        return store;
    }

    private sealed class RestoringStore(bool hasReceipt) : IStore, IStoreController, IExtensionProvider, IAppleExtensions
    {
        /// <summary>
        /// Restore callbacks are kept here and not called, so the store is silent until a test
        /// answers one.
        /// </summary>
        public List<Action<bool>> Restores { get; } = [];

        public IReadOnlyDictionary<string, Product> Products { get; } =
            new Dictionary<string, Product> { [Id] = new(new(Id, ProductType.Subscription), new("$1.99", "USD", 1.99m)) };

        public IAppleExtensions Apple => this;

        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => listener.OnInitialized(this, this);

        public void InitiatePurchase(Product product) => product.Receipt = "smudged";

        public SubscriptionInfo GetSubscriptionInfo(Product product) => throw new FormatException();

        /// <summary>
        /// Answers at once, and its bool decides whether a restore request follows.
        /// </summary>
        public void RefreshAppReceipt(Action<bool> done) => done(hasReceipt);

        public void RestoreTransactions(Action<bool> done) => Restores.Add(done);
    }
}
