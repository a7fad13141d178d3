/*
 * Turns the rectangles of surfaces and obstacles into cells numbered row by row, then answers
 * questions about them by cell number. Rebuild has to come before any query, and it measures the
 * area, lays ground, cuts out obstacles and numbers the joined regions, in that order. A cell
 * number loses its meaning at the next rebuild. Regions, straight lines and the path search share
 * one rule of movement, CanStep.
 */
namespace Velmora.Engine;

/// <summary>The walkable surface as fine square cells, each with a height and the number of the region it is joined to.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;
    public const int NoCell = -1;

    private const float HighestStep = 0.35f;
    /// <summary>
    /// Zero, so that clearing the array closes the whole grid. Unlabelled counts as open, which
    /// lets CanStep work while regions are still being numbered from 1 up.
    /// </summary>
    private const int Closed = 0;
    private const int Unlabelled = -1;

    private readonly Stack<int> _flood = new();
    private float[] _heights = [];
    private int[] _regions = [];
    private Vector2 _origin;
    private int _depth;

    public int Width { get; private set; }

    public int CellCount => Width * _depth;

    public void Rebuild(List<NavSurface> surfaces, List<NavObstacle> obstacles)
    {
        Cover(surfaces);
        // Later surfaces overwrite earlier ones, so the list must come sorted by rising layer.
        // Obstacles follow, or a surface could open their cells again.
        foreach (var surface in surfaces)
            Lay(surface);
        foreach (var obstacle in obstacles)
            Block(obstacle);
        LabelRegions();
    }

    public int CellAt(Vector2 place)
    {
        var (x, z) = ColumnAndRow(place);
        return x >= 0 && z >= 0 && x < Width && z < _depth ? (z * Width) + x : NoCell;
    }

    public Vector3 PointOf(int cell) => PlaceOf(cell % Width, cell / Width).AtHeight(_heights[cell]);

    public float HeightOf(int cell) => _heights[cell];

    public bool IsOpen(int cell) => cell != NoCell && _regions[cell] != Closed;

    public int RegionOf(int cell) => _regions[cell];

    /// <summary>
    /// The first cell must lie on the grid; the second may be NoCell, which is not open.
    /// </summary>
    public bool CanStep(int from, int to) => IsOpen(to) && MathF.Abs(_heights[to] - _heights[from]) <= HighestStep;

    /// <summary>The open cell nearest to a place, of one region if that is given.</summary>
    public int NearestOpen(Vector2 place, float within, int? region = null)
    {
        var (centerX, centerZ) = ColumnAndRow(place);
        var (best, bestDistance) = (NoCell, within);
        // A cell in ring r has its middle at least r - 0.5 cells away, so past this bound nothing
        // nearer can follow. With a reach of 3 and nothing found, ring 13 is the last.
        for (var ring = 0; (ring - 1) * CellSize <= bestDistance; ring++)
        {
            for (var z = Math.Max(centerZ - ring, 0); z <= Math.Min(centerZ + ring, _depth - 1); z++)
            {
                // Between its first and last rows, a ring has only two end cells. Ring 0 takes the
                // first case, as a stride of 0 would never end.
                var stride = Math.Abs(z - centerZ) == ring ? 1 : 2 * ring;
                for (var x = centerX - ring; x <= centerX + ring; x += stride)
                {
                    var cell = (z * Width) + x;
                    if (x < 0 || x >= Width || !IsOpen(cell) || _regions[cell] != (region ?? _regions[cell]))
                        continue;
                    if (ring == 0)
                        return cell;
                    if (Vector2.Distance(place, PlaceOf(x, z)) is var distance && distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    /// <summary>Whether the straight line from one open cell to another can be walked.</summary>
    public bool IsClear(int from, int to)
    {
        var (across, along) = ((to % Width) - (from % Width), (to / Width) - (from / Width));
        var (stepX, stepZ) = (Math.Sign(across), Math.Sign(along) * Width);
        (across, along) = (Math.Abs(across), Math.Abs(along));
        // Moves along X or Z, never diagonally. For 2 across and 1 along the error runs 1, -1, 3,
        // so the steps are X, Z, X.
        var error = across - along;
        for (var cell = from; cell != to;)
        {
            var next = cell + (error > 0 ? stepX : stepZ);
            error += error > 0 ? -2 * along : 2 * across;
            if (!CanStep(cell, next))
                return false;
            cell = next;
        }

        return true;
    }

    private (int X, int Z) ColumnAndRow(Vector2 place)
    {
        // The clamp keeps the casts within int for far-off places. Flooring puts a place just
        // below the origin in column -1, where a bare cast would give 0.
        var cells = Vector2.Clamp((place - _origin) / CellSize, new(-1e6f), new(1e6f));
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    private Vector2 PlaceOf(int x, int z) => _origin + (new Vector2(x + 0.5f, z + 0.5f) * CellSize);

    // A closed rim is left all round, so an open cell always has eight neighbours.
    private void Cover(List<NavSurface> surfaces)
    {
        var bounds = surfaces.Count == 0 ? default : surfaces[0].Footprint.Bounds;
        foreach (var surface in surfaces)
            bounds = bounds.Union(surface.Footprint.Bounds);

        // Set first, since ColumnAndRow measures from it. A floor from 0 to 10 gets origin -2 and
        // 14 / 0.25 = 56 cells.
        _origin = Vector2.Round(bounds.Min.Plan()) - new Vector2(2);
        (Width, _depth) = ColumnAndRow(bounds.Max.Plan() + new Vector2(2));
        if (_regions.Length < CellCount)
            (_regions, _heights) = (new int[CellCount], new float[CellCount]);
        Array.Clear(_regions);
        Array.Clear(_heights);
    }

    private void Lay(NavSurface surface)
    {
        var footprint = surface.Footprint;
        var level = (footprint.Bottom + footprint.Top) / 2;
        // A rise of 3 over a depth of 6 gives 0.5 a unit. The lower bound avoids dividing by zero
        // when there is no depth.
        var slope = surface.Rise / MathF.Max(2 * footprint.HalfSize.Y, CellSize);
        var (minX, minZ, maxX, maxZ) = CellsUnder(footprint);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var own = footprint.ToOwn(PlaceOf(x, z));
                if (Vector2.LessThanOrEqualAll(Vector2.Abs(own), footprint.HalfSize))
                    (_regions[(z * Width) + x], _heights[(z * Width) + x]) = (Unlabelled, level + (own.Y * slope));
            }
        }
    }

    private void Block(NavObstacle obstacle)
    {
        var footprint = obstacle.Footprint with { Radius = obstacle.Clearance };
        var (minX, minZ, maxX, maxZ) = CellsUnder(footprint);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                // The height stays, so HeightOf still gives the ground under an obstacle.
                if (footprint.DistanceOnPlan(PlaceOf(x, z)) <= 0)
                    _regions[(z * Width) + x] = Closed;
            }
        }
    }

    private CellRange CellsUnder(in Prism footprint)
    {
        var (minX, minZ) = ColumnAndRow(footprint.Bounds.Min.Plan());
        var (maxX, maxZ) = ColumnAndRow(footprint.Bounds.Max.Plan());
        // A footprint wholly off the grid gets a minimum above its maximum, so the callers' loops
        // do nothing.
        return new(Math.Max(minX, 0), Math.Max(minZ, 0), Math.Min(maxX, Width - 1), Math.Min(maxZ, _depth - 1));
    }

    private void LabelRegions()
    {
        var region = 0;
        for (var seed = 0; seed < CellCount; seed++)
        {
            if (_regions[seed] != Unlabelled)
                continue;

            // Numbered before being pushed, here and below, so no cell is pushed twice.
            _regions[seed] = ++region;
            _flood.Push(seed);
            while (_flood.TryPop(out var cell))
            {
                foreach (var next in (ReadOnlySpan<int>)[cell - Width, cell + Width, cell - 1, cell + 1])
                {
                    if (_regions[next] == Unlabelled && CanStep(cell, next))
                    {
                        _regions[next] = region;
                        _flood.Push(next);
                    }
                }
            }
        }
    }
}
