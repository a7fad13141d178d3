using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>
/// Where the player fits on the loaded floor, as a grid. Guests and staff have their own ground:
/// the player is stopped by solid colliders and by nothing else.
/// </summary>
public sealed class DeckGrid(PlayerController player)
{
    public const float CellSize = 0.25f;

    private const float Margin = 2;
    private const float StepHeight = 0.2f;

    private List<Prism> _solids = [];
    private Vector2 _origin;
    private bool[] _blocked = [];

    public int Columns { get; private set; }

    public int CellCount => _blocked.Length;

    /// <summary>The volume with which the player touches triggers.</summary>
    public Prism PlayerShape => player.Node.Require<CapsuleCollider>().Shape;

    /// <summary>Looks at the floor's solids again and measures the way from the player to everywhere.</summary>
    public Reach Survey()
    {
        var solids = Scene.FindAll<Collider>().Where(StopsPlayer).Select(solid => solid.Shape).ToList();
        if (CellCount == 0 || !solids.SequenceEqual(_solids))
            Draw(solids);
        return new(this, player.Node.Position.Plan());
    }

    public bool IsOpen(int cell) => cell >= 0 && cell < CellCount && !_blocked[cell];

    public bool IsOnRim(int cell) => cell < Columns || cell >= CellCount - Columns || (cell + 1) % Columns < 2;

    public int CellAt(Vector2 place)
    {
        var at = (place - _origin) / CellSize;
        return (Math.Clamp((int)at.Y, 0, (CellCount / Columns) - 1) * Columns) + Math.Clamp((int)at.X, 0, Columns - 1);
    }

    public Vector2 PlaceOf(int cell) => _origin + (new Vector2((cell % Columns) + 0.5f, (cell / Columns) + 0.5f) * CellSize);

    /// <summary>The cells whose middle is within a distance of a footprint.</summary>
    public IEnumerable<int> CellsNear(Prism shape, float distance)
    {
        var first = CellAt(shape.Bounds.Min.Plan() - new Vector2(distance));
        var last = CellAt(shape.Bounds.Max.Plan() + new Vector2(distance));
        for (var row = first / Columns; row <= last / Columns; row++)
        {
            for (var column = first % Columns; column <= last % Columns; column++)
            {
                var cell = (row * Columns) + column;
                if (shape.DistanceOnPlan(PlaceOf(cell)) <= distance)
                    yield return cell;
            }
        }
    }

    public bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = (int)(2 * Vector2.Distance(from, to) / CellSize) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (!IsOpen(CellAt(Vector2.Lerp(from, to, (float)i / samples))))
                return false;
        }

        return true;
    }

    private bool StopsPlayer(Collider collider) =>
        collider is { IsOn: true, IsTrigger: false, Shape.Top: >= StepHeight }
        && collider.Shape.Bottom <= player.characterController.Height
        && !collider.Node.IsWithin(player.Node);

    private void Draw(List<Prism> solids)
    {
        _solids = solids;
        var bounds = Scene.FindAll<NavSurface>().Select(ground => ground.Footprint.Bounds).Aggregate(PlayerShape.Bounds, (a, b) => a.Union(b));
        _origin = bounds.Min.Plan() - new Vector2(Margin);
        var size = (bounds.Size.Plan() + new Vector2(2 * Margin)) / CellSize;
        Columns = (int)size.X;
        _blocked = new bool[Columns * (int)size.Y];
        foreach (var cell in solids.SelectMany(solid => CellsNear(solid, player.characterController.Radius)))
            _blocked[cell] = true;
    }
}
