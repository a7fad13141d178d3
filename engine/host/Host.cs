namespace Velmora.Engine;

/// <summary>What the engine is given by whoever runs it: the desktop program, a tool or a test.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>A development build: development settings, and letter keys while Ctrl is held.</summary>
    public bool IsDevelopment { get; init; }

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>The language that the device is set to.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Where sounds go. Without one they are timed but never synthesised.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Draws a camera's view into a texture. Without one the texture is filled with the sky's colour.</summary>
    public Action<Camera, Texture>? RenderToTexture { get; init; }

    /// <summary>Cuts a text into a rectangle for each glyph, measured from the middle of its box. Without one a text is one piece.</summary>
    public Func<TextBlock, Rect[]>? FindGlyphs { get; init; }

    /// <summary>Gives what the screen shows, interface and all. Without one a capture is the main camera's view.</summary>
    public Func<Texture>? CaptureScreen { get; init; }

    /// <summary>Goes full screen at a width and height. Without one the screen simply takes that size.</summary>
    public Action<int, int>? GoFullScreen { get; init; }

    /// <summary>Shows a web address to the player. It is only ever given http and https.</summary>
    public Action<Uri>? OpenAddress { get; init; }
}
