/*
 * Extends the purchase record with an expiry flag and two dates, taken from the store's data at
 * construction or from JSON later. Both conversions run the base version first and then handle the
 * members added here.
 */
using System.Text.Json.Nodes;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Quayrun.IAP_v2;

/// <summary>The record of a subscription, with its dates as the store last gave them.</summary>
public sealed class SubscribeInfo(
    EProductCategory category = default, EProductName name = default, ECurrencyCode currency = ECurrencyCode.usd, SubscriptionInfo? store = null)
    : PurchasedInfo(category, name, currency)
{
    public const string JNN_ISEXPIRED = "s_ie";
    public const string JNN_EXPIREDATE = "s_ed";
    public const string JNN_PURCHASEDATE = "s_pd";

    /// <summary>
    /// Without store data the subscription counts as expired, and both dates below fall back to the
    /// current local time.
    /// </summary>
    public bool IsExpired { get; private set; } = store is null or { IsExpired: true };

    public DateTime ExpireDateTime { get; private set; } = store?.ExpireDate ?? Time.Local;

    public DateTime PurchaseDateTime { get; private set; } = store?.PurchaseDate ?? Time.Local;

    public override JsonObject ToJson()
    {
        var json = base.ToJson();
        // The reader compares this text with "1", so writer and reader must change together.
        json[JNN_ISEXPIRED] = IsExpired ? "1" : "0";
        json[JNN_EXPIREDATE] = $"{ExpireDateTime}";
        json[JNN_PURCHASEDATE] = $"{PurchaseDateTime}";
        return json;
    }

    public override bool TryParseFromJson(JsonObject? json)
    {
        // The base check comes first because it rejects null, which is what lets the json! below
        // hold.
        if (!base.TryParseFromJson(json)
            || !DateTime.TryParse(json![JNN_EXPIREDATE].Text(), out var expires)
            || !DateTime.TryParse(json[JNN_PURCHASEDATE].Text(), out var purchased))
            return false;

        (IsExpired, ExpireDateTime, PurchaseDateTime) = (json[JNN_ISEXPIRED].Text() == "1", expires, purchased);
        return true;
    }
}
