namespace Velmora.Engine;

/// <summary>Shows a text in its object's rectangle.</summary>
public sealed class Label : Graphic
{
    private TextBlock? _block;
    private Rect[]? _glyphs;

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
            (_block, _glyphs) = (new TextBlock(Text, rect.Size, Style), null);
        mesh.Text = _block;

        // One quad shows the same, but a mesh effect works on each glyph by itself.
        var whole = Rect.Around(Vector2.Zero, rect.Size + new Vector2(_block.Margin * 2));
        var glyphs = Node.Get<MeshEffect>() is null ? null : _glyphs ??= Application.Host.FindGlyphs?.Invoke(_block);
        foreach (var piece in glyphs ?? new ReadOnlySpan<Rect>(in whole))
        {
            var uv = Rect.Between((piece.Min - whole.Min) / whole.Size, (piece.Max - whole.Min) / whole.Size);
            mesh.AddQuad(Rect.Around(rect.Center + piece.Center, piece.Size), uv, Color);
        }
    }
}
