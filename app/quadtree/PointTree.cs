using System.Diagnostics.CodeAnalysis;

namespace Velmora.Util.Quadtree;

/// <summary>Objects at points of a rectangle, kept in a grid of cells. All cells are made at once and are never split or merged.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit) where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, Math.Max(1, depthLimit));

    /// <summary>An entry of the same object in another cell stays: to move an object, remove it first.</summary>
    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>The nearest object within the position's own cell; one just across the cell's edge is not seen.</summary>
    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T nearby) => _rootNode.TryGetNearby(pos, out nearby);

    /// <summary>Lets go of the entries and the cells. The tree is not to be used afterwards.</summary>
    public void Clear() => _rootNode.Clear();
}
