using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Linervale.Desktop;

/// <summary>An installed typeface with the shaper that joins and places its letters.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private readonly SKFont _font = new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public SKShaper Shaper => field ??= new SKShaper(typeface);

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    /// <summary>The face at a size. One font is shared, so use it before asking again.</summary>
    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }
}

/// <summary>Finds the face for each letter: the one asked for, else any installed face that has the letter.</summary>
internal static class Typefaces
{
    private const string SystemSans = "sans-serif";

    private static readonly Font Default = new("Quicksand");

    /// <summary>Faces that suit the default one, tried before the system is left to choose.</summary>
    private static readonly string[] PreferredFallbacks = ["Noto Sans", "Noto Sans Arabic", "Noto Sans Thai"];

    private static readonly Dictionary<Font, Face?> Installed = [];
    private static readonly Dictionary<(Font, int), Face> ByLetter = [];

    public static Face For(Font? font, int codePoint)
    {
        font ??= Default;
        if (!ByLetter.TryGetValue((font, codePoint), out var face))
            ByLetter[(font, codePoint)] = face = Choose(font, codePoint);
        return face;
    }

    private static Face Choose(Font font, int codePoint)
    {
        string[] families = [font.Family, Default.Family, .. PreferredFallbacks];
        foreach (string family in families)
        {
            if (Find(font with { Family = family }) is { } face && face.Has(codePoint))
                return face;
        }

        var typeface = SKFontManager.Default.MatchCharacter(SystemSans, StyleOf(font), null, codePoint) ?? SKTypeface.Default;
        var found = font with { Family = typeface.FamilyName };
        return Installed[found] = Installed.GetValueOrDefault(found) ?? new Face(typeface);
    }

    private static Face? Find(Font font)
    {
        if (Installed.TryGetValue(font, out var face))
            return face;
        var typeface = SKFontManager.Default.MatchFamily(font.Family, StyleOf(font));
        return Installed[font] = typeface is null ? null : new Face(typeface);
    }

    private static SKFontStyle StyleOf(Font font) => font.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
