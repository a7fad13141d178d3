namespace Velmora.Engine;

/// <summary>A rectangle on the plan that shapes the walkable surface while it is on.</summary>
public abstract class NavShape : Listed<NavShape>
{
    private int _placementVersion;

    /// <summary>The middle of the rectangle, in the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The rectangle's extent along the node's X and Z; its Y does not matter.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    public Prism Footprint => Prism.Box(Node, Center, Size);

    protected override void OnEnable()
    {
        base.OnEnable();
        _placementVersion = Node.PlacementVersion;
        Navigation.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Navigation.Invalidate();
    }

    /// <summary>Says whether the node has moved since this was last asked.</summary>
    internal bool TakeMove()
    {
        var before = _placementVersion;
        _placementVersion = Node.PlacementVersion;
        return before != _placementVersion;
    }
}
