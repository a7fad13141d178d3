namespace Velmora.Engine;

/// <summary>Questions about the walkable surface, made of the <see cref="NavSurface"/>s and <see cref="NavObstacle"/>s that are on.</summary>
public static class Navigation
{
    // How far off the surface a path may begin or end: a seat in its table's clearance, a rack's own middle.
    private const float LongestStepOff = 12;

    // Shapes move only while they pop in, so an occasional look is enough.
    private const int FramesBetweenLooks = 15;

    private static readonly NavGrid Cells = new();
    private static readonly PathFinder Finder = new(Cells);
    private static readonly List<Vector3> LastCorners = [];
    private static (int Start, int Goal, int Version) _lastQuestion;
    private static bool _isStale = true;

    /// <summary>Changes whenever the surface does.</summary>
    public static int Version { get; private set; } = 1;

    private static NavGrid Grid
    {
        get
        {
            if (_isStale)
                Rebuild();
            return Cells;
        }
    }

    /// <summary>The point of the surface nearest on the plan, if there is one within reach.</summary>
    public static Vector3? Nearest(Vector3 point, float within)
    {
        var cell = Grid.NearestOpen(point.Plan(), within);
        if (cell == NavGrid.NoCell)
            return null;
        return cell == Grid.CellAt(point.Plan()) ? point with { Y = Grid.HeightOf(cell) } : Grid.PointOf(cell);
    }

    /// <summary>The height of the ground under a point, obstacle or not; the point's own height beyond the grid.</summary>
    public static float HeightAt(Vector3 point) => Grid.CellAt(point.Plan()) is var cell and not NavGrid.NoCell ? Grid.HeightOf(cell) : point.Y;

    /// <summary>Whether one can walk between the surface points nearest to two points.</summary>
    public static bool AreJoined(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Grid.NearestOpen(from.Plan(), LongestStepOff), Grid.NearestOpen(to.Plan(), LongestStepOff));
        return Grid.IsOpen(start) && Grid.IsOpen(goal) && Grid.RegionOf(start) == Grid.RegionOf(goal);
    }

    /// <summary>Whether one can walk straight from one point to another.</summary>
    public static bool IsClear(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Grid.CellAt(from.Plan()), Grid.CellAt(to.Plan()));
        return Grid.IsOpen(start) && Grid.IsOpen(goal) && Grid.IsClear(start, goal);
    }

    /// <summary>
    /// Replaces a list's contents with the corners of a walk, both ends included. An end that is off the surface, or cut off from
    /// the other, is joined by a straight leg. When no surface is near an end, the answer is false and the list is left alone.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var grid = Grid;
        var start = grid.NearestOpen(from.Plan(), LongestStepOff);
        var goal = grid.IsOpen(start) ? grid.NearestOpen(to.Plan(), LongestStepOff, grid.RegionOf(start)) : NavGrid.NoCell;
        if (!grid.IsOpen(goal))
            return false;

        if (_lastQuestion != (start, goal, Version))
        {
            _lastQuestion = (start, goal, Version);
            LastCorners.Clear();
            Finder.AddCornersBetween(start, goal, LastCorners);
        }

        corners.Clear();
        corners.Add(from);
        if (start != grid.CellAt(from.Plan()))
            corners.Add(grid.PointOf(start));
        corners.AddRange(LastCorners);
        if (goal != grid.CellAt(to.Plan()))
            corners.Add(grid.PointOf(goal));
        if (from != to)
            corners.Add(to);
        return true;
    }

    internal static bool CanStep(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Grid.CellAt(from.Plan()), Grid.CellAt(to.Plan()));
        return Grid.IsOpen(start) && Grid.CanStep(start, goal);
    }

    internal static void Invalidate()
    {
        _isStale = true;
        Version++;
    }

    internal static void FollowMovedShapes()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;

        foreach (var shape in NavShape.All)
        {
            if (shape.TakeMove())
                Invalidate();
        }
    }

    private static void Rebuild()
    {
        using var surfaces = Scratch<NavSurface>.Borrow();
        using var obstacles = Scratch<NavObstacle>.Borrow();
        foreach (var shape in NavShape.All)
        {
            if (shape is NavSurface surface)
                surfaces.Items.Add(surface);
            else
                obstacles.Items.Add((NavObstacle)shape);
        }

        surfaces.Items.Sort(static (a, b) => a.Layer.CompareTo(b.Layer));
        Cells.Rebuild(surfaces.Items, obstacles.Items);
        _isStale = false;
    }
}
