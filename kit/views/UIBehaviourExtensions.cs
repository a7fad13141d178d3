namespace Velmora.Util;

/// <summary>Shorthands for pictures, labels, layout items and masks.</summary>
public static class UIBehaviourExtensions
{
    /// <summary>In the order of a mask's padding.</summary>
    public enum Side { Left, Bottom, Right, Top }

    public static void Clear(this Picture picture) => picture.Sprite = null;

    public static void Clear(this Label label) => label.Text = "";

    public static void SetSize(this Graphic graphic, Vector2 size) => graphic.Node.Get<Box>()?.Size += size - graphic.Rect.Size;

    /// <summary>The sprite's own size, enlarged in proportion until neither side is below the least.</summary>
    public static void SetNativeSizeAtLeast(this Picture picture, Vector2 least) =>
        picture.SetNativeSize(native => MathF.Max(1, MathF.Max(least.X / native.X, least.Y / native.Y)));

    /// <summary>The sprite's own size, shrunk in proportion until neither side is above the most.</summary>
    public static void SetNativeSizeAtMost(this Picture picture, Vector2 most) =>
        picture.SetNativeSize(native => MathF.Min(1, MathF.Min(most.X / native.X, most.Y / native.Y)));

    public static void SetMinSize(this LayoutItem item, float width, float height) => item.Minimum = new(width, height);

    public static void SetPreferredSize(this LayoutItem item, float width, float height) => item.Preferred = new(width, height);

    public static void SetFlexibleSize(this LayoutItem item, float width, float height) => item.Flexible = new(width, height);

    /// <summary>Shows the whole texture, the right way round unless mirrored.</summary>
    public static void SetUvRect(this Picture picture, bool mirrorX = false, bool mirrorY = false) =>
        picture.UvRect = new(mirrorX ? 1 : 0, mirrorY ? 1 : 0, mirrorX ? -1 : 1, mirrorY ? -1 : 1);

    /// <summary>Leaves only a share of the rectangle showing, from one side.</summary>
    public static void Fill(this Mask mask, Side from, float ratio) => mask.Pad(Opposite(from), 1 - ratio);

    /// <summary>Hides a share of the rectangle, from one side.</summary>
    public static void Pad(this Mask mask, Side from, float ratio)
    {
        var rect = Placing.Of(mask.Node).Rect;
        var extent = from is Side.Left or Side.Right ? rect.Width : rect.Height;
        mask.Padding = Vector4.Zero.WithElement((int)from, extent * Maths.Clamp01(ratio));
    }

    private static Side Opposite(Side side) => (Side)(((int)side + 2) % 4);

    private static void SetNativeSize(this Picture picture, Func<Vector2, float> scaleFor)
    {
        if (picture.Sprite is not { Size: var native })
            return;

        picture.SetNativeSize();
        picture.SetSize(native * scaleFor(native));
    }
}
