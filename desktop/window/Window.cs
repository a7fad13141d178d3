using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Linervale.Desktop;

/// <summary>The program's one native window, with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Linervale";

    private const string NoDisplay = "No window can be opened: there is no display, or it does not offer OpenGL 3.3.";

    /// <summary>The numbers are GLFW's codes for no OpenGL, too old an OpenGL, and no fitting pixel format.</summary>
    private static readonly string[] FatalWarnings = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <summary>Opens the window, hidden. Where that is impossible the process ends with one line, since the window library would crash.</summary>
    public Window(WindowSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        Raylib.SetExitKey(KeyboardKey.Null);
        Gpu.Connect();
        Screen.Resize(size.Width, size.Height);
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsAskedToClose => Raylib.WindowShouldClose();

    public void Reveal()
    {
        WindowIcon.Apply();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public void GoFullScreen(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        if (!Raylib.IsWindowFullscreen())
            Raylib.ToggleFullscreen();
    }

    /// <summary>Draws the game and puts the picture on the display.</summary>
    public void ShowPicture()
    {
        Renderer.Draw();
        Renderer.CopyToWindow();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Array.Exists(FatalWarnings, start => warning.StartsWith(start, StringComparison.Ordinal)))
            return;

        Console.Error.WriteLine(NoDisplay);
        Environment.Exit(1);
    }
}
