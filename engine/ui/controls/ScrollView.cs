namespace Velmora.Engine;

/// <summary>Lets the player drag content that is larger than the view. It glides on after the drag and stops at its ends.</summary>
public class ScrollView : Control
{
    private const float RestingSpeed = 1;
    private const float VelocitySmoothing = 10;

    private bool _dragging;

    /// <summary>The content has moved, by any cause; given the normalised position.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this object, whose rectangle is the viewport.</summary>
    public required Box Content { get; init; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    /// <summary>The share of its speed that a glide still has after a second.</summary>
    public float GlideRetention { get; set; } = 0.135f;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public Rect Viewport => Placing.Of(Node).Rect;

    /// <summary>From (0, 0), showing the content's bottom left corner, to (1, 1), its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (scrolled, range) = Measure();
            return new Vector2(range.X > 0 ? scrolled.X / range.X : 0, range.Y > 0 ? scrolled.Y / range.Y : 0);
        }
        set
        {
            var (scrolled, range) = Measure();
            Velocity = Vector2.Zero;
            Move(scrolled - value * range);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public override bool TakesDrags => true;

    protected internal override void OnPress(Pointer pointer) => Velocity = Vector2.Zero;

    protected internal override void OnDragBegin(Pointer pointer) => _dragging = true;

    protected internal override void OnDrag(Pointer pointer)
    {
        if (!_dragging)
            return;
        var moved = Move(Placing.FromScreen(Node, pointer.Position) - Placing.FromScreen(Node, pointer.Position - pointer.Delta));
        Velocity = Vector2.Lerp(Velocity, moved / Time.FrameLength, Time.FrameLength * VelocitySmoothing);
    }

    protected internal override void OnDragEnd(Pointer pointer) => _dragging = false;

    protected override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnAfterFrame()
    {
        if (_dragging || Velocity == Vector2.Zero)
            return;
        var step = Velocity * Time.FrameLength;
        var slowed = Allowed(step) / Time.FrameLength * MathF.Pow(GlideRetention, Time.FrameLength);
        Velocity = slowed.Length() < RestingSpeed ? Vector2.Zero : slowed;
        Content.Offset += Allowed(step);
        Scrolled?.Invoke(NormalizedPosition);
    }

    private Vector2 Move(Vector2 by)
    {
        var moved = Allowed(by);
        Content.Offset += moved;
        if (moved != Vector2.Zero)
            Scrolled?.Invoke(NormalizedPosition);
        return moved;
    }

    /// <summary>As much of a move as the axes and the ends allow.</summary>
    private Vector2 Allowed(Vector2 move)
    {
        var (scrolled, range) = Measure();
        var allowed = scrolled - Vector2.Clamp(scrolled - move, Vector2.Zero, range);
        return new Vector2(Horizontal && range.X > 0 ? allowed.X : 0, Vertical && range.Y > 0 ? allowed.Y : 0);
    }

    private (Vector2 Scrolled, Vector2 Range) Measure()
    {
        var view = new Placing(Viewport, Matrix3x2.Identity);
        var content = view.Child(Content.Node).Arranged(Content.Node).Bounds;
        return (view.Rect.Min - content.Min, Vector2.Max(Vector2.Zero, content.Size - view.Rect.Size));
    }
}
