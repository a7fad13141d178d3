/*
 * Holds a product's category, name and currency as enums and turns them into JSON text and back.
 * ToJson writes each enum by name, and TryParseFromJson reads the same keys, so the key constants
 * and enum member names form the stored format.
 */
using System.Text.Json.Nodes;
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

/// <summary>The record that the player owns a product.</summary>
public class PurchasedInfo(EProductCategory category = default, EProductName name = default, ECurrencyCode currency = ECurrencyCode.usd)
{
    public const string JNN_CATEGORY = "p_ct";
    public const string JNN_NAME = "p_nm";
    public const string JNN_CURRENCYCODE = "p_cc";

    public EProductCategory CategoryEnum { get; private set; } = category;

    public EProductName NameEnum { get; private set; } = name;

    public ECurrencyCode CurrencyCodeEnum { get; private set; } = currency;

    public virtual JsonObject ToJson() => new()
    {
        [JNN_CATEGORY] = $"{CategoryEnum}",
        [JNN_NAME] = $"{NameEnum}",
        [JNN_CURRENCYCODE] = $"{CurrencyCodeEnum}",
    };

    public virtual bool TryParseFromJson(JsonObject? json)
    {
        // The three values are parsed into locals first and assigned together only when all
        // succeed, so a null object or one unreadable member returns false and leaves this
        // object's values as they were.
        if (json is null
            || !Enum.TryParse<EProductCategory>(json[JNN_CATEGORY].Text(), out var category)
            || !Enum.TryParse<EProductName>(json[JNN_NAME].Text(), out var name)
            || !Enum.TryParse<ECurrencyCode>(json[JNN_CURRENCYCODE].Text(), out var currency))
            return false;

        (CategoryEnum, NameEnum, CurrencyCodeEnum) = (category, name, currency);
        return true;
    }
}
