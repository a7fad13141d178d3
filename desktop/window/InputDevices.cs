using Raylib_cs;

namespace Linervale.Desktop;

/// <summary>Reads the window's events and reports the mouse, the keys and the window's size to the engine.</summary>
internal static class InputDevices
{
    private static readonly (Key Key, KeyboardKey Native, KeyboardKey Twin)[] Keys =
    [
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        .. Enum.GetValues<Key>().Where(key => key != Key.Control).Select(key => (key, NativeOf(key), NativeOf(key))),
    ];

    private static readonly HashSet<KeyboardKey> Struck = [];

    public static void Poll()
    {
        var presses = QuickClicks.Peek();
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        if (presses.Left is { } pressedAt)
        {
            Input.ReportPointer(Input.Pointer, isDown: false);
            Input.ReportPointer(FromBottomLeft(pressedAt), isDown: true);
        }

        Input.ReportPointer(FromBottomLeft(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.ReportMiddleButton(presses.Middle || Raylib.IsMouseButtonDown(MouseButton.Middle));
        ReportKeys();
    }

    // A key struck and let go since the last look counts as held until the next.
    private static void ReportKeys()
    {
        Struck.Clear();
        while (Raylib.GetKeyPressed() is var struck and not 0)
            Struck.Add((KeyboardKey)struck);
        foreach (var (key, native, twin) in Keys)
            Input.ReportKey(key, IsDown(native) || IsDown(twin));
    }

    private static bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key) || Struck.Contains(key);

    private static KeyboardKey NativeOf(Key key) => Enum.Parse<KeyboardKey>(key.ToString());

    // A dense display has several pixels to each of the points that the mouse moves in.
    private static Vector2 FromBottomLeft(Vector2 fromTopLeft)
    {
        var pixel = fromTopLeft * Screen.Width / Math.Max(1, Raylib.GetScreenWidth());
        return pixel with { Y = Screen.Height - pixel.Y };
    }
}
