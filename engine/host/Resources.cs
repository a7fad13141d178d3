using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>Packaged things by path: templates and other objects that content registers, and embedded texts.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Entry> Entries = [];

    private static readonly JsonSerializerOptions SettingsFormat = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Puts something at a path, in place of what was there. It is made when first asked for.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new(make);

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(build));

    /// <summary>Serves each text embedded in an assembly under its name.</summary>
    public static void RegisterEmbeddedTexts(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
            Register(name.Replace('\\', '/'), () => ReadEmbedded(assembly, name));
    }

    /// <summary>What is at a path, or null when there is nothing of that kind. Asked for a component, a template gives its sample's.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value switch
    {
        Template template when typeof(T).IsAssignableTo(typeof(Component)) => template.Sample.Get<T>(),
        var value => value as T,
    };

    /// <summary>Lets go of something that was loaded; it is made anew when next asked for.</summary>
    public static void Unload(object asset)
    {
        foreach (var entry in Entries.Values.Where(entry => entry.Made == asset))
            entry.Forget();
    }

    /// <summary>Leaves everything loaded to the garbage collector. What somebody still holds goes on being served.</summary>
    public static void UnloadUnused()
    {
        foreach (var entry in Entries.Values)
            entry.Loosen();
    }

    public static string? Text(string path) => Load<string>(path);

    /// <summary>The settings object at a path: one registered as such, or a JSON text read as that type.</summary>
    public static T? Settings<T>(string path) where T : class =>
        Text(path) is { } json ? JsonSerializer.Deserialize<T>(json, SettingsFormat) : Load<T>(path);

    private static string ReadEmbedded(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private sealed class Entry(Func<object> make)
    {
        private object? _held;
        private WeakReference? _loose;

        public object? Made => _held ?? _loose?.Target;

        public object Value => _held = Made ?? make();

        public void Loosen() => (_held, _loose) = (null, new(Made));

        public void Forget() => (_held, _loose) = (null, null);
    }
}
