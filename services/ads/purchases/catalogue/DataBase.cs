/*
 * Holds the rows of products on sale and builds from them the items that are looked up by category
 * and name. CollectItems empties the sets, parses the ordinary rows, takes the legacy rows as they
 * are, and registers all accepted rows with the payment service, category by category. Until it
 * has run, the look-ups find nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Core;
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

/// <summary>The catalogue of what the app sells. An identifier describes its product: <c>package.category.currency.name_price</c>.</summary>
public static partial class DataBase
{
    /// <summary>
    /// Gives "com.velmora.linervale". An identifier may carry this or the short name alone as its
    /// prefix, as the rows below do.
    /// </summary>
    public const string PackageName = "com.velmora." + PackageNameShort;
    public const string PackageNameShort = "linervale";

    private static readonly LogClassPrinter _logPrinter = new("IAP_v2.DataBase", "#55ff88");

    /// <summary>
    /// A row that breaks a rule of the parser is logged and left out of both the catalogue and the
    /// registration. The order matters too: the search for the store's currency asks the rows from
    /// the top.
    /// </summary>
    private static readonly List<RawData> _rawDatas =
    [
        new() { ProductId = "linervale.non.usd.noads_4.99", AdjustToken = "noads1" },
        new() { ProductId = "linervale.non.usd.noadspack_9.99", AdjustToken = "noads2" },
    ];

    /// <summary>
    /// These rows state their category, name and price themselves, so neither the parser nor its
    /// price rule applies to them.
    /// </summary>
    private static readonly List<LegacyRawData> _legacyRawDatas = [];

    /// <summary>
    /// Register walks this table, so a category missing here could have items in the catalogue that
    /// the payment service is never told of.
    /// </summary>
    private static readonly OrderedDictionary<EProductCategory, RegistAction> _registToProductActionSet = new()
    {
        [EProductCategory.Consumable] = new(PaymentManager.RegistConsumable, PaymentManager.RegistAdjustConsumable),
        [EProductCategory.Nonconsumable] = new(PaymentManager.RegistNonConsumable, PaymentManager.RegistAdjustNonConsumable),
        [EProductCategory.Subscription] = new(PaymentManager.RegistSubscription, PaymentManager.RegistAdjustSubscription),
    };

    private static readonly Dictionary<EProductCategory, NameBaseItemSet> _itemSetByCategory = [];

    /// <summary>
    /// The legacy rows are not included, so the search for the currency does not ask about them.
    /// </summary>
    public static IEnumerable<RawData> RawDataEnumerator => _rawDatas;

    /// <summary>Builds the items and tells the payment service of them. It must run before that service starts.</summary>
    public static void CollectItems()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(CollectItems));
        log.Begin();
        if (string.IsNullOrEmpty(PackageName))
        {
            log.Error("PackageName 이 비어있습니다. PackageName 을 입력해야 IAP 가 정상적으로 동작합니다.");
            return;
        }

        // A repeated run builds new items from nothing; those handed out earlier are then no
        // longer the ones in the catalogue.
        _itemSetByCategory.Clear();
        // Takes in only rows that became items, so the payment service hears of the same products
        // that the look-ups can find.
        List<(EProductCategory Category, RawData Row)> added = [];
        foreach (var (index, row) in _rawDatas.Index())
        {
            if (!TryAddItemToSet(row, out var item))
            {
                log.Error($"failed to parse item. index: {index}");
                continue;
            }

            added.Add((item.CategoryEnum, row));
            log.Log($"ADDED ITEM | [{index}] {row.ProductId},  {row.AdjustToken}");
        }

        foreach (var (index, row) in _legacyRawDatas.Index())
        {
            // The currency is fixed to dollars, as a legacy row does not give one. If an ordinary
            // row has the same category and name, both add their data to one item.
            SetOf(row.CategoryEnum).AddItemMeta(row.NameEnum, ECurrencyCode.usd, row.Price, row.ProductId, row.AdjustToken);
            added.Add((row.CategoryEnum, row));
            log.Log($"ADDED LEGACY ITEM | [{index}] {row.ProductId},  {row.AdjustToken}");
        }

        Register(added.ToLookup(entry => entry.Category, entry => entry.Row));
        log.End();
    }

    public static bool TryGetItem(EProductCategory category, EProductName name, [NotNullWhen(true)] out PurchaseItem? item)
    {
        // Needed because the second look-up is skipped when the category is missing, which would
        // leave the out parameter unassigned.
        item = null;
        return _itemSetByCategory.TryGetValue(category, out var set) && set.TryGetItem(name, out item);
    }

    /// <summary>Null when the category has no products.</summary>
    public static IEnumerable<PurchaseItem>? GetAllItemEnumerator(EProductCategory category) =>
        _itemSetByCategory.GetValueOrDefault(category)?.GetAllItemEnumerator();

    /// <summary>
    /// Creates the set on first use, and is called only when an item is about to go in, so a
    /// category without products stays absent and GetAllItemEnumerator gives null for it.
    /// </summary>
    private static NameBaseItemSet SetOf(EProductCategory category) =>
        _itemSetByCategory.GetValueOrDefault(category) ?? (_itemSetByCategory[category] = new(category));

    private static void Register(ILookup<EProductCategory, RawData> rows)
    {
        // A category without rows is passed over, not registered with empty arrays.
        foreach (var (category, action) in _registToProductActionSet.Where(entry => rows.Contains(entry.Key)))
        {
            // Both arrays are drawn from the same rows in the same order, so equal positions
            // belong together. If both rows above are accepted into one category, index 1 holds
            // "linervale.non.usd.noadspack_9.99" here and "noads2" in the other. Sorting or
            // filtering just one of them would pair products with the wrong tokens.
            action.RegistToProduct([.. rows[category].Select(row => row.ProductId)]);
            action.RegistToAdust([.. rows[category].Select(row => row.AdjustToken)]);
        }
    }
}
