namespace Velmora.Quayrun.IAP_v2;

/// <summary>Reads the category in a product's identifier.</summary>
public static class ProductCategoryParser
{
    public static EProductCategory Parse(string? token) => token switch
    {
        "con" => EProductCategory.Consumable,
        "non" => EProductCategory.Nonconsumable,
        "sub" => EProductCategory.Subscription,
        _ => EProductCategory.Unknown,
    };
}

/// <summary>Reads the name in a product's identifier.</summary>
public static class ProductNameParser
{
    public static EProductName Parse(string? token) => token switch
    {
        "noads" => EProductName.noads,
        "noadspack" => EProductName.noadspack,
        _ => EProductName.Unknown,
    };
}

/// <summary>Reads a currency code in either case.</summary>
public static class CurrencyCodeParser
{
    public static ECurrencyCode Parse(string? token) =>
        Enum.TryParse<ECurrencyCode>(token?.ToLowerInvariant(), out var code) ? code : ECurrencyCode.unknown;
}
