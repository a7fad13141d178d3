/*
 * Keeps parsed rows in two static maps from row type to an ordered index, one by id and one by
 * key. Parse fills them, and the lookups read them through ById and ByKey. A row with both an id
 * and a key is one object reachable from either side. Parsing a type again adds to its indexes
 * without clearing them.
 */
using System.Text.Json.Nodes;
using Velmora.Util;

namespace Velmora.Statics;

/// <summary>The rows of all static tables, indexed by row type and then by id, by key or by both.</summary>
public static class DataBase
{
    private static readonly Dictionary<Type, OrderedDictionary<int, object>> object_set_by_id = [];
    private static readonly Dictionary<Type, OrderedDictionary<string, object>> object_set_by_key = [];

    public enum TYPE_BY
    {
        ID = 0,
        KEY = 1,
    }

    public static bool Initialized { get; private set; }

    /// <summary>
    /// Only the caller sets this flag; Parse neither sets nor checks it.
    /// </summary>
    public static void SetInitialized() => Initialized = true;

    /// <summary>Adds a table's rows. Its first element is a header whose "id" and "key" members choose the indexes.</summary>
    public static void Parse<T>(string? json) where T : class, new()
    {
        if (json is null)
            return;
        // Two elements are the least that hold data: the header and one row.
        if (Json.TryParse(json) is not JsonArray { Count: >= 2 } table)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        // A header that is not an object becomes an empty one, so no index is chosen and the rows
        // cannot be looked up.
        var header = table[0] as JsonObject ?? [];
        foreach (var row in table.Skip(1).OfType<JsonObject>())
        {
            var record = new T();
            // Ids start at 1; a row with id 0 or without a number is left out of this index. A
            // repeated id replaces the earlier record but keeps its position.
            if (header.ContainsKey("id") && row["id"].Text().IntValue() is > 0 and var id)
                ById<T>()[id] = record;
            if (header.ContainsKey("key") && row["key"].Text() is { Length: > 0 } key)
                ByKey<T>()[key] = record;
            row.DecodeTo(ref record);
            (record as Data)?.ParseJson();
        }
    }

    public static T? Get<T>(int id) where T : class => (T?)ById<T>().GetValueOrDefault(id);

    public static T? Get<T>(string key) where T : class => (T?)ByKey<T>().GetValueOrDefault(key);

    public static bool ContainsKey<T>(string key) => ByKey<T>().ContainsKey(key);

    /// <summary>The number of rows that have an id.</summary>
    public static int GetCount<T>() => ById<T>().Count;

    public static int[] GetIds<T>() => [.. ById<T>().Keys];

    public static string[] GetKeys<T>() => [.. ByKey<T>().Keys];

    public static T[] GetValues<T>(TYPE_BY by) => by switch
    {
        TYPE_BY.ID => [.. ById<T>().Values.Cast<T>()],
        TYPE_BY.KEY => [.. ByKey<T>().Values.Cast<T>()],
        _ => [],
    };

    public static List<T> GetValuesToList<T>(TYPE_BY by) => [.. GetValues<T>(by)];

    /// <summary>
    /// The index is created on first use, so asking for a type that was never parsed gives null or
    /// an empty result.
    /// </summary>
    private static OrderedDictionary<int, object> ById<T>() => object_set_by_id.GetOrNew(typeof(T));

    private static OrderedDictionary<string, object> ByKey<T>() => object_set_by_key.GetOrNew(typeof(T));
}
