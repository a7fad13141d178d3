namespace Linervale.Playtest;

/// <summary>How far every place of a floor is from where the player stood, and the way there.</summary>
public sealed class Reach
{
    /// <summary>How deep the player steps into a trigger where there is room, so that stopping a little short does no harm.</summary>
    private const float GoodDepth = 0.35f;

    private const float LeastDepth = 0.08f;

    /// <summary>A player who stands against a wall, or inside what has just popped up, may be this far from an open cell.</summary>
    private const float StartSearch = 4;

    private readonly DeckGrid _grid;

    // The number of cells on the way to each cell, itself included; 0 where there is no way.
    private readonly int[] _steps;

    public Reach(DeckGrid grid, Vector2 from)
    {
        _grid = grid;
        _steps = new int[grid.CellCount];
        var open = grid.CellsNear(Prism.Round(from.AtHeight(0), 0, 0), StartSearch).Where(grid.IsOpen);
        var frontier = new Queue<int>(open.OrderBy(cell => Vector2.DistanceSquared(grid.PlaceOf(cell), from)).Take(1));
        if (frontier.TryPeek(out var start))
            _steps[start] = 1;
        Flood(frontier);
    }

    /// <summary>A place beyond the ground that the player can get to, if there is one.</summary>
    public Vector2? WayOverboard { get; private set; }

    /// <summary>The nearest place where the player touches a volume, clear of those to <paramref name="avoid"/> if that can be.</summary>
    public Spot? Into(Prism target, IReadOnlyList<Prism>? avoid = null)
    {
        var body = _grid.PlayerShape;
        if (!body.SharesHeightWith(target))
            return null;

        var near = avoid?.Where(other => other != target && target.DistanceOnPlan(other.Center) < other.Bounds.Size.Length()).ToList() ?? [];
        (bool Clashes, bool IsShallow, int Steps) Rank(int cell) => (
            near.Exists(other => other.DistanceOnPlan(_grid.PlaceOf(cell)) <= body.Radius + LeastDepth),
            target.DistanceOnPlan(_grid.PlaceOf(cell)) > body.Radius - GoodDepth,
            _steps[cell]);

        var cells = _grid.CellsNear(target, body.Radius - LeastDepth).Where(cell => _steps[cell] > 0).ToList();
        return cells.Count == 0 ? null : SpotAt(cells.MinBy(Rank));
    }

    /// <summary>The nearest place around a volume where the player touches none of some volumes.</summary>
    public Spot? ClearOf(Prism around, IReadOnlyList<Prism> volumes, float search = 8)
    {
        var clearance = _grid.PlayerShape.Radius + GoodDepth;
        var cells = _grid.CellsNear(around, search).Where(cell => _steps[cell] > 0).OrderBy(cell => _steps[cell]);
        return cells.Where(cell => volumes.All(volume => volume.DistanceOnPlan(_grid.PlaceOf(cell)) > clearance)).Select(SpotAt).FirstOrDefault();
    }

    /// <summary>The corners of the way to a spot, in walking order.</summary>
    public List<Vector2> RouteTo(Spot spot)
    {
        var trail = new List<Vector2> { spot.Place };
        for (var cell = _grid.CellAt(spot.Place); _steps[cell] > 1; trail.Add(_grid.PlaceOf(cell)))
            cell = StepBack(cell);
        trail.Reverse();

        var corners = new List<Vector2> { trail[0] };
        for (var i = 1; i < trail.Count; i++)
        {
            if (i == trail.Count - 1 || !_grid.IsClear(corners[^1], trail[i + 1]))
                corners.Add(trail[i]);
        }

        return corners;
    }

    private Spot SpotAt(int cell) => new(_grid.PlaceOf(cell), _steps[cell] * DeckGrid.CellSize);

    private int StepBack(int cell)
    {
        foreach (var next in (ReadOnlySpan<int>)[cell - _grid.Columns, cell + _grid.Columns, cell - 1, cell + 1])
        {
            if (_steps.ElementAtOrDefault(next) == _steps[cell] - 1)
                return next;
        }

        throw new InvalidOperationException("The way back is broken.");
    }

    private void Flood(Queue<int> frontier)
    {
        while (frontier.TryDequeue(out var cell))
        {
            if (_grid.IsOnRim(cell))
            {
                WayOverboard ??= _grid.PlaceOf(cell);
                continue;
            }

            foreach (var next in (ReadOnlySpan<int>)[cell - _grid.Columns, cell + _grid.Columns, cell - 1, cell + 1])
            {
                if (_steps[next] == 0 && _grid.IsOpen(next))
                {
                    _steps[next] = _steps[cell] + 1;
                    frontier.Enqueue(next);
                }
            }
        }
    }
}

/// <summary>A place to stand, and how long the walk to it is.</summary>
public sealed record Spot(Vector2 Place, float Distance);
