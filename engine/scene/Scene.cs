namespace Velmora.Engine;

/// <summary>The loaded scene: its top nodes, searches over them, and the change to another scene.</summary>
public static class Scene
{
    private static readonly Dictionary<int, (string Name, Action<Node> Build)> Catalogue = [];
    private static readonly HashSet<Node> Kept = [];
    private static readonly Queue<Node> CondemnedNodes = new();
    private static readonly Queue<Component> CondemnedComponents = new();
    private static readonly Queue<SceneLoad> Loads = new();

    /// <summary>Raised when a scene has been built and enabled, before anything in it starts.</summary>
    public static event Action? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>The build index of the loaded scene, or -1 before the first.</summary>
    public static int Index { get; private set; } = -1;

    public static ListView<Node> Roots => new(RootList);

    internal static List<Node> RootList { get; } = [];

    /// <summary>Gives a build index its scene. The builder fills a detached root, which then enters the scene whole.</summary>
    public static void Register(int index, string name, Action<Node> build) => Catalogue[index] = (name, build);

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static SceneLoad Load(int index)
    {
        if (!Catalogue.ContainsKey(index))
            throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this build index.");

        var load = new SceneLoad(index);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Puts a node at the top of the scene.</summary>
    public static Node Add(Node node)
    {
        node.EnterScene();
        return node;
    }

    /// <summary>Puts a node at the top of the scene and lets it outlive scene changes.</summary>
    public static Node Keep(Node node)
    {
        Kept.Add(node);
        return Add(node);
    }

    /// <summary>Lets a node that was kept go with the next change of scene.</summary>
    public static void StopKeeping(Node node) => Kept.Remove(node);

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public static int IndexOf(string name) => Catalogue.Keys.FirstOrDefault(index => Catalogue[index].Name == name, -1);

    public static T? Find<T>(bool includeOff = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeOff || root.Active) && root.InChildren<T>(includeOff) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of a kind that is on, which must be there.</summary>
    public static T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene {Name} has no {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool includeOff = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeOff || root.Active)
                root.Collect(found, includeOff);
        }

        return found;
    }

    internal static void Condemn(Node node) => CondemnedNodes.Enqueue(node);

    internal static void Condemn(Component component) => CondemnedComponents.Enqueue(component);

    internal static void EndFrame()
    {
        DestroyCondemned();
        if (Loads.TryDequeue(out var load))
        {
            Replace(load.Index);
            load.IsDone = true;
        }
    }

    private static void DestroyCondemned()
    {
        while (CondemnedComponents.TryDequeue(out var component))
        {
            component.Release();
            component.Node.Remove(component);
        }

        while (CondemnedNodes.TryDequeue(out var node))
        {
            Kept.Remove(node);
            node.DestroyNow();
        }
    }

    private static void Replace(int index)
    {
        foreach (var root in RootList.Where(root => !Kept.Contains(root)).ToList())
            root.DestroyNow();

        (Name, var build) = Catalogue[index];
        Index = index;
        Atmosphere.Reset();
        var top = new Node(Name);
        Log.Guard(() => build(top));
        Add(top);
        Log.Guard(Loaded);
    }
}
