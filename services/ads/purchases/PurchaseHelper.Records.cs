/*
 * Keeps the records of owned products in memory, by category and then by name, and mirrors them to
 * one file as a JSON array of groups. LoadFromLocal fills the set from the file, and the two
 * public Add methods put in new records and write the whole set out when asked. The load has to
 * come before the first add or save: it does not merge into a category that is already there, and
 * a save writes only what is in memory.
 */
using System.Text.Json.Nodes;
using Velmora.Core;
using Velmora.Sdk;
using Velmora.Util;
using Records = System.Collections.Generic.OrderedDictionary<Velmora.Quayrun.IAP_v2.EProductName, Velmora.Quayrun.IAP_v2.PurchasedInfo>;

namespace Velmora.Quayrun.IAP_v2;

// What the player owns, mirrored to a file. Records are only ever added.
public static partial class PurchaseHelper
{
    public const string FILE_NAME = "iapv2_ph";
    public const string JNN_CATEGORY = "c";
    public const string JNN_INFOS = "is";
    public const bool UseEncript = true;

    /// <summary>
    /// Both levels keep the order of insertion, which is also the order in the file. A category may
    /// be present without records, because RecordsOf creates it on a mere look-up.
    /// </summary>
    private static readonly OrderedDictionary<EProductCategory, Records> _purchasedInfoSet = [];
    private static bool _isLoaded;

    /// <summary>Reads the file, once in a run. What cannot be read is skipped.</summary>
    public static void LoadFromLocal()
    {
        var log = _logPrinter.Begin(nameof(LoadFromLocal));
        if (_isLoaded)
        {
            log.Stop("Already loaded infos.");
            return;
        }

        // Set before the read, so a missing or unreadable file is tried only once and the run goes
        // on with no records from it.
        _isLoaded = true;
        var text = FileSaveUtil.Load(FILE_NAME, UseEncript, UseEncript);
        // Valid JSON that is not an array is turned down here as well.
        if (Json.TryParse(text) is not JsonArray groups)
        {
            log.Stop(text.Length == 0 ? "Not found json file." : "failed to parse json");
            FileSaveUtil.SetAside(FILE_NAME, "It holds no list of purchases.", UseEncript);
            return;
        }

        foreach (var group in groups.OfType<JsonObject>())
        {
            // The first group of a category wins and a later one is dropped whole, not merged. A
            // group whose category cannot be parsed is skipped, and one without a list counts as
            // empty.
            if (Enum.TryParse<EProductCategory>(group[JNN_CATEGORY].Text(), out var category))
                _purchasedInfoSet.TryAdd(category, ReadRecords(category, group[JNN_INFOS] as JsonArray ?? []));
        }

        log.End();
    }

    public static void SaveToLocal()
    {
        var log = _logPrinter.Begin(nameof(SaveToLocal));
        // Categories that were only looked up hold nothing and are left out. The category is
        // written by its enum name, as in {"c":"Nonconsumable","is":[...]}, so renaming a member
        // would make the next load skip its stored group.
        var groups = _purchasedInfoSet.Where(group => group.Value.Count > 0).Select(group => new JsonObject
        {
            [JNN_CATEGORY] = $"{group.Key}",
            [JNN_INFOS] = new JsonArray([.. group.Value.Values.Select(record => record.ToJson())]),
        });
        FileSaveUtil.Save(FILE_NAME, new JsonArray([.. groups]).ToJsonString(), UseEncript, UseEncript);
        log.End();
    }

    /// <summary>Gives the item's record, which is the older one if it had one.</summary>
    public static PurchasedInfo? AddPurchasedInfo(PurchaseItem? item, bool save)
    {
        var log = _logPrinter.Begin(nameof(AddPurchasedInfo), Describe(item));
        if (item is not null)
            return Add(new(item.CategoryEnum, item.NameEnum, CurrencyCodeEnum), save, log);

        log.Error("item is null.");
        return null;
    }

    /// <summary>
    /// Without subscription info nothing is recorded and the result is null; that is logged as a
    /// normal end, while a null item is logged as an error.
    /// </summary>
    public static SubscribeInfo? AddSubscriptionInfo(PurchaseItem? item, SubscriptionInfo? info, bool save)
    {
        var log = _logPrinter.Begin(nameof(AddSubscriptionInfo), Describe(item));
        if (item is null)
            log.Error("item is null");
        else if (info is null)
            log.End("subscription info is null.");
        else
            return Add(new SubscribeInfo(item.CategoryEnum, item.NameEnum, CurrencyCodeEnum, info), save, log) as SubscribeInfo;
        return null;
    }

    private static Records RecordsOf(EProductCategory category) =>
        _purchasedInfoSet.GetValueOrDefault(category) ?? (_purchasedInfoSet[category] = []);

    private static PurchasedInfo Add(PurchasedInfo record, bool save, FuncLogPrinter log)
    {
        var records = RecordsOf(record.CategoryEnum);
        // The first record wins. A second one for the same name is discarded, nothing is saved
        // even if asked for, and the caller gets the older record, so the return value does not
        // tell whether anything was added.
        if (!records.TryAdd(record.NameEnum, record))
        {
            log.Error("Already exist item.");
            return records[record.NameEnum];
        }

        // A restore passes false and saves once after a whole category, instead of writing the
        // file for each item.
        if (save)
            SaveToLocal();
        log.End();
        return record;
    }

    private static Records ReadRecords(EProductCategory category, JsonArray stored)
    {
        Records records = [];
        foreach (var json in stored.OfType<JsonObject>())
        {
            // The category decides the type that parses the entry. A category not listed gives
            // null, and its entries are dropped like those that fail to parse.
            var record = category switch
            {
                EProductCategory.Consumable or EProductCategory.Nonconsumable => new PurchasedInfo(),
                EProductCategory.Subscription => new SubscribeInfo(),
                _ => null,
            };
            if (record?.TryParseFromJson(json) == true)
                records.TryAdd(record.NameEnum, record);
        }

        return records;
    }
}
