/*
 * Paints a drawing's figures in list order onto one transparent bitmap, so later figures cover
 * earlier ones. Raster.Paint sizes the sheet and scales the canvas first, so figures keep their
 * own units at any density. Text outlines share the pen made here.
 */
using SkiaSharp;

namespace Linervale.Desktop;

/// <summary>Turns vector art into pixels.</summary>
internal static class DrawingPainter
{
    public static SKBitmap Paint(Drawing drawing, float density) =>
        Raster.Paint(new Vector2(drawing.Width, drawing.Height), density, canvas =>
        {
            foreach (var figure in drawing.Figures)
                Paint(canvas, figure);
        });

    private static void Paint(SKCanvas canvas, Figure figure)
    {
        using var path = SKPath.ParseSvgPathData(figure.Path);
        if (path is null)
        {
            Log.Error($"A drawing has a path that cannot be read: {figure.Path}");
            return;
        }

        // Where subpaths overlap an even number of times the fill leaves a hole, whichever way
        // they wind.
        path.FillType = SKPathFillType.EvenOdd;
        var move = figure.Transform;
        using var restore = new SKAutoCanvasRestore(canvas);
        // Matrix3x2 multiplies row vectors and Skia column vectors, so the terms go in transposed:
        // M31 and M32 are the shift.
        canvas.Concat(new SKMatrix(move.M11, move.M21, move.M31, move.M12, move.M22, move.M32, 0, 0, 1));
        using var blur = figure.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, figure.Blur) : null;
        if (figure.Fill is { } fill)
        {
            // Bounds are taken before the transform, so the gradient turns and moves with its
            // figure. A shape from y 9 to 22 has its top colour at 9 and its bottom colour at 22.
            var bounds = path.TightBounds;
            SKColor[] colors = [fill.Top.ToSkia(), fill.Bottom.ToSkia()];
            using var gradient = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
            using var brush = new SKPaint { IsAntialias = true, MaskFilter = blur, Shader = gradient };
            canvas.DrawPath(path, brush);
        }

        if (figure.Stroke is { } stroke)
        {
            using var pen = Pen(stroke, figure.StrokeWidth);
            pen.MaskFilter = blur;
            canvas.DrawPath(path, pen);
        }
    }

    /// <summary>A smooth stroke with round joins and caps.</summary>
    public static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        Color = color.ToSkia(),
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
