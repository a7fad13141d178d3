namespace Velmora.Util;

/// <summary>
/// Makes scene objects from templates. A copy gets the local placement given, whatever its template had:
/// by default the origin, unit scale and no rotation. Without a parent it stands at the top of the scene.
/// </summary>
public static class ObjectUtil
{
    private const string CreationFailed = "[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.";

    public static Node? Instantiate(Template? template, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
    {
        if (template is null)
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }

        Node? copy = null;
        Log.Guard(() => copy = template.Build());
        if (copy is null)
        {
            Log.Error(CreationFailed);
            return null;
        }

        copy.LocalPosition = position;
        copy.LocalScale = scale ?? Vector3.One;
        copy.LocalRotation = rotation ?? Quaternion.Identity;
        return parent is null ? Scene.Add(copy) : parent.Add(copy);
    }

    /// <summary>The component on the copy's root. A copy without one stays in the scene.</summary>
    public static T? Instantiate<T>(Template? template, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : class
    {
        var copy = Instantiate(template, parent, position, scale, rotation);
        var component = copy?.Get<T>();
        if (copy is null)
            Log.Error($"{CreationFailed} type: {typeof(T)}");
        else if (component is null)
            Log.Error($"[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T)}");
        return component;
    }

    /// <inheritdoc cref="Instantiate{T}(Template, Node, Vector3, Vector3?, Quaternion?)"/>
    public static T? Instantiate<T>(Prefab<T> prefab, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : class => Instantiate<T>(prefab.Template, parent, position, scale, rotation);

    /// <summary>Null, without a line, when nothing is at the path.</summary>
    public static T? LoadAndInstantiate<T>(string path, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : class => Resources.Load<Template>(path) is { } template ? Instantiate<T>(template, parent, position, scale, rotation) : null;

    /// <summary>Copies the template that the <see cref="PrefabLoader"/> has under a key.</summary>
    public static T? LoadAndInstantiate<T>(int key, Node? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : class => PrefabLoader.Instance.GetPrefab<T>(key) is { } prefab ? Instantiate(prefab, parent, position, scale, rotation) : null;

    /// <summary>Destroys a component's whole object, if it is still there.</summary>
    public static void SafeDestroy<T>(T? component) where T : Component
    {
        if (component.Exists())
            component.Node.Destroy();
    }

    public static void ChangeLayerWithAllChilds(Node? node, int layer) => node?.SetLayerWithChildren(layer);
}
