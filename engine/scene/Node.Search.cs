namespace Velmora.Engine;

// Searches include the node itself, go depth first, and skip branches that are switched off unless asked.
public sealed partial class Node
{
    /// <summary>The node's first component of a kind, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The node's first component of a kind, which must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? InChildren<T>(bool includeOff = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Children)
        {
            if ((includeOff || child._active) && child.InChildren<T>(includeOff) is { } found)
                return found;
        }

        return null;
    }

    public List<T> AllInChildren<T>(bool includeOff = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeOff);
        return found;
    }

    public T? InParents<T>(bool includeOff = false) where T : class
    {
        var isSkipped = !includeOff && !_active;
        return (isSkipped ? null : Get<T>()) ?? Parent?.InParents<T>(includeOff);
    }

    /// <summary>The first node of that name in this branch, on or off.</summary>
    public Node? Named(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in Children)
        {
            if (child.Named(name) is { } found)
                return found;
        }

        return null;
    }

    internal void Collect<T>(List<T> found, bool includeOff) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Children)
        {
            if (includeOff || child._active)
                child.Collect(found, includeOff);
        }
    }
}
