/*
 * Plays the store from listing to receipt. Initialize builds the products and hands this object to
 * the listener as controller and extensions. InitiatePurchase then refuses or shows a sheet, and
 * Settle turns the player's choice into a receipt and a report. The listener given to Initialize
 * hears every outcome, so that call has to come before any purchase.
 */
using System.Globalization;

namespace Velmora.Sdk;

/// <summary>A store that charges nothing: it asks on a sheet in the window and keeps its receipts across launches.</summary>
public sealed class StoreStandIn() : StandIn("store"), IStore, IStoreController, IExtensionProvider
{
    private const float SecondsToAnswer = 0.5f;
    private const string Currency = "USD";

    private static readonly TimeSpan SubscriptionPeriod = TimeSpan.FromDays(30);

    private IStoreListener? _listener;

    public IReadOnlyDictionary<string, Product>? Products { get; private set; }

    public IAppleExtensions? Apple => null;

    /// <summary>
    /// Read from disk at first use and not when the store is constructed.
    /// </summary>
    private ReceiptBook Receipts => field ??= new();

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        Record(nameof(Initialize));
        Answer(succeeded =>
        {
            if (!succeeded)
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                return;
            }

            // A second Initialize keeps the first products, and with them the receipts set on them
            // since; its own list is ignored.
            Products ??= products.ToDictionary(product => product.Id, List);
            listener.OnInitialized(this, this);
        }, SecondsToAnswer);
    }

    public void InitiatePurchase(Product product) => Answer(succeeded =>
    {
        // Checked when the answer comes, not when the purchase is asked for: of two requests made
        // together, the first opens the sheet and the second is refused here.
        if (Sheet.Current is StoreSheet)
            Refuse(product, PurchaseFailureReason.ExistingPurchasePending);
        else if (product is { HasReceipt: true, Definition.Type: ProductType.NonConsumable })
            Refuse(product, PurchaseFailureReason.DuplicateTransaction);
        else if (succeeded && Sheet.Show<StoreSheet>(StoreSheet.TemplatePath) is { } sheet)
            sheet.Offer(product, buys => Settle(product, buys));
        else
            Refuse(product, PurchaseFailureReason.PurchasingUnavailable);
    }, SecondsToAnswer);

    public SubscriptionInfo GetSubscriptionInfo(Product product)
    {
        var boughtAt = Receipts.BoughtAt(product.Definition.Id) ?? throw new InvalidOperationException("The product has no receipt.");
        // Bought on 1 March at 10:00, it expires on 31 March at 10:00, and counts as expired from
        // that very moment.
        return new(Time.Local >= boughtAt + SubscriptionPeriod, boughtAt, boughtAt + SubscriptionPeriod);
    }

    private static string ReceiptOf(string productId, DateTime boughtAt) => $"sample receipt for {productId} of {boughtAt:s}";

    /// <summary>This store has no listing of its own, so it sells at the price that ends the identifier.</summary>
    private Product List(ProductDefinition definition)
    {
        // An identifier ending in _4.99 sells at 4.99. If the last part is no number, the price is
        // 0 and the product is listed as unavailable.
        var hasPrice = decimal.TryParse(definition.Id.Split('_')[^1], CultureInfo.InvariantCulture, out var price);
        return new(definition, new($"${price:0.00}", Currency, price))
        {
            IsAvailableToPurchase = hasPrice,
            Receipt = Receipts.BoughtAt(definition.Id) is { } boughtAt ? ReceiptOf(definition.Id, boughtAt) : null,
        };
    }

    // The receipt is on disk before the app hears of it, as it would be on the store's servers.
    private void Settle(Product product, bool buys)
    {
        var ((id, type), now) = (product.Definition, Time.Local);
        // A consumable skips the book, so its receipt lasts only as long as the Product object.
        // For the other types a receipt that cannot be saved turns the purchase into a refusal.
        if (!buys || (type is not ProductType.Consumable && !Receipts.Add(id, now)))
        {
            Refuse(product, buys ? PurchaseFailureReason.PurchasingUnavailable : PurchaseFailureReason.UserCancelled);
            return;
        }

        product.Receipt = ReceiptOf(id, now);
        Record("Purchase", ("productId", id));
        // The outcome is ignored because the purchase is already settled; the listener hears of it
        // even if the conduct has since been set to fail.
        Answer(_ => _listener!.ProcessPurchase(product), SecondsToAnswer);
    }

    private void Refuse(Product product, PurchaseFailureReason reason)
    {
        Record("PurchaseFailed", ("productId", product.Definition.Id), ("reason", reason));
        _listener!.OnPurchaseFailed(product, reason);
    }
}
