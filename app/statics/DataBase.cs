using System.Text.Json.Nodes;
using Velmora.Util;

namespace Velmora.Statics;

/// <summary>The rows of all static tables, indexed by row type and then by id, by key or by both.</summary>
public static class DataBase
{
    public enum TYPE_BY
    {
        ID = 0,
        KEY = 1,
    }

    public static bool Initialized { get; private set; }

    public static void SetInitialized() => Initialized = true;

    /// <summary>Adds a table's rows. Its first element is a header whose "id" and "key" members choose the indexes.</summary>
    public static void Parse<T>(string? json) where T : class, new()
    {
        if (json is null)
            return;
        if (Json.TryParse(json) is not JsonArray { Count: >= 2 } table)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        var header = table[0] as JsonObject ?? [];
        foreach (var row in table.Skip(1).OfType<JsonObject>())
        {
            var record = new T();
            if (header.ContainsKey("id") && row["id"].Text().IntValue() is > 0 and var id)
                Index<T>.ById[id] = record;
            if (header.ContainsKey("key") && row["key"].Text() is { Length: > 0 } key)
                Index<T>.ByKey[key] = record;
            row.DecodeTo(ref record);
            (record as Data)?.ParseJson();
        }
    }

    public static T? Get<T>(int id) where T : class => Index<T>.ById.GetValueOrDefault(id);

    public static T? Get<T>(string key) where T : class => Index<T>.ByKey.GetValueOrDefault(key);

    public static bool ContainsKey<T>(string key) => Index<T>.ByKey.ContainsKey(key);

    /// <summary>The number of rows that have an id.</summary>
    public static int GetCount<T>() => Index<T>.ById.Count;

    public static int[] GetIds<T>() => [.. Index<T>.ById.Keys];

    public static string[] GetKeys<T>() => [.. Index<T>.ByKey.Keys];

    public static T[] GetValues<T>(TYPE_BY by) => by switch
    {
        TYPE_BY.ID => [.. Index<T>.ById.Values],
        TYPE_BY.KEY => [.. Index<T>.ByKey.Values],
        _ => [],
    };

    public static List<T> GetValuesToList<T>(TYPE_BY by) => [.. GetValues<T>(by)];

    private static class Index<T>
    {
        public static readonly OrderedDictionary<int, T> ById = [];
        public static readonly OrderedDictionary<string, T> ByKey = [];
    }
}
