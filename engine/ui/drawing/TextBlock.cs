namespace Velmora.Engine;

/// <summary>
/// A text to be set in a box. The renderer makes a picture of the box plus <see cref="Margin"/> on every side, with the lines centred
/// vertically. Equal blocks give equal pictures, so a block is its own cache key.
/// </summary>
/// <param name="Text">May hold line breaks and colour tags; see <see cref="Spans"/>.</param>
/// <param name="Box">Width and height in canvas units.</param>
/// <param name="Style">How it is set.</param>
public sealed record TextBlock(string Text, Vector2 Box, TextStyle Style)
{
    /// <summary>Room around the box for the outline and for tall scripts.</summary>
    public float Margin => Style.Outline + Style.Size * 0.25f;

    /// <summary>The text without its tags, cut into runs of one colour.</summary>
    public List<TextSpan> Spans() => RichText.Parse(Text, Style.Color);
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>The look of a text. Lengths are in canvas units.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The font size.</summary>
    public float Size { get; init; } = 28;

    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines that are wider than the box.</summary>
    public bool Wrap { get; init; }

    /// <summary>Lowers the font size until the text fits the box.</summary>
    public bool ShrinkToFit { get; init; } = true;

    /// <summary>Null for the default face.</summary>
    public Font? Font { get; init; }
}

/// <summary>A typeface by family name. Letters that it lacks come from any installed face that has them.</summary>
public sealed record Font(string Family, bool Bold = true);
