namespace Velmora.Engine;

/// <summary>Walks the canvases that are on and writes what they show to a draw list.</summary>
internal static class CanvasPainter
{
    /// <summary>How far beyond the edge of the view a world canvas's centre may be, in views, with part of it still in sight.</summary>
    private const float CullMargin = 0.3f;

    private static readonly UiMesh Mesh = new();
    private static readonly List<Seen> InView = [];

    public static void PaintScreen(DrawList list)
    {
        foreach (var canvas in Canvas.Shown)
        {
            if (canvas.Space == CanvasSpace.Screen)
                Paint(list, canvas, null);
        }
    }

    public static void PaintWorld(DrawList list, Camera camera)
    {
        InView.Clear();
        foreach (var canvas in Canvas.Shown)
        {
            if (canvas.Space == CanvasSpace.Screen || !camera.Draws(canvas.Node))
                continue;
            var seen = camera.ToViewport(canvas.Node.Position);
            if (seen is { Z: > 0, X: > -CullMargin and < 1 + CullMargin, Y: > -CullMargin and < 1 + CullMargin })
                InView.Add(new Seen(canvas, seen.Z));
        }
        InView.Sort(static (a, b) => (a.Canvas.OnTop, a.Canvas.SortOrder, -a.Depth).CompareTo((b.Canvas.OnTop, b.Canvas.SortOrder, -b.Depth)));
        foreach (var seen in InView)
            Paint(list, seen.Canvas, camera);
    }

    private static void Paint(DrawList list, Canvas canvas, Camera? camera)
    {
        // A world canvas is seen from many distances and seldom larger than it would be on the screen, so both get that density.
        var pen = new Pen(list, canvas.Placement(camera), Canvas.ScreenScale, canvas.OnTop, Color.White, null);
        Paint(canvas.Node, Placing.Root(canvas), pen);
    }

    private static void Paint(Node node, Placing placing, Pen pen)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            pen = pen with { Tint = pen.Tint with { A = pen.Tint.A * Math.Clamp(group.Alpha, 0, 1) } };
        if (pen.Tint.A <= 0)
            return;
        placing = placing.Arranged(node);
        if (node.Get<Button>() is { } button)
        {
            placing = placing with { ToCanvas = Matrix3x2.CreateScale(button.Squeeze, placing.Rect.Center) * placing.ToCanvas };
            pen = pen with { Tint = pen.Tint * button.Tint };
        }
        if (node.Get<Mask>() is { Enabled: true } mask)
            pen = pen with { Window = mask.Narrow(pen.Window, placing) };
        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
        {
            graphic.Build(Mesh, placing.Rect);
            pen.Draw(Mesh, placing.ToCanvas);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is null)
                Paint(child, placing.Child(child), pen);
        }
    }

    private readonly record struct Seen(Canvas Canvas, float Depth);
}
