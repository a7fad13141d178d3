/*
 * Searches each canvas's tree backwards, children before their parent, because what is painted
 * later lies in front. Screen canvases are tried first, and world ones only if those give no hit.
 * Under carries the placing down the tree, and Covers compares in pixels.
 */
namespace Velmora.Engine;

/// <summary>Finds the frontmost piece of interface that takes or stops a tap at a pixel.</summary>
internal static class HitTest
{
    public static Node? At(Vector2 pixel) => Among(pixel, onScreen: true) ?? Among(pixel, onScreen: false);

    private static Node? Among(Vector2 pixel, bool onScreen)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Shown[i];
            // System canvases take taps even while no UiEvents is on.
            var listens = canvas.IsSystem || UiEvents.Current is not null;
            if (listens && onScreen == (canvas.Space == CanvasSpace.Screen) && Under(canvas.Node, Placing.Root(canvas), canvas, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    private static Node? Under(Node node, Placing placing, Canvas canvas, Vector2 pixel)
    {
        // Drops the whole subtree, so taps pass through to what lies behind.
        if (node.Get<CanvasGroup>() is { Enabled: true } group && (!group.BlocksTaps || group.Alpha <= 0))
            return null;
        placing = placing.Arranged(node);
        if (node.Get<Mask>() is { Enabled: true } mask && !Covers(canvas, mask.Narrow(null, placing), pixel))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is null && Under(child, placing.Child(child), canvas, pixel) is { } hit)
                return hit;
        }
        // A control counts even when disabled, so it still shields what is behind it.
        var solid = node.Get<Control>() is not null || node.Get<Graphic>() is { Enabled: true, BlocksTaps: true };
        return solid && Covers(canvas, placing.Bounds, pixel) ? node : null;
    }

    /// <summary>
    /// A corner without a screen point means no hit; Min and Max reorder corners that a transform
    /// has flipped.
    /// </summary>
    private static bool Covers(Canvas canvas, Rect bounds, Vector2 pixel) =>
        canvas.ToScreen(bounds.Min) is { } from
        && canvas.ToScreen(bounds.Max) is { } to
        && Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Contains(pixel);
}
