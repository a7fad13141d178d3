/*
 * Finds a walk between two cells and reduces it to the few corners where it must turn.
 * AddCornersBetween tries the straight line first; failing that, Search spreads from the start and
 * leaves in each visit the cell it was reached from. Those links are followed back from the goal
 * into a trail, which is then shortened with the grid's IsClear. The buffers are kept between
 * calls, so one instance serves one search at a time.
 */
namespace Velmora.Engine;

/// <summary>A* over the grid, pulled tight along lines of sight.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Overrating the distance left searches far fewer cells; pulling the path tight hides the difference.
    private const float Eagerness = 1.25f;

    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _trail = [];
    /// <summary>
    /// An entry counts only if its Search equals the current number, so nothing needs clearing
    /// between searches.
    /// </summary>
    private Visit[] _visits = [];
    private int _search;

    /// <summary>Adds the corners strictly between two open cells of one region.</summary>
    public void AddCornersBetween(int start, int goal, List<Vector3> corners)
    {
        if (grid.IsClear(start, goal))
            return;

        Search(start, goal);
        _trail.Clear();
        // Ends only because both cells share a region: the search then reaches the goal, and its
        // links lead back to the start.
        for (var cell = goal; cell != start; cell = _visits[cell].From)
            _trail.Add(cell);

        // The trail runs backwards, so the farthest cell in sight is the first found from its front.
        var (corner, reached) = (start, _trail.Count);
        while (true)
        {
            var next = 0;
            // The last candidate is the next cell of the trail, one known step away, so it is
            // taken untested and the loop always advances. Index 0 is the goal, which is not
            // added.
            while (next < reached - 1 && !grid.IsClear(corner, _trail[next]))
                next++;
            if (next == 0)
                return;

            (corner, reached) = (_trail[next], next);
            corners.Add(grid.PointOf(corner));
        }
    }

    private void Search(int start, int goal)
    {
        if (_visits.Length < grid.CellCount)
            _visits = new Visit[grid.CellCount];

        _search++;
        _frontier.Clear();
        _visits[start] = new() { Search = _search };
        _frontier.Enqueue(start, 0);
        var width = grid.Width;
        while (_frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            // A cell whose cost improved while waiting is queued again; its cheapest entry comes
            // out first and the others are dropped here.
            if (_visits[cell].IsDone)
                continue;

            _visits[cell].IsDone = true;
            for (var side = -1; side <= 1; side += 2)
            {
                Reach(cell, cell + (side * width), 1, goal);
                if (!Reach(cell, cell + side, 1, goal))
                    continue;

                // A diagonal step may not cut a corner.
                for (var row = -width; row <= width; row += 2 * width)
                {
                    if (grid.CanStep(cell, cell + row))
                        Reach(cell, cell + side + row, Diagonal, goal);
                }
            }
        }
    }

    private bool Reach(int from, int to, float length, int goal)
    {
        if (!grid.CanStep(from, to))
            return false;

        var cost = _visits[from].Cost + length;
        ref var visit = ref _visits[to];
        // A finished cell is not reopened, so the start never gets a link of its own.
        if (visit.Search != _search || (!visit.IsDone && cost < visit.Cost))
        {
            visit = new() { Search = _search, From = from, Cost = cost };
            _frontier.Enqueue(to, cost + (Eagerness * Estimate(to, goal)));
        }

        // Tells whether the step can be walked, not whether it improved anything; the diagonal
        // test relies on that.
        return true;
    }

    private float Estimate(int from, int to)
    {
        var (fromRow, fromColumn) = Math.DivRem(from, grid.Width);
        var (toRow, toColumn) = Math.DivRem(to, grid.Width);
        var (across, along) = (Math.Abs(fromColumn - toColumn), Math.Abs(fromRow - toRow));
        // For 5 across and 3 along: 3 diagonal steps and 2 straight ones, about 6.24.
        return Math.Max(across, along) + ((Diagonal - 1) * Math.Min(across, along));
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsDone;
    }
}
