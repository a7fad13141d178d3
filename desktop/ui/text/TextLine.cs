using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Linervale.Desktop;

/// <summary>One line of text, shaped into glyphs and ordered from left to right.</summary>
internal sealed class TextLine
{
    private readonly List<(Letter Look, SKShaper.Result Glyphs)> _runs = [];
    private readonly float _size;

    public TextLine(List<Letter> letters, bool rightToLeft, float size)
    {
        _size = size;
        int insertAt = 0;
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var look = letters[start];
            end = letters.FindIndex(start, letter => letter with { Text = look.Text } != look);
            end = end < 0 ? letters.Count : end;
            var glyphs = Shape(letters[start..end], size);
            Width += glyphs.Width;

            // A stretch that runs against its paragraph keeps its own order among its runs.
            var continuesStretch = start > 0 && look.RightToLeft != rightToLeft && letters[start - 1].RightToLeft == look.RightToLeft;
            if (!continuesStretch)
                insertAt = _runs.Count;
            _runs.Insert(insertAt, (look, glyphs));
        }

        if (rightToLeft)
            _runs.Reverse();
    }

    public float Width { get; }

    /// <summary>Draws from the left end of the baseline. Unless <paramref name="ownColors"/> is false, each run sets the paint's colour.</summary>
    public void Draw(SKCanvas canvas, float x, float baseline, SKPaint paint, bool ownColors)
    {
        foreach (var (look, glyphs) in _runs)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(Array.ConvertAll(glyphs.Codepoints, glyph => (ushort)glyph), look.Face.At(_size), glyphs.Points);
            using var blob = builder.Build();
            if (ownColors)
                paint.Color = look.Color.ToSkia();
            if (blob is not null)
                canvas.DrawText(blob, x, baseline, paint);
            x += glyphs.Width;
        }
    }

    /// <summary>What each visible glyph covers when the line is drawn from a point.</summary>
    public List<SKRect> Inks(float x, float baseline)
    {
        var inks = new List<SKRect>();
        foreach (var (look, glyphs) in _runs)
        {
            look.Face.At(_size).GetGlyphWidths(Array.ConvertAll(glyphs.Codepoints, glyph => (ushort)glyph), out var bounds);
            foreach (var (ink, point) in bounds.Zip(glyphs.Points).Where(glyph => !glyph.First.IsEmpty))
                inks.Add(SKRect.Create(ink.Location + point + new SKPoint(x, baseline), ink.Size));
            x += glyphs.Width;
        }

        return inks;
    }

    private static SKShaper.Result Shape(List<Letter> run, float size)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(string.Concat(run.Select(letter => letter.Text)));
        buffer.GuessSegmentProperties();
        buffer.Direction = run[0].RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        return run[0].Face.Shaper.Shape(buffer, run[0].Face.At(size));
    }
}
