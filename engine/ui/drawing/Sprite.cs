namespace Velmora.Engine;

/// <summary>A picture for the interface: pixels, or a vector drawing or lettering that is rasterised at the size it is shown.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture)
    {
        Texture = texture;
        Size = new Vector2(texture.Width, texture.Height);
    }

    public Sprite(Drawing drawing)
    {
        Drawing = drawing;
        Size = new Vector2(drawing.Width, drawing.Height);
    }

    public Sprite(TextBlock text)
    {
        Text = text;
        Size = text.Box + new Vector2(text.Margin * 2);
    }

    public string Name { get; init; } = "";

    public Texture? Texture { get; }

    public Drawing? Drawing { get; }

    public TextBlock? Text { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>Width of the edges that keep their size when the sprite is stretched (nine-slice). 0 stretches all of it.</summary>
    public float Border { get; init; }

    /// <summary>How far a sliced sprite reaches beyond its box on every side: room for a shadow or a glow.</summary>
    public float Bleed { get; init; }
}
