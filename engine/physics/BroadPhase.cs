namespace Velmora.Engine;

/// <summary>A block of cells of the <see cref="BroadPhase"/>, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static CellRange Empty => new(0, 0, -1, -1);
}

/// <summary>Sorts bodies into a grid over the plan. The grid wraps around, so it covers a world of any size.</summary>
internal sealed class BroadPhase
{
    private const float CellSize = 3;
    private const int Side = 64;

    private readonly List<Body>?[] _cells = new List<Body>?[Side * Side];
    private long _searches;

    public void Place(Body body)
    {
        var range = body.Colliders.Count == 0 ? CellRange.Empty : RangeOf(body.Bounds);
        if (range == body.Cells)
            return;

        Visit(body.Cells, body, static (cell, body) => cell.Remove(body));
        Visit(range, body, static (cell, body) => cell.Add(body));
        body.Cells = range;
    }

    /// <summary>Adds each body whose bounds meet <paramref name="bounds"/> to a list, once.</summary>
    public void Search(Bounds bounds, List<Body> found) =>
        Visit(RangeOf(bounds), (bounds, found, number: ++_searches), static (cell, search) =>
        {
            foreach (var body in cell)
            {
                if (body.LastSearch != search.number && body.Bounds.Overlaps(search.bounds))
                    search.found.Add(body);
                body.LastSearch = search.number;
            }
        });

    private static CellRange RangeOf(Bounds bounds)
    {
        var (minX, minZ) = (CellOf(bounds.Min.X), CellOf(bounds.Min.Z));
        return new(minX, minZ, Math.Min(CellOf(bounds.Max.X), minX + Side - 1), Math.Min(CellOf(bounds.Max.Z), minZ + Side - 1));
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);

    private void Visit<T>(CellRange range, T argument, Action<List<Body>, T> action)
    {
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                action(_cells[((z & (Side - 1)) * Side) + (x & (Side - 1))] ??= [], argument);
        }
    }
}
