namespace Velmora.Engine;

/// <summary>The pointer and the keys. The host reports changes at any time; components see them from the next frame.</summary>
public static class Input
{
    private const int MiddleButtonTouches = 3;

    // Presses wait their turn, one a frame, so that a click shorter than a frame is still seen.
    private static readonly Queue<(bool IsDown, Vector2 At)> PointerChanges = new();
    private static Vector2 _reportedPointer;
    private static bool _reportedDown;
    private static bool _isMiddleButtonDown;
    private static ulong _heldKeys;
    private static ulong _struckSinceLastFrame;
    private static ulong _struckKeys;

    /// <summary>Where the pointer is, in pixels from the bottom left corner of the screen.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The pointer came up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    public static int TouchCount => _isMiddleButtonDown ? MiddleButtonTouches : IsPointerDown ? 1 : 0;

    /// <summary>The push of the arrow keys and WASD, of length 0 or 1.</summary>
    public static Vector2 Steering
    {
        get
        {
            var push = new Vector2(Push(Key.Right, Key.D) - Push(Key.Left, Key.A), Push(Key.Up, Key.W) - Push(Key.Down, Key.S));
            return push == Vector2.Zero ? push : Vector2.Normalize(push);
        }
    }

    // Development keys can spoil a player's save, so letters reach components only on purpose.
    private static bool AreLettersCommands => Application.IsDevelopment && IsHeld(Key.Control);

    /// <summary>Whether a key went down in this frame. Letters count only in a development build while Ctrl is held.</summary>
    public static bool KeyPressed(Key key) => (_struckKeys & Bit(key)) != 0;

    public static void ReportPointer(Vector2 position, bool isDown)
    {
        _reportedPointer = position;
        if (isDown != _reportedDown)
            PointerChanges.Enqueue((isDown, position));
        _reportedDown = isDown;
    }

    public static void ReportMiddleButton(bool isDown) => _isMiddleButtonDown = isDown;

    public static void ReportKey(Key key, bool isDown)
    {
        if (isDown && !IsHeld(key) && (key > Key.Z || AreLettersCommands))
            _struckSinceLastFrame |= Bit(key);
        _heldKeys = isDown ? _heldKeys | Bit(key) : _heldKeys & ~Bit(key);
    }

    internal static void BeginFrame()
    {
        var wasDown = IsPointerDown;
        (IsPointerDown, Pointer) = PointerChanges.TryDequeue(out var change) ? change : (wasDown, _reportedPointer);
        PointerPressed = IsPointerDown && !wasDown;
        PointerReleased = wasDown && !IsPointerDown;
        (_struckKeys, _struckSinceLastFrame) = (_struckSinceLastFrame, 0);
    }

    private static int Push(Key arrow, Key letter) => IsHeld(arrow) || (IsHeld(letter) && !AreLettersCommands) ? 1 : 0;

    private static bool IsHeld(Key key) => (_heldKeys & Bit(key)) != 0;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
