using System.Runtime.InteropServices;

namespace Linervale.Desktop;

/// <summary>
/// The window library reports only a button's latest state, so on a slow display it misses a click that begins and ends between
/// two pictures. On X11 this looks through the waiting events, without taking any, just before the library reads them.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int MiddleButton = 2;
    private const int EventLongs = 24;

    /// <summary>Where the left and the middle button went down, for each that did.</summary>
    public static Presses Peek()
    {
        Presses presses = default;
        if (OperatingSystem.IsLinux())
        {
            long* unused = stackalloc long[EventLongs];
            XCheckIfEvent(glXGetCurrentDisplay(), unused, &Inspect, &presses);
        }

        return presses;
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* waiting, Presses* presses)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
            presses->Left = new Vector2(waiting->X, waiting->Y);
        if (waiting->Type == ButtonPress && waiting->Button == MiddleButton)
            presses->Middle = true;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(nint display, void* found, delegate* unmanaged<nint, ButtonEvent*, Presses*, int> test, void* state);

    public record struct Presses(Vector2? Left, bool Middle);

    /// <summary>The fields of a 64-bit XButtonEvent that matter here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(84)]
        public readonly int Button;
    }
}
