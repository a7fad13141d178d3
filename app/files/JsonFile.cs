using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Util;

/// <summary>Records kept as plain indented JSON in the data folder. Failures are reported by their message, never thrown.</summary>
internal static class JsonFile
{
    /// <summary>Null when there is no file. One that cannot be read, or is not sound, is set aside and reads as absent.</summary>
    public static T? Read<T>(string name, Action<string> report, Func<T, bool>? isSound = null) where T : class
    {
        try
        {
            if (Storage.ReadText(name) is not { } json)
                return null;
            if (JsonSerializer.Deserialize<T>(json, Json.Indented) is { } record && isSound?.Invoke(record) != false)
                return record;
            report("The file holds no valid record.");
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileFailure(exception))
        {
            report(exception.Message);
        }

        Storage.SetAside(name);
        return null;
    }

    /// <summary>
    /// The file's members, for a record that is read one member at a time. Null when there is no file; one that holds no JSON object is set aside
    /// and reads as absent.
    /// </summary>
    public static JsonObject? ReadMembers(string name, Action<string> report)
    {
        try
        {
            if (Storage.ReadText(name) is not { } json)
                return null;
            if (Json.TryParse(json) is JsonObject members)
                return members;
            report("The file holds no valid record.");
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            report(exception.Message);
        }

        Storage.SetAside(name);
        return null;
    }

    /// <summary>Sets the file aside for members that did not read. The caller keeps those that did, and writes the record again.</summary>
    public static void SetAside(string name, IReadOnlyCollection<string> unread, Action<string> report)
    {
        if (unread.Count == 0)
            return;

        report($"The file's {string.Join(", ", unread)} cannot be read.");
        Storage.SetAside(name);
    }

    /// <summary>A member that holds text. False when the member is missing or holds anything else.</summary>
    public static bool TryGetText(this JsonObject members, string key, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return members[key] is JsonValue value && value.TryGetValue(out text);
    }

    public static void Write<T>(string name, T record, Action<string> report)
    {
        try
        {
            Storage.Write(name, JsonSerializer.SerializeToUtf8Bytes(record, Json.Indented));
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            report(exception.Message);
        }
    }
}
