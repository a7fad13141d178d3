namespace Linervale.Game;

/// <summary>A source of guests. Each is made anew, so none carries anything over from an earlier visit.</summary>
public sealed class ObjectPooler : Component
{
    public required Template objectToPool { get; init; }

    /// <summary>A new copy under this object, switched off, where the template stands in the world.</summary>
    public Node GetPooledObject()
    {
        var copy = objectToPool.Build().Off();
        copy.SetParent(Node);
        return copy;
    }
}
