/*
 * Lays a text block out and paints it in up to two passes, outline then letters, through the same
 * placed lines. Raster.Paint supplies the sheet, and TextLayout the scale and positions.
 */
using SkiaSharp;

namespace Linervale.Desktop;

/// <summary>Turns a text block into pixels: its box and the margin around it.</summary>
internal static class TextPainter
{
    public static SKBitmap Paint(TextBlock block, float density) =>
        Raster.Paint(block.Box + new Vector2(2 * block.Margin), density, canvas =>
        {
            var layout = new TextLayout(block);
            // PlacedLines measures from the middle of the box's left edge. Moving there before
            // scaling keeps the margin at full size when the text shrinks.
            canvas.Translate(block.Margin, block.Margin + block.Box.Y / 2);
            canvas.Scale(layout.Scale);
            if (block.Style.Outline > 0)
            {
                // A stroke straddles the letter's edge, so an outline of 3 needs a pen of 6; the
                // letters painted next cover the inner half.
                using var pen = DrawingPainter.Pen(block.Style.OutlineColor, 2 * block.Style.Outline);
                DrawLines(canvas, layout, pen, ownColors: false);
            }

            using var brush = new SKPaint { IsAntialias = true };
            DrawLines(canvas, layout, brush, ownColors: true);
        });

    private static void DrawLines(SKCanvas canvas, TextLayout layout, SKPaint paint, bool ownColors)
    {
        foreach (var (line, start) in layout.PlacedLines())
            line.Draw(canvas, start.X, start.Y, paint, ownColors);
    }
}
