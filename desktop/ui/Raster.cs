using SkiaSharp;

namespace Linervale.Desktop;

/// <summary>Sheets of pixels to paint on.</summary>
internal static class Raster
{
    private const int LargestSide = 4096;

    /// <summary>A transparent sheet of the given size in units, painted at the given pixels a unit. The top row comes first.</summary>
    public static SKBitmap Paint(Vector2 size, float density, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Pixels(size.X * density), Pixels(size.Y * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (size.X > 0 && size.Y > 0)
        {
            canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
            paint(canvas);
        }

        return bitmap;
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);
}
