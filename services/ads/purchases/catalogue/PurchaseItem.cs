/*
 * Holds one product's listings, keyed by currency, and picks the one to show. AddMetaData fills
 * the set; ProductId, Price and AdjustToken each ask GetMetaData anew, so they follow the currency
 * that PurchaseHelper holds at that moment. Until that currency is initialised, they give their
 * fallback texts.
 */
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

/// <summary>A product of the catalogue, with its listing in each currency.</summary>
public sealed class PurchaseItem(EProductCategory category, EProductName name)
{
    public const string NoPrice = "-";

    /// <summary>
    /// The order of adding matters: the listing added first is the last resort of GetMetaData.
    /// </summary>
    private readonly OrderedDictionary<ECurrencyCode, CurrencyBaseMetaData> _metaDataSet = [];

    public static LogClassPrinter LogPrinter { get; } = new(nameof(PurchaseItem), "#5588ff");

    public EProductCategory CategoryEnum => category;

    public EProductName NameEnum => name;

    public string ProductId => GetMetaData()?.ProductId ?? "";

    public string Price => GetMetaData()?.Price ?? NoPrice;

    public string AdjustToken => GetMetaData()?.AdjustToken ?? "";

    /// <summary>
    /// A second listing for the same currency replaces the first.
    /// </summary>
    public void AddMetaData(ECurrencyCode currency, string price, string productId, string adjustToken) =>
        _metaDataSet[currency] = new(currency, price, productId, adjustToken);

    /// <summary>The listing in the store's currency, else in dollars, else the first.</summary>
    public CurrencyBaseMetaData? GetMetaData()
    {
        var log = LogPrinter.GetFuncPrinter(nameof(GetMetaData));
        if (_metaDataSet.Count == 0 || !PurchaseHelper.IsInitedCurrencyCodeEnum)
        {
            log.Error(_metaDataSet.Count == 0 ? "No have any meta data." : "Please initialize to currency code first.");
            return null;
        }

        var chosen = PurchaseHelper.CurrencyCodeEnum;
        // With only an idr listing and unknown as the store's currency, both lookups miss, and the
        // idr listing is returned with an error in the log.
        if (_metaDataSet.TryGetValue(chosen, out var listing) || _metaDataSet.TryGetValue(ECurrencyCode.usd, out listing))
            return listing;

        var first = _metaDataSet.GetAt(0).Value;
        log.Error($"Not found metadata from {chosen}. use {first.CurrencyEnum}");
        return first;
    }

    /// <summary>A product's listing in one currency.</summary>
    public sealed record CurrencyBaseMetaData(
        ECurrencyCode CurrencyEnum = ECurrencyCode.usd, string Price = "", string ProductId = "", string AdjustToken = "");
}
