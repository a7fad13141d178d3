namespace Velmora.Engine;

/// <summary>A floating stick: it appears wherever its rectangle is pressed. The steering keys push it too, unless a card covers it.</summary>
public sealed class Joystick : Control
{
    /// <summary>Shares of the radius that count as not pushed.</summary>
    private const float DeadZone = 0.08f;

    private Vector2? _centre;
    private Vector2 _push;

    /// <summary>The pad, a child of this object, shown while the stick is held.</summary>
    public Box? Pad { get; init; }

    /// <summary>The knob, a child of the pad.</summary>
    public Box? Handle { get; init; }

    /// <summary>Canvas units from the centre to a full push.</summary>
    public float Radius { get; init; } = 56;

    /// <summary>Right and up, at most 1 long; zero while the stick is hidden.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!Responds)
                return Vector2.Zero;
            return _push == Vector2.Zero && Input.Steering != Vector2.Zero && !IsCovered ? Input.Steering : _push;
        }
    }

    public override bool TakesDrags => true;

    private bool IsCovered => HitTest.At(ScreenRect.Center) is { } front && front != Node;

    /// <summary>Lets go of the stick and recentres its handle.</summary>
    public void Reset()
    {
        _centre = null;
        _push = Vector2.Zero;
        Handle?.Offset = Vector2.Zero;
        Pad?.Node.Active = false;
    }

    protected internal override void OnPress(Pointer pointer) => OnDrag(pointer);

    protected internal override void OnDrag(Pointer pointer)
    {
        // A finger that stayed down while the stick was away takes it up again where it is now.
        if (_centre is null)
        {
            _centre = pointer.Position;
            Pad?.ScreenPosition = pointer.Position;
            Pad?.Node.Active = true;
        }
        var push = Limited((pointer.Position - _centre.Value) / (Radius * Canvas.ScreenScale));
        _push = push.Length() > DeadZone ? push : Vector2.Zero;
        Handle?.Offset = push * Radius;
    }

    protected internal override void OnRelease() => Reset();

    protected override void OnEnable() => Reset();

    private static Vector2 Limited(Vector2 push) => push / MathF.Max(1, push.Length());
}
