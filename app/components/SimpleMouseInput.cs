namespace Velmora.Util;

/// <summary>Follows the first mouse button for an owner that calls <see cref="Update"/> every frame. Positions are in pixels.</summary>
public sealed class SimpleMouseInput
{
    private Action<Vector2>? _onPress;
    private Action<Vector2>? _onMove;
    private Action<Vector2>? _onRelease;

    public bool IsPressed { get; private set; }

    public Vector2 FirstDownPosition { get; private set; }

    public Vector2 LastMousePosition { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 MoveDistance => LastMousePosition - FirstDownPosition;

    public void Init(Action<Vector2>? onPress, Action<Vector2>? onMove, Action<Vector2>? onRelease) =>
        (_onPress, _onMove, _onRelease) = (onPress, onMove, onRelease);

    public void Update()
    {
        if (Input.PointerPressed)
        {
            (IsPressed, FirstDownPosition, LastMousePosition, Delta) = (true, Input.Pointer, Input.Pointer, Vector2.Zero);
            _onPress?.Invoke(LastMousePosition);
        }
        else if (IsPressed && Input.IsPointerDown)
        {
            (Delta, LastMousePosition) = (Input.Pointer - LastMousePosition, Input.Pointer);
            _onMove?.Invoke(LastMousePosition);
        }
        else if (IsPressed)
        {
            ReleaseMouse();
            _onRelease?.Invoke(LastMousePosition);
        }
    }

    /// <summary>Forgets the press under way; nothing more is heard of it.</summary>
    public void ReleaseMouse() => IsPressed = false;
}
