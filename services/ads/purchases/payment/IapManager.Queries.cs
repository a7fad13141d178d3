/*
 * Answers questions about products from what the store holds. Lookups go through Find, which gives
 * null when the controller, its products or the identifier is missing, so the price and currency
 * queries need no initialisation test. HasProductID and TryGetSubscriptionInfo do test
 * IsInitialized, which asks for the extension provider as well. A product that is not found is
 * logged and answered with false, null or empty text.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;

namespace Velmora.Core;

public sealed partial class IapManager
{
    /// <summary>Whether the store knows the product and holds a receipt for it.</summary>
    public static bool HasProductID(string productId)
    {
        var log = _logPrinter.Begin(nameof(HasProductID), $"productId: {productId}");
        if (!IsInitialized)
        {
            log.Stop($"not initialized. productId: {productId},  result: false");
            return false;
        }

        var product = Find(productId);
        var hasReceipt = product is { HasReceipt: true };
        log.End($"productId: {productId},  result: {hasReceipt},  hasProduct: {product is not null},  hasReceipt: {hasReceipt}");
        return hasReceipt;
    }

    public static bool TryGetSubscriptionInfo(string productId, [NotNullWhen(true)] out SubscriptionInfo? info)
    {
        var log = _logPrinter.Begin(nameof(TryGetSubscriptionInfo), $"productId: {productId}");
        // Cleared first, so that the paths returning false leave it null.
        info = null;
        if (!IsInitialized || Find(productId) is not { HasReceipt: true, Definition.Type: ProductType.Subscription } product)
        {
            log.Stop(IsInitialized ? $"productId: {productId}. result false" : $"not initialized. productId: {productId}");
            return false;
        }

        // An exception while the details are read is sent to analytics with its type, logged and
        // turned into false, so that a caller such as AnswerSubscription can still finish its own
        // answer.
        try
        {
            info = m_StoreController!.GetSubscriptionInfo(product);
            log.End($"productId: {productId}");
            return true;
        }
        catch (Exception exception)
        {
            AnalyticsSender.CustomEvent.Send(
                "iap_sub_exception", [new("p_id", productId), new("p_has_rc", $"{product.HasReceipt}"), new("ex_type", exception.GetType().Name)]);
            log.Stop($"EXCEPTION! productId: {productId},  {exception}");
            return false;
        }
    }

    /// <summary>The ISO code, or empty text when the store cannot say.</summary>
    public static string GetProductCurrencyCode(string productId)
    {
        var log = _logPrinter.Begin(nameof(GetProductCurrencyCode), $"productId: {productId}");
        // A missing product and a missing code both end as null here, and so as empty text for the
        // caller.
        var code = Find(productId)?.Metadata.IsoCurrencyCode;
        if (code is not null)
            log.End($"currencyCode: {code}");
        else
            log.Stop(WhyNoProducts("product pool") ?? $"not found product. productId: {productId}");
        return code ?? "";
    }

    /// <summary>
    /// Joins the currency code to the store's own price text: USD and 4.99 give "USD 4.99". Null
    /// when the product is not found.
    /// </summary>
    public static string? GetProductPrice(string productId) =>
        PriceOf(nameof(GetProductPrice), productId) is { } price ? $"{price.IsoCurrencyCode} {price.PriceText}" : null;

    /// <summary>
    /// Multiplies the numeric price by the weight and does not round: 4.99 in USD at a weight of
    /// 1.5 gives "USD 7.485". A weight above 1 therefore gives more than the real price, and one
    /// below 1 gives less.
    /// </summary>
    public static string? GetProductPriceWithFakeDiscount(string productId, float weight) =>
        PriceOf(nameof(GetProductPriceWithFakeDiscount), productId) is { } price ? $"{price.IsoCurrencyCode} {price.Price * (decimal)weight}" : null;

    private static Product? Find(string productId) => m_StoreController?.Products?.GetValueOrDefault(productId);

    /// <summary>
    /// Null means that the products are there, so the caller falls back on its own reason, that
    /// this one was not found.
    /// </summary>
    private static string? WhyNoProducts(string pool) =>
        m_StoreController is null ? "store controller is null." : m_StoreController.Products is null ? $"{pool} is null." : null;

    /// <summary>
    /// Serves both price queries; the function argument is the caller's name, so that the log shows
    /// which of them asked.
    /// </summary>
    private static ProductMetadata? PriceOf(string function, string productId)
    {
        var log = _logPrinter.Begin(function, $"productId: {productId}");
        if (Find(productId)?.Metadata is not { } price)
        {
            log.Stop($"{WhyNoProducts("products pool") ?? "not found product."} productId: {productId}");
            return null;
        }

        log.Log($"  - lp: {price.Price}");
        log.Log($"  - cc: {price.IsoCurrencyCode}");
        log.Log($"  - ps: {price.PriceText}");
        return price;
    }
}
