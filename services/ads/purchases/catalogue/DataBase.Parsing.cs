/*
 * Takes product identifiers apart and puts the products they describe into the catalogue.
 * TryAddItemToSet does the logging and hands the row to Add, which checks one rule after another
 * and returns the text of the first that fails. The category's set is touched only after the last
 * check, so a rejected row leaves nothing behind.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velmora.Quayrun.IAP_v2;

public static partial class DataBase
{
    /// <summary>
    /// Compared as text endings: "4.99" passes, "5.00" does not.
    /// </summary>
    private static readonly string[] _validPriceSet = [".33", ".66", ".99"];
    /// <summary>
    /// The long prefix must stay first. It contains the short one, which would otherwise match, be
    /// cut out, and leave "com.velmora." in front of the category.
    /// </summary>
    private static readonly string[] Prefixes = [PackageName + ".", PackageNameShort + "."];

    public static bool CheckValidPrice(string price) => _validPriceSet.Any(cents => price.EndsWith(cents, StringComparison.Ordinal));

    /// <summary>A malformed row is logged with the first rule that it breaks.</summary>
    public static bool TryAddItemToSet(RawData? row, [NotNullWhen(true)] out PurchaseItem? item)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(TryAddItemToSet));
        log.Begin($"productId: {row?.ProductId ?? "null"},  adjust: {row?.AdjustToken ?? "null"}");
        item = null;
        if (row is null)
            log.Stop("rawData is null");
        else if (Add(row, out item) is { } fault)
            log.Error(fault);
        else
            log.End("result: true");
        return item is not null;
    }

    /// <summary>Gives what is wrong with the row, or null once it has been added.</summary>
    private static string? Add(RawData row, out PurchaseItem? item)
    {
        item = null;
        if (string.IsNullOrEmpty(row.ProductId))
            return "productId is null or empty";
        if (string.IsNullOrEmpty(row.AdjustToken))
            return "adjust token is null or empty";

        // For example, "linervale.non.usd.noads_4.99" becomes "non.usd.noads_4.99". Without a
        // known prefix the text is empty and the row is rejected.
        var text = Array.Find(Prefixes, row.ProductId.Contains) is { } prefix ? row.ProductId.Replace(prefix, "") : "";
        if (text.Length == 0)
            return "invalid product id.";
        // The price is whatever follows the last underscore, here "4.99"; a text without an
        // underscore does not match.
        if (text.Split('_') is not [_, .., var price])
            return "not found price infomation.";
        // The invariant culture makes the point the decimal sign on every device. The number only
        // proves the format; the price is kept as text.
        if (!float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out _) || !CheckValidPrice(price))
            return $"failed to parse price. priceStr: {price}";

        var description = text.Replace($"_{price}", "");
        // "non.usd.noads" gives the three tokens in this order. Fewer are rejected, and further
        // ones are ignored.
        if (description.Split('.') is not [var categoryToken, var currencyToken, var nameToken, ..])
            return $"invlaid infomation. infomation: {description}";
        var category = ProductCategoryParser.Parse(categoryToken);
        if (category is EProductCategory.Unknown)
            return $"invlaid product category. category: {categoryToken}";
        var currency = CurrencyCodeParser.Parse(currencyToken);
        if (currency is ECurrencyCode.unknown)
            return $"not supported currency code. code: {currencyToken}";
        var name = ProductNameParser.Parse(nameToken);
        if (name is EProductName.Unknown)
            return $"invalid product name. name: {nameToken}";

        // A name that the set already holds gets this row's data added to its item, so rows in
        // several currencies can share one item.
        item = SetOf(category).AddItemMeta(name, currency, price, row.ProductId, row.AdjustToken);
        return null;
    }
}
