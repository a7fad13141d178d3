namespace Linervale.Content;

/// <summary>Canvases in the world. A world unit is 50 canvas units, whatever scale the parent has when the canvas is added.</summary>
public static class WorldCanvases
{
    /// <summary>High enough over a floor not to flicker against it.</summary>
    private const float FloorClearance = 0.05f;

    /// <summary>A canvas that faces the camera and is never hidden by the scenery.</summary>
    public static Node AddBillboard(this Node parent, string name, Vector3 at, int order = 0) =>
        Add(parent, name, at, new Canvas { Space = CanvasSpace.Billboard, OnTop = true, SortOrder = order });

    /// <summary>An upright canvas read from -Z, for a wall or a signboard; its size is in world units.</summary>
    public static Node AddWallCanvas(this Node parent, string name, Vector3 at, float width, float height) =>
        Add(parent, name, at, new Canvas { Space = CanvasSpace.World, Size = new Vector2(width, height) / Canvas.WorldUnit });

    /// <summary>A canvas lying on the floor, the right way up for the camera however its parent is turned; its size is in world units.</summary>
    public static Node AddFloorCanvas(this Node parent, string name, Vector3 at, float width, float depth)
    {
        var node = parent.AddWallCanvas(name, at + (Vector3.UnitY * FloorClearance), width, depth);
        node.Rotation = Rotations.Euler(90, 0, 0);
        return node;
    }

    private static Node Add(Node parent, string name, Vector3 at, Canvas canvas)
    {
        var node = parent.Child(name, at);
        if (parent.Scale is { X: > 0, Y: > 0, Z: > 0 } scale)
            node.LocalScale = Vector3.One / scale;
        node.Add(canvas);
        return node;
    }
}
