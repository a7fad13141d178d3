namespace Linervale.Content;

/// <summary>Where a box goes in its parent: flush with an edge, a corner or the middle, then shifted by <see cref="At"/> (Y is up).</summary>
public readonly record struct Pin(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Size, Vector2 Offset)
{
    public static Pin Center(float width, float height) => To(0.5f, 0.5f, width, height);

    public static Pin Square(float side) => Center(side, side);

    public static Pin Top(float width, float height) => To(0.5f, 1, width, height);

    public static Pin Bottom(float width, float height) => To(0.5f, 0, width, height);

    public static Pin Left(float width, float height) => To(0, 0.5f, width, height);

    public static Pin Right(float width, float height) => To(1, 0.5f, width, height);

    public static Pin TopLeft(float width, float height) => To(0, 1, width, height);

    public static Pin TopRight(float width, float height) => To(1, 1, width, height);

    public static Pin BottomLeft(float width, float height) => To(0, 0, width, height);

    public static Pin BottomRight(float width, float height) => To(1, 0, width, height);

    /// <summary>All of the parent, less an inset on every side.</summary>
    public static Pin Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Pin Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, -new Vector2(left + right, bottom + top), new Vector2(left - right, bottom - top) / 2);

    /// <summary>A strip along the bottom of the parent, however wide that is.</summary>
    public static Pin Floor(float height) => new(Vector2.Zero, Vector2.UnitX, new Vector2(0, height), new Vector2(0, height / 2));

    public Pin At(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    private static Pin To(float x, float y, float width, float height)
    {
        var (anchor, size) = (new Vector2(x, y), new Vector2(width, height));
        return new Pin(anchor, anchor, size, (new Vector2(0.5f) - anchor) * size);
    }
}
