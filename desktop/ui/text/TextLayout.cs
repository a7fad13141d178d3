namespace Linervale.Desktop;

/// <summary>A block's text broken into lines, and the scale at which those fit its box.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.22f;
    private const float ShrinkStep = 0.93f;
    private const float SmallestWrappedScale = 0.3f;

    /// <summary>Half the height of capitals and digits, as a share of the font size: they are what the eye centres.</summary>
    private const float HalfCapHeight = 0.35f;

    private readonly TextStyle _style;
    private readonly float _width;

    public TextLayout(TextBlock block)
    {
        (_style, _width) = (block.Style, block.Box.X);
        var paragraphs = Letter.Paragraphs(block);
        Break(paragraphs, block.Box.X);
        if (!_style.ShrinkToFit)
            return;
        while (_style.Wrap && Lines.Count > 1 && Height * Scale > block.Box.Y && Scale > SmallestWrappedScale)
        {
            Scale *= ShrinkStep;
            Break(paragraphs, block.Box.X / Scale);
        }

        Scale = Math.Min(Scale, Math.Min(block.Box.X / Math.Max(1, Lines.Max(line => line.Width)), block.Box.Y / Height));
    }

    public List<TextLine> Lines { get; } = [];

    public float Scale { get; } = 1;

    /// <summary>From one baseline to the next, before scaling.</summary>
    public float LineHeight => _style.Size * LineSpacing;

    private float Height => _style.Size + (Lines.Count - 1) * LineHeight;

    /// <summary>Each line with the left end of its baseline: before scaling, from the middle of the box's left edge, Y downwards.</summary>
    public IEnumerable<(TextLine Line, Vector2 Start)> PlacedLines()
    {
        var shareOfSpareRoom = _style.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => 1,
            _ => 0.5f,
        };
        var firstBaseline = _style.Size * HalfCapHeight - (Lines.Count - 1) * LineHeight / 2;
        return Lines.Select((line, i) => (line, new Vector2((_width / Scale - line.Width) * shareOfSpareRoom, firstBaseline + i * LineHeight)));
    }

    private void Break(List<Paragraph> paragraphs, float width)
    {
        Lines.Clear();
        foreach (var paragraph in paragraphs)
        {
            int start = 0;
            do
            {
                var end = _style.Wrap ? LineEnd(paragraph, start, width) : paragraph.Letters.Count;
                Lines.Add(Set(paragraph, start, end));
                start = end;
            }
            while (start < paragraph.Letters.Count);
        }
    }

    /// <summary>The last break between words that fits; for a word wider than the box, the last letter that does.</summary>
    private int LineEnd(Paragraph paragraph, int start, float width)
    {
        var letters = paragraph.Letters;
        var fitting = start;
        for (int end = start + 1; end <= letters.Count; end++)
        {
            if (end < letters.Count && !letters[end].MayStartLine && !(letters[end - 1].IsSpace && !letters[end].IsSpace))
                continue;
            if (Set(paragraph, start, end).Width <= width)
            {
                fitting = end;
                continue;
            }

            if (fitting > start)
                return fitting;
            while (end > start + 1 && Set(paragraph, start, end).Width > width)
                end--;
            return end;
        }

        return fitting;
    }

    private TextLine Set(Paragraph paragraph, int start, int end)
    {
        while (_style.Wrap && end > start && paragraph.Letters[end - 1].IsSpace)
            end--;
        return new TextLine(paragraph.Letters[start..end], paragraph.RightToLeft, _style.Size);
    }
}
