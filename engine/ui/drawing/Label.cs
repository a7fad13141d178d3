namespace Velmora.Engine;

/// <summary>Shows a text in its object's rectangle.</summary>
public sealed class Label : Graphic
{
    private TextBlock? _block;

    /// <summary>May hold line breaks and colour tags (<see cref="RichText"/>).</summary>
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    public Font? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>Gives the style its outline; null takes that away.</summary>
    public FontMaterial? Material
    {
        get;
        set
        {
            field = value;
            Style = Style with { Outline = Style.Size * (value?.OutlineShare ?? 0), OutlineColor = value?.OutlineColor ?? Style.OutlineColor };
        }
    }

    protected override void Populate(UiMesh mesh, Rect rect)
    {
        if (string.IsNullOrEmpty(Text) || rect.IsEmpty)
            return;
        if (_block is null || _block.Text != Text || _block.Box != rect.Size || _block.Style != Style)
            _block = new TextBlock(Text, rect.Size, Style);
        mesh.Text = _block;
        mesh.AddQuad(Rect.Around(rect.Center, rect.Size + new Vector2(_block.Margin * 2)), new Rect(0, 0, 1, 1), Color);
    }
}
