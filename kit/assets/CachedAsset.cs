namespace Velmora.Util;

/// <summary>A cache of the assets of one type under a folder, which can give them back to the engine.</summary>
public sealed class CachedAsset<T>(string pathBase = "") where T : class
{
    // Copies may still be made from a template, so only plain assets are unloaded one by one.
    private static readonly bool isUnloadable = typeof(T) != typeof(Template) && !typeof(T).IsAssignableTo(typeof(Component));

    private readonly Dictionary<string, T> assets = [];

    public string PathBase { get; set; } = pathBase;

    public bool IsCached(string? path) => path is not null && assets.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }

        if (assets.TryGetValue(path, out var cached))
            return cached;

        var fullPath = Path.Combine(PathBase, path).Replace('\\', '/');
        if (Resources.Load<T>(fullPath) is { } asset)
            return assets[path] = asset;

        Log.Error($"Get : {fullPath}는 존재하지 않는 Asset 입니다.");
        return null;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(IEnumerable<string?>? paths)
    {
        if (paths is null)
            Log.Error("Caching : paths가 null 입니다.");
        foreach (var path in paths ?? [])
            Get(path);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }

        if (!assets.Remove(path, out var asset))
            return false;

        if (isUnloadable)
            Resources.Unload(asset);
        return true;
    }

    /// <summary>Forgets every asset, and has the engine let go of whatever else nobody holds.</summary>
    public void Clear()
    {
        foreach (var path in assets.Keys.ToList())
            Remove(path);
        Resources.UnloadUnused();
    }
}
