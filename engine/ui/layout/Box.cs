namespace Velmora.Engine;

/// <summary>
/// An object's rectangle inside its parent's. The object's local position is the offset of the pivot from the anchors, so whatever
/// moves, turns or scales objects works on the interface too. An object without a box shares its parent's rectangle.
/// </summary>
public sealed class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>A point of the parent's rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>Where it differs from <see cref="AnchorMin"/> the box stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle that the box is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the span of the anchors: simply the size when they are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle as laid out now, with the pivot at the origin.</summary>
    public Rect Rect => Placing.Of(Node).Rect;

    /// <summary>The pixels that the box covers; empty when it is on no canvas or behind the camera.</summary>
    public Rect ScreenRect => Placing.ScreenRect(Node);

    /// <summary>Where the pivot is in the window. It can be set on a screen canvas.</summary>
    public Vector2 ScreenPosition
    {
        get => Placing.ToScreen(Node, Vector2.Zero) ?? Vector2.Zero;
        set
        {
            if (Node.Parent is { } parent)
                Offset += Placing.FromScreen(parent, value) - Placing.FromScreen(parent, ScreenPosition);
        }
    }
}
