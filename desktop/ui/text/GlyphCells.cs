using SkiaSharp;

namespace Linervale.Desktop;

/// <summary>Cuts a text's picture into a cell for each glyph, as high as its line. The cells hold all that is painted and never overlap.</summary>
internal static class GlyphCells
{
    /// <summary>Room for the soft edge of the letters.</summary>
    private const float Fringe = 1;

    public static Rect[] Of(TextBlock block)
    {
        var (layout, reach) = (new TextLayout(block), block.Style.Outline + Fringe);
        var lines = layout.PlacedLines()
            .Select(placed => placed.Line.Inks(placed.Start.X, placed.Start.Y).ConvertAll(ink => SKRect.Inflate(ink, reach, reach)))
            .Where(inks => inks.Count > 0)
            .ToList();
        var rows = Apart(lines.Select(inks => (inks.Min(ink => ink.Top), inks.Max(ink => ink.Bottom))));
        return
        [
            .. lines.Zip(rows).SelectMany(line => Apart(line.First.Select(ink => (ink.Left, ink.Right)).OrderBy(ink => ink.Left))
                .Select(column => Rect.Between(InBox(column.From, line.Second.To), InBox(column.To, line.Second.From)))),
        ];

        Vector2 InBox(float x, float y) => new((x * layout.Scale) - (block.Box.X / 2), -y * layout.Scale);
    }

    /// <summary>Where two neighbouring stretches overlap, they meet in the middle instead.</summary>
    private static List<(float From, float To)> Apart(IEnumerable<(float From, float To)> stretches)
    {
        var apart = new List<(float From, float To)>();
        foreach (var (from, to) in stretches)
        {
            if (apart is [.., var last] && from < last.To)
            {
                var meeting = MathF.Max(last.From, (from + last.To) / 2);
                apart[^1] = (last.From, meeting);
                apart.Add((meeting, MathF.Max(to, last.To)));
            }
            else
            {
                apart.Add((from, to));
            }
        }

        return apart;
    }
}
