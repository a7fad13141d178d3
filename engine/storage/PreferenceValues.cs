/*
 * Holds the preferences in three dictionaries and turns them into JSON and back. Parse fills a new
 * instance and reports text of another form as a JsonException, which PreferenceFile catches to
 * set the file aside. WriteTo writes the same three sections, even when they are empty, because
 * Parse requires each of them.
 */
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The preferences in their stored form: <c>{"ints": {...}, "floats": {...}, "texts": {...}}</c>.</summary>
internal sealed class PreferenceValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    /// <exception cref="JsonException">The text is not of the stored form.</exception>
    public static PreferenceValues Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new PreferenceValues();
        try
        {
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                values.Ints[entry.Name] = entry.Value.GetInt32();
            // A number too large for a float, such as 1e39, is read as infinity instead of
            // failing, so it is refused here; the writer could not write it back.
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                values.Floats[entry.Name] = entry.Value.GetSingle() is var value && float.IsFinite(value) ? value : throw new FormatException();
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                values.Texts[entry.Name] = entry.Value.GetString() ?? throw new FormatException();
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A missing section raises KeyNotFoundException, a text among the ints
            // InvalidOperationException, and 1.5 among them FormatException; the caller has one
            // type to catch.
            throw new JsonException("A section is missing or holds a value of the wrong kind.", exception);
        }

        return values;
    }

    public void WriteTo(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        WriteSection(writer, "ints", Ints, static (writer, key, value) => writer.WriteNumber(key, value));
        WriteSection(writer, "floats", Floats, static (writer, key, value) => writer.WriteNumber(key, value));
        WriteSection(writer, "texts", Texts, static (writer, key, value) => writer.WriteString(key, value));
        writer.WriteEndObject();
        // Hands the writer's pending bytes to its buffer; without this the snapshot could lack its
        // end.
        writer.Flush();
    }

    private static void WriteSection<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> values, Action<Utf8JsonWriter, string, T> write)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
            write(writer, key, value);
        writer.WriteEndObject();
    }
}
