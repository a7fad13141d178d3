/*
 * Paints a small built-in vector drawing and hands its pixels to the native window as the icon.
 * Window.Reveal calls it once the window exists.
 */
using Raylib_cs;
using Color = Velmora.Engine.Color;
using Palette = Linervale.Content.Palette;

namespace Linervale.Desktop;

/// <summary>The little liner in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const float PixelsPerUnit = 2;

    /// <summary>
    /// Order matters: the sea comes last to cover the foot of the hull. The gold strokes are 1 unit
    /// long and 4 wide, so their round caps make them near-round dots.
    /// </summary>
    private static readonly Drawing Liner = new(64, 64,
    [
        new("M14 0H50Q64 0 64 14V50Q64 64 50 64H14Q0 64 0 50V14Q0 0 14 0Z") { Fill = new Paint(Palette.Sky, Palette.Water) },
        new("M25 9H35L37 22H25Z") { Fill = Palette.Coral },
        new("M19 20H43L46 28H50L53 38H12V28H19Z") { Fill = Color.White },
        new("M19 33H20M27 33H28M35 33H36M43 33H44") { Stroke = Palette.Gold, StrokeWidth = 4 },
        new("M6 38H59L51 53H11Z") { Fill = Palette.Navy },
        new("M0 50Q8 45 16 50T32 50T48 50T64 50Q64 64 50 64H14Q0 64 0 50Z") { Fill = Palette.Sea },
    ]);

    public static unsafe void Apply()
    {
        // The image only points into this bitmap's memory, so the bitmap must live until the call
        // returns. Its RGBA bytes match the format named below.
        using var bitmap = DrawingPainter.Paint(Liner, PixelsPerUnit);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
