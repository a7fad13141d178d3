namespace Velmora.Engine;

/// <summary>
/// An object of the scene tree: a name, a placement, children and components.
/// A new node is detached, and its components hear nothing until it joins the scene.
/// </summary>
public sealed partial class Node(string name)
{
    private static readonly List<Node> NoChildren = [];

    private List<Node>? _children;
    private Component[] _components = [];
    private bool _active = true;
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public ListView<Node> Children => new(_children ?? NoChildren);

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The node's own switch. It is only <see cref="IsOn"/> when its parents are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Reconcile();
        }
    }

    /// <summary>Whether the node is in the scene and active, with all its parents.</summary>
    public bool IsOn { get; private set; }

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts the times the node went off, which is what ends its routines.</summary>
    internal int TimesOff { get; private set; }

    private bool IsInScene => Parent?.IsInScene ?? _isSceneRoot;

    /// <summary>Makes a new last child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public Node Child(string name, Vector3 at = default, float yaw = 0) =>
        Add(new Node(name) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) });

    /// <summary>Adopts a node as the last child. It keeps its local placement.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        if (component.Hears(Callbacks.AnyContact))
            Body.Of(this)?.MarkChanged();
        component.Reconcile();
        return component;
    }

    /// <summary>Moves the node under another one, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var wasInScene = IsInScene;
        Detach();
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        else if (wasInScene)
            BecomeSceneRoot();

        MarkMoved();
        if (keepWorld)
            KeepWorldPlacement(position, rotation, scale);
        Reconcile();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => Scene.Condemn(this);

    public override string ToString() => Path;

    internal void EnterScene()
    {
        SetParent(null);
        if (!_isSceneRoot)
            BecomeSceneRoot();
        Reconcile();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Detach();
        Reconcile();
        Release();
    }

    internal void Remove(Component component) => _components = Array.FindAll(_components, other => other != component);

    private void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        Scene.RootList.Add(this);
    }

    private void Detach()
    {
        if (_isSceneRoot)
            Scene.RootList.Remove(this);
        _isSceneRoot = false;
        Parent?._children!.Remove(this);
        Parent = null;
    }

    private void Release()
    {
        IsAlive = false;
        foreach (var component in _components)
            component.Release();
        for (var i = Children.Count - 1; i >= 0; i--)
            Children[i].Release();
    }

    // The whole branch is switched before any callback runs, so a search made from one finds everything.
    private void Reconcile()
    {
        if (ShouldBeOn == IsOn)
            return;

        using var affected = Scratch<Component>.Borrow();
        Switch(affected.Items);
        foreach (var component in affected.Items)
            component.Reconcile();
    }

    private bool ShouldBeOn => _active && (Parent?.IsOn ?? _isSceneRoot);

    private void Switch(List<Component> affected)
    {
        if (ShouldBeOn == IsOn)
            return;

        IsOn = !IsOn;
        if (!IsOn)
            TimesOff++;
        affected.AddRange(_components);
        foreach (var child in Children)
            child.Switch(affected);
    }
}
