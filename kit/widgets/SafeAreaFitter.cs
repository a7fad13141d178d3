namespace Velmora.UIv2;

/// <summary>Anchors its box to the screen's safe area, or to a margin outside it, and again whenever that area changes.</summary>
public sealed class SafeAreaFitter : Component
{
    private (Rect SafeArea, Vector2 Screen)? _fitted;

    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
        Vertical = Top | Bottom,
        Horizontal = Left | Right,
    }

    /// <summary>Where only one edge of an axis is named, the box covers the unsafe margin at that edge.</summary>
    public bool isOuter { get; init; }

    /// <summary>The edges that follow the safe area.</summary>
    public AreaType type { get; init; } = AreaType.Vertical;

    public override bool RunsWhilePaused => true;

    protected override void OnAfterFrame()
    {
        var now = (Screen.SafeArea, Screen.Size);
        if (_fitted == now || Node.Get<Box>() is not { } box)
            return;

        _fitted = now;
        var (ratioMin, ratioMax) = (now.SafeArea.Min / now.Size, now.SafeArea.Max / now.Size);
        var (left, right) = Span(AreaType.Left, AreaType.Right, ratioMin.X, ratioMax.X);
        var (bottom, top) = Span(AreaType.Bottom, AreaType.Top, ratioMin.Y, ratioMax.Y);
        (box.AnchorMin, box.AnchorMax) = (new(left, bottom), new(right, top));
    }

    private (float From, float To) Span(AreaType low, AreaType high, float min, float max) => ((type & low) != 0, (type & high) != 0) switch
    {
        (true, true) => (min, max),
        (true, false) => isOuter ? (0, min) : (min, 1),
        (false, true) => isOuter ? (max, 1) : (0, max),
        _ => (0, 1),
    };
}
