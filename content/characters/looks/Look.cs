namespace Linervale.Content;

public enum Sleeves { Short, Long, None }

public enum Legwear { Shorts, Trousers, Skirt, Bare }

/// <summary>What a person looks like. Everyone of one look shares its meshes.</summary>
public sealed class Look
{
    public required Color Skin { get; init; }

    /// <summary>One of the styles in <see cref="Hair"/>.</summary>
    public required Model Hair { get; init; }

    public required Color Top { get; init; }

    public required Color Bottom { get; init; }

    public Color Shoes { get; init; } = Palette.White;

    public Sleeves Sleeves { get; init; }

    public Legwear Legwear { get; init; }

    /// <summary>One of <see cref="Hats"/>.</summary>
    public Model? Hat { get; init; }

    /// <summary>The colour of the frames, for someone in sunglasses.</summary>
    public Color? Shades { get; init; }

    /// <summary>What is worn over the top, from <see cref="Trims"/>.</summary>
    public Model[] Trim { get; init; } = [];

    /// <summary>The head alone, facing -Z, for a <see cref="Portrait"/>.</summary>
    public Model Bust => field ??= new Model().Add(Heads.WithEyes(this)).Turn(180);

    /// <summary>The same person, barefoot and dressed for a swim.</summary>
    public Look Bathing => field ??= new()
    {
        Skin = Skin,
        Hair = Hair,
        Top = Top,
        Bottom = Top,
        Shoes = Skin,
        Sleeves = Sleeves.None,
        Legwear = Legwear == Legwear.Skirt ? Legwear.Bare : Legwear.Shorts,
        Shades = Shades,
        Trim = Trim,
    };

    internal BodyParts Parts => field ??= new BodyParts(this);
}
