using System.Text.Json;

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
