using System.Diagnostics.CodeAnalysis;

namespace Velmora.Quayrun.IAP_v2;

public static partial class DataBase
{
    /// <summary>A product's identifier with the attribution service's event token for its purchase.</summary>
    public class RawData
    {
        public string ProductId { get; init; } = "";

        public string AdjustToken { get; init; } = "";
    }

    /// <summary>A product whose identifier does not describe it.</summary>
    public sealed class LegacyRawData : RawData
    {
        public EProductCategory CategoryEnum { get; init; }

        public EProductName NameEnum { get; init; }

        public string Price { get; init; } = "";
    }

    /// <summary>The items of one category.</summary>
    public sealed class NameBaseItemSet(EProductCategory category)
    {
        private readonly OrderedDictionary<EProductName, PurchaseItem> _set = [];

        public EProductCategory CategoryEnum => category;

        public PurchaseItem AddItemMeta(EProductName name, ECurrencyCode currency, string price, string productId, string adjustToken)
        {
            if (!TryGetItem(name, out var item))
                _set[name] = item = new(category, name);
            item.AddMetaData(currency, price, productId, adjustToken);
            return item;
        }

        public bool TryGetItem(EProductName name, [NotNullWhen(true)] out PurchaseItem? item) => _set.TryGetValue(name, out item);

        public IEnumerable<PurchaseItem> GetAllItemEnumerator() => _set.Values;
    }

    /// <summary>Where a category's identifiers and their tokens are handed in.</summary>
    private sealed record RegistAction(Action<string[]> RegistToProduct, Action<string[]> RegistToAdust);
}
