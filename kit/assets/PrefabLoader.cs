/*
 * Turns a type and an id into a prefab: the type's format gives a path, and what loads from it is
 * kept for later calls. A type must therefore be registered through AddResourcePathes before
 * GetPrefab can load it.
 */
using System.Globalization;

namespace Velmora.Util;

/// <summary>Finds templates by component type and id, through a path format registered for each type.</summary>
public sealed class PrefabLoader
{
    /// <summary>
    /// Values are plain objects because each type has its own Prefab&lt;T&gt;. GetPrefab files them
    /// under typeof(T), which is what makes its cast hold.
    /// </summary>
    private readonly Dictionary<Type, Dictionary<int, object>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    private PrefabLoader()
    {
    }

    public static PrefabLoader Instance { get; } = new();

    /// <summary>Gives each type the format at its place in the other list; "{0}" stands for the id.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // A null pathFormats has a null length, which differs from every number, so it is rejected
        // here too.
        if (types.IsNullOrEmpty() || types.Length != pathFormats?.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        // Registering a type again replaces its format, but prefabs already cached stay.
        foreach (var (type, format) in types.Zip(pathFormats))
            _resourcePathSet[type] = format;
    }

    public Prefab<T>? GetPrefab<T>(int id) where T : class
    {
        var loaded = _resourceSetSet.GetOrNew(typeof(T));
        if (loaded.TryGetValue(id, out var cached))
            return (Prefab<T>)cached;
        if (!_resourcePathSet.TryGetValue(typeof(T), out var format))
        {
            Log.Error($"[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {typeof(T).Name}");
            return null;
        }

        var path = string.Format(CultureInfo.InvariantCulture, format, id);
        var prefab = Prefab<T>.Of(Resources.Load<Template>(path));
        // A failure is not cached, so the next call tries again.
        if (prefab is null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        else
            loaded[id] = prefab;
        return prefab;
    }

    /// <summary>
    /// The path format stays, so GetPrefab can load the type anew.
    /// </summary>
    public void ClearAllPrefabs<T>() => _resourceSetSet.Remove(typeof(T));
}
