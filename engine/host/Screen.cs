namespace Velmora.Engine;

/// <summary>The surface the game is shown on, in pixels from its bottom left corner. The host keeps it up to date.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The pixels hidden at the left, bottom, right and top edges; the rest is the safe area.</summary>
    public static Vector4 SafeInsets { get; set; }

    public static Rect SafeArea => Rect.Between(new(SafeInsets.X, SafeInsets.Y), Size - new Vector2(SafeInsets.Z, SafeInsets.W));

    /// <summary>The real seconds between the last two pictures. On a slow display that is more than a frame.</summary>
    public static float PictureSeconds { get; set; } = Time.FrameLength;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    public static void GoFullScreen(int width, int height) => (Application.Host.GoFullScreen ?? Resize)(width, height);

    /// <summary>A picture of the whole screen.</summary>
    public static Texture Capture()
    {
        if (Application.Host.CaptureScreen is { } capture)
            return capture();

        var picture = new Texture(Width, Height);
        Camera.Main?.Render(picture);
        return picture;
    }
}
