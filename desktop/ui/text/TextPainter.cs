using SkiaSharp;

namespace Linervale.Desktop;

/// <summary>Turns a text block into pixels: its box and the margin around it.</summary>
internal static class TextPainter
{
    /// <summary>Half the height of capitals and digits, as a share of the font size: they are what the eye centres.</summary>
    private const float HalfCapHeight = 0.35f;

    public static SKBitmap Paint(TextBlock block, float density) =>
        Raster.Paint(block.Box + new Vector2(2 * block.Margin), density, canvas =>
        {
            var layout = new TextLayout(block);
            canvas.Translate(block.Margin, block.Margin + block.Box.Y / 2);
            canvas.Scale(layout.Scale);
            if (block.Style.Outline > 0)
            {
                using var pen = DrawingPainter.Pen(block.Style.OutlineColor, 2 * block.Style.Outline);
                DrawLines(canvas, block, layout, pen, ownColors: false);
            }

            using var brush = new SKPaint { IsAntialias = true };
            DrawLines(canvas, block, layout, brush, ownColors: true);
        });

    private static void DrawLines(SKCanvas canvas, TextBlock block, TextLayout layout, SKPaint paint, bool ownColors)
    {
        var shareOfSpareRoom = block.Style.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => 1,
            _ => 0.5f,
        };
        var baseline = block.Style.Size * HalfCapHeight - (layout.Lines.Count - 1) * layout.LineHeight / 2;
        foreach (var line in layout.Lines)
        {
            line.Draw(canvas, (block.Box.X / layout.Scale - line.Width) * shareOfSpareRoom, baseline, paint, ownColors);
            baseline += layout.LineHeight;
        }
    }
}
