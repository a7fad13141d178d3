namespace Velmora.Engine;

/// <summary>How a surface is painted. Patterns lie over the mesh's colours, by world position; foam is as thick as the mesh is opaque.</summary>
public enum Shading { Lit, Unlit, Planks, Tiles, Carpet, Sea, Pool, Foam }

/// <summary>The look of a surface. Its colour and texture multiply the mesh's colours.</summary>
public sealed class Material
{
    /// <summary>The plain lit material that views share until they are given another. Never change it.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Set when the mesh's colours or the texture are see-through.</summary>
    public bool Blends { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The way water drifts over X and Z, in units a second.</summary>
    public Vector2 WaveDirection { get; set; } = new(0, -1);

    public bool IsTransparent => Blends || Color.A < 1;

    public Material Copy() => (Material)MemberwiseClone();
}
