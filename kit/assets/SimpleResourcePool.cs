namespace Velmora.Util;

/// <summary>One cache of resources by path for each type, kept for the life of the process.</summary>
public static class SimpleResourcePool<T> where T : class
{
    private static readonly Dictionary<string, T> _loadedResourceSet = [];

    public static T? GetResource(string? resourcePath)
    {
        resourcePath ??= "";
        if (_loadedResourceSet.TryGetValue(resourcePath, out var cached))
            return cached;
        if (Resources.Load<T>(resourcePath) is { } resource)
            return _loadedResourceSet[resourcePath] = resource;

        Log.Error($"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}");
        return null;
    }
}
