using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Velmora.Util;

public static partial class StringExtensions
{
    /// <summary>The record's own text, then a line for each public field.</summary>
    public static string Obj2String(this object record) =>
        $"{record}\n" + string.Concat(record.GetType().GetFields().Select(field => $"{field.Name}:{field.GetValue(record)}\n"));

    /// <summary>One member for each public field that holds a truth value, a number or a text that is not empty.</summary>
    public static JsonObject EncodeToJsonClass(this object record)
    {
        var json = new JsonObject();
        foreach (var field in record.GetType().GetFields())
        {
            JsonNode? member = field.GetValue(record) switch
            {
                bool flag => flag,
                int number => number,
                long number => number,
                float number => number,
                double number => number,
                Enum name when name.GetTypeCode() == TypeCode.Int32 => Convert.ToInt32(name),
                string text when !text.IsNullOrEmpty() => text,
                _ => (JsonNode?)null,
            };
            if (member is not null)
                json[field.Name] = member;
        }

        return json;
    }

    /// <summary>Fills the record's public fields from the members of the same names; a missing member reads as false, 0 or empty.</summary>
    public static bool DecodeTo<T>([NotNullWhen(true)] this JsonObject? json, ref T record) where T : notnull
    {
        if (json is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        // Boxed once, so that the fields of a structure are all set on the same copy.
        object target = record;
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (ReadAs(field.FieldType, json[field.Name].Text()) is { } value)
                field.SetValue(target, value);
        }

        record = (T)target;
        return true;
    }

    /// <summary>A member's value as text, whether it was written as a string, a number or a truth value; empty for anything else.</summary>
    internal static string Text(this JsonNode? member) => member is JsonValue value ? value.ToString() : "";

    private static object? ReadAs(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => text.BoolValue(),
        TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, text, out var name) ? name : Enum.ToObject(type, 0),
        TypeCode.Int32 => text.IntValue(),
        TypeCode.Int64 when !type.IsEnum => text.LongValue(),
        TypeCode.Single => text.FloatValue(),
        TypeCode.Double => text.DoubleValue(),
        TypeCode.String => text,
        _ => null,
    };
}
