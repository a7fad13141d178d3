namespace Velmora.Engine;

/// <summary>Where an object lies on its canvas. Worked out when asked for, so an interface that nobody looks at costs nothing.</summary>
/// <param name="Rect">Its rectangle in its own units.</param>
/// <param name="ToCanvas">From its own units to the canvas's.</param>
public readonly record struct Placing(Rect Rect, Matrix3x2 ToCanvas)
{
    /// <summary>The smallest upright rectangle on the canvas that holds the object's.</summary>
    public Rect Bounds => Bound(Rect);

    public static Placing Of(Node node)
    {
        if (node.Get<Canvas>() is { } canvas)
            return Root(canvas);
        if (node.Parent is not { } parent)
            return new Placing(default, Matrix3x2.Identity).Child(node);
        return Of(parent).Arranged(parent).Child(node);
    }

    /// <summary>The pixels that an object covers; empty when it is on no canvas or behind the camera.</summary>
    public static Rect ScreenRect(Node node)
    {
        if (CanvasOf(node) is not { } canvas)
            return default;
        var bounds = Of(node).Bounds;
        if (canvas.ToScreen(bounds.Min) is not { } from || canvas.ToScreen(bounds.Max) is not { } to)
            return default;
        return Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>The pixel at a point given in an object's own units.</summary>
    public static Vector2? ToScreen(Node node, Vector2 point) => CanvasOf(node)?.ToScreen(Vector2.Transform(point, Of(node).ToCanvas));

    /// <summary>A pixel in the own units of an object on a screen canvas; the origin while the object is scaled to nothing.</summary>
    public static Vector2 FromScreen(Node node, Vector2 pixel)
    {
        var onCanvas = (pixel - Screen.Size / 2) / Canvas.ScreenScale;
        return Matrix3x2.Invert(Of(node).ToCanvas, out var fromCanvas) ? Vector2.Transform(onCanvas, fromCanvas) : Vector2.Zero;
    }

    internal static Placing Root(Canvas canvas) => new(canvas.Rect, Matrix3x2.Identity);

    /// <summary>Lets this object's layout, if it has one, place its children.</summary>
    internal Placing Arranged(Node node)
    {
        if (node.Get<Layout>() is not { Enabled: true } layout)
            return this;
        var box = node.Get<Box>();
        var before = box?.Size;
        layout.Arrange(Rect.Size);
        if (box is null || box.Size == before)
            return this;
        var size = Rect.Size + box.Size - before!.Value;
        return this with { Rect = Rect.Between(-box.Pivot * size, (Vector2.One - box.Pivot) * size) };
    }

    internal Placing Child(Node child)
    {
        var rect = Rect;
        var origin = new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        if (child.Get<Box>() is { } box)
        {
            var span = (box.AnchorMax - box.AnchorMin) * Rect.Size;
            var size = span + box.Size;
            origin += Rect.Min + box.AnchorMin * Rect.Size + box.Pivot * span;
            rect = Rect.Between(-box.Pivot * size, (Vector2.One - box.Pivot) * size);
        }
        var right = Vector3.Transform(Vector3.UnitX, child.LocalRotation) * child.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, child.LocalRotation) * child.LocalScale.Y;
        return new Placing(rect, new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * ToCanvas);
    }

    internal Rect Bound(Rect own)
    {
        var centre = Vector2.Transform(own.Center, ToCanvas);
        var across = Vector2.Abs(new Vector2(ToCanvas.M11, ToCanvas.M12) * own.Width);
        var along = Vector2.Abs(new Vector2(ToCanvas.M21, ToCanvas.M22) * own.Height);
        return Rect.Around(centre, across + along);
    }

    private static Canvas? CanvasOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { } canvas)
                return canvas;
        }
        return null;
    }
}
