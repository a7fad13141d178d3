/*
 * Wraps the texture's pixels as RGBA bytes with unmultiplied alpha, has Skia encode them in its
 * default format, PNG, and writes them over whatever the path held.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linervale.Desktop;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    public static void Save(Texture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        using var encoded = image.Encode();
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
