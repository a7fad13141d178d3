using System.Globalization;
using Velmora.Core;

namespace Velmora.Statics;

/// <summary>Looks texts up in the <see cref="Statics.Locale"/> table.</summary>
public static class ExtensionMethod
{
    /// <summary>The text stored under this key in the app's language, or the key itself.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (DataBase.Get<Locale>(key) is { } row)
            return row.In(App.Language).Replace("\\n", "\n");

        Log.Info($"<color=#FF0000>Not Found : {key}</color>");
        return key;
    }

    public static string Locale(this string? key, params object?[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, key.Locale(), parameters);
}
