namespace Velmora.Engine;

/// <summary>Hands the pointer to the interface, and to the world's colliders where none is in the way. A scene needs one that is on.</summary>
public sealed class UiEvents : Listed<UiEvents>
{
    /// <summary>Canvas units that the pointer must travel before a press becomes a drag.</summary>
    private const float DragThreshold = 8;

    private static Control? _pressed;
    private static Control? _dragTaker;
    private static bool _isDragging;
    private static Vector2 _pressedAt;
    private static Vector2 _lastAt;

    /// <summary>The one that came on last; null while none is on and taps go nowhere.</summary>
    public static UiEvents? Current
    {
        get
        {
            UiEvents? last = null;
            foreach (var events in All)
                last = events;
            return last;
        }
    }

    /// <summary>What a press at a pixel would land on now: a control, a graphic that blocks taps, a collider's object, or nothing.</summary>
    public static Node? TargetAt(Vector2 pixel) => HitTest.At(pixel) ?? ColliderAt(pixel);

    /// <summary>Whether a tap in the middle of a control would work it now.</summary>
    public static bool Reaches(Control control)
    {
        var middle = control.ScreenRect.Center;
        return control.Responds && new Rect(0, 0, Screen.Width, Screen.Height).Contains(middle) && HitTest.At(middle) == control.Node;
    }

    internal static void Dispatch()
    {
        if (!Input.IsPointerDown && !Input.PointerReleased)
            return;

        var pointer = new Pointer(Input.Pointer, Input.Pointer - _lastAt);
        _lastAt = Input.Pointer;
        try
        {
            if (Input.PointerPressed)
                Press(pointer with { Delta = Vector2.Zero });
            else if (Input.PointerReleased)
                Release(pointer);
            else
                Hold(pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Press(Pointer pointer)
    {
        (_pressed, _dragTaker, _isDragging, _pressedAt) = (null, null, false, pointer.Position);
        if (HitTest.At(pointer.Position) is not { } hit)
        {
            if (!Application.IsPaused)
                ColliderAt(pointer.Position)?.SendTap();
            return;
        }

        _dragTaker = DragTakerOver(hit);
        _pressed = hit.Get<Control>() is { Responds: true } control ? control : null;
        _pressed?.OnPress(pointer);
    }

    private static void Hold(Pointer pointer)
    {
        if (_dragTaker is not { Responds: true } taker)
            return;

        if (!_isDragging && Vector2.Distance(pointer.Position, _pressedAt) > DragThreshold * Canvas.ScreenScale)
        {
            _isDragging = true;
            if (_pressed != taker)
            {
                _pressed?.OnRelease();
                _pressed = null;
            }

            taker.OnDragBegin(pointer);
        }

        if (_isDragging)
            taker.OnDrag(pointer);
    }

    private static void Release(Pointer pointer)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _dragTaker : null);
        (_pressed, _dragTaker, _isDragging) = (null, null, false);
        pressed?.OnRelease();
        if (dragged is not null)
            dragged.OnDragEnd(pointer);
        else if (pressed is { Responds: true } && HitTest.At(pointer.Position) == pressed.Node)
            pressed.OnClick();
    }

    private static Control? DragTakerOver(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { TakesDrags: true, Responds: true } control)
                return control;
        }

        return null;
    }

    private static Node? ColliderAt(Vector2 pixel) =>
        Current is not null && Camera.Main is { } camera ? Physics.Raycast(camera.RayThrough(pixel), WantsTaps)?.Node : null;

    // Zones and walls that nobody listens to must not shield what lies behind them.
    private static bool WantsTaps(Collider collider)
    {
        foreach (var component in collider.Node.Components)
        {
            if (component.IsOn && component.Hears(Callback.Tap))
                return true;
        }

        return false;
    }
}
