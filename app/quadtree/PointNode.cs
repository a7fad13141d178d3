/*
 * Divides a rectangle into quarters down to a fixed depth and keeps entries only in the cells of
 * the last depth. The constructor builds all the cells below it, and LeafAt walks down them to the
 * one that holds a position. Add and TryGetNearby work on that single leaf, whereas Remove has no
 * position to go by and visits every cell.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Util.Quadtree;

/// <summary>A cell of a <see cref="PointTree{T}"/>: a leaf with entries, or the parent of four cells.</summary>
public sealed class PointNode<T> where T : notnull
{
    private const int CHILD_NODE_SIZE = 4;

    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    /// <summary>
    /// Keeps the order of insertion, which decides ties in TryGetNearby. Adding the same object to
    /// the same leaf again replaces its position.
    /// </summary>
    private readonly OrderedDictionary<T, Data> _dataSet = [];
    private readonly List<PointNode<T>> _childNodes = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        (Center, Size, IsLastDepth) = (center, new(size, 0), depth >= depthLimit);
        (_boundLeftBottom, _boundRightTop) = (center - (size / 2), center + (size / 2));
        if (IsLastDepth)
            return;

        // The count grows fourfold with each level: a limit of 3 from depth 1 makes 1 + 4 + 16 =
        // 21 cells, 16 of them leaves.
        for (var i = 0; i < CHILD_NODE_SIZE; i++)
        {
            var corner = new Vector2(i % 2 == 0 ? -1 : 1, i < 2 ? -1 : 1);
            // A child's centre lies a quarter of the size from this one: a cell of size 8 around
            // (0, 0) gets children of size 4 around (-2, -2), (2, -2), (-2, 2) and (2, 2), in that
            // order.
            _childNodes.Add(new(center + (corner * size / 4), size / 2, depth + 1, depthLimit));
        }
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    public bool IsLastDepth { get; }

    /// <summary>The edges belong to the cell.</summary>
    public bool InBound(Vector2 pos) => Vector2.GreaterThanOrEqualAll(pos, _boundLeftBottom) && Vector2.LessThanOrEqualAll(pos, _boundRightTop);

    public void Add(T t, Vector2 pos)
    {
        if (LeafAt(pos) is { } leaf)
            leaf._dataSet[t] = new(t, pos);
        else
            Log.Error($"[Velmora.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
    }

    public void Remove(T t)
    {
        _dataSet.Remove(t);
        foreach (var child in _childNodes)
            child.Remove(t);
    }

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T nearby)
    {
        if (LeafAt(pos) is not { _dataSet: { Count: > 0 } entries })
        {
            nearby = default;
            return false;
        }

        var best = entries.GetAt(0).Value;
        foreach (var (_, data) in entries)
        {
            // The strict comparison leaves the earlier entry in place when two are equally far.
            if (Vector2.DistanceSquared(data.Pos, pos) < Vector2.DistanceSquared(best.Pos, pos))
                best = data;
        }

        nearby = best.Target;
        return true;
    }

    public void Clear()
    {
        foreach (var child in _childNodes)
            child.Clear();
        _childNodes.Clear();
        _dataSet.Clear();
    }

    /// <summary>On a shared edge the first child wins: left before right, bottom before top.</summary>
    private PointNode<T>? LeafAt(Vector2 pos)
    {
        foreach (var child in _childNodes)
        {
            if (child.InBound(pos))
                return child.LeafAt(pos);
        }

        // A last-depth cell does not test the position, as its parent has done so. Null means that
        // no child holds it: the position is outside, or Clear has removed the children.
        return IsLastDepth ? this : null;
    }

    public readonly record struct Data(T Target, Vector2 Pos);
}
