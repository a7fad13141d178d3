namespace Linervale.Content;

/// <summary>The game's text styles.</summary>
public static class Lettering
{
    private const float OutlineShare = 0.11f;

    /// <summary>The outline of <see cref="Outlined"/>, for labels that are given their finish apart from their style.</summary>
    public static FontMaterial Outline { get; } = new(OutlineShare, Palette.Navy);

    /// <summary>Navy, for cards.</summary>
    public static TextStyle Plain(float size, TextAlign align = TextAlign.Center) => new() { Size = size, Color = Palette.Navy, Align = align };

    /// <summary>Quieter than <see cref="Plain"/>, for what explains a number.</summary>
    public static TextStyle Faint(float size, TextAlign align = TextAlign.Center) => Plain(size, align) with { Color = Palette.Slate.Lighter(0.15f) };

    /// <summary>Sentences that run over several lines.</summary>
    public static TextStyle Paragraph(float size) => Plain(size) with { Wrap = true };

    /// <summary>White or coloured with a navy outline, readable over anything.</summary>
    public static TextStyle Outlined(float size, Color? color = null) =>
        new() { Size = size, Color = color ?? Palette.White, Outline = size * OutlineShare, OutlineColor = Palette.Navy };
}
