using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Util;

/// <summary>The framework's JSON: records are their public fields and properties, under their own names.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>Null for text that is not JSON. A member named twice in an object takes its later value, as it does for a record read by field name.</summary>
    public static JsonNode? TryParse(string text)
    {
        try
        {
            // A node tree refuses a name it already holds, so the tree is built from the parsed document member by member.
            return Copy(JsonSerializer.Deserialize<JsonElement>(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode? Copy(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = Copy(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(Copy)]);
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element);
        }
    }
}
