/*
 * Holds the fixed colours that models and pictures are painted with, each made once from a
 * six-digit hex value when the class is initialised. Shaded derives further tones from them by
 * blending toward Navy, so a slightly darker variant needs no entry of its own.
 */
namespace Linervale.Content;

/// <summary>The game's colours. Nothing is black: the darkest is <see cref="Ink"/>.</summary>
public static class Palette
{
    public static readonly Color Deck = Color.Hex(0xE9C08C);
    public static readonly Color Sea = Color.Hex(0x1FA9D8);
    /// <summary>
    /// Also the target of Shaded, the outline of portraits and the colour of their clear pixels, so
    /// a change here alters all of those too.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x1D3566);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Violet = Color.Hex(0x7B61D9);
    public static readonly Color Money = Color.Hex(0x3FC74F);

    public static readonly Color Red = Color.Hex(0xE8413C);
    public static readonly Color Wine = Color.Hex(0xA82848);
    public static readonly Color Orange = Color.Hex(0xFF9440);
    public static readonly Color Lemon = Color.Hex(0xFFE66B);
    public static readonly Color Lime = Color.Hex(0xA5DD4A);
    public static readonly Color Leaf = Color.Hex(0x45BE62);
    public static readonly Color Forest = Color.Hex(0x23935A);
    public static readonly Color Mint = Color.Hex(0xB5EEDC);
    public static readonly Color Water = Color.Hex(0x5CD9F2);
    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly Color Blue = Color.Hex(0x3B82E6);
    public static readonly Color Lilac = Color.Hex(0xD4C6FA);
    public static readonly Color Pink = Color.Hex(0xFF7FBE);
    public static readonly Color Peach = Color.Hex(0xFFD3BD);

    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Straw = Color.Hex(0xF5D98B);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color DarkWood = Color.Hex(0x8A5530);
    public static readonly Color Coffee = Color.Hex(0x5B3622);
    public static readonly Color Terracotta = Color.Hex(0xE07C50);
    public static readonly Color Brass = Color.Hex(0xE0A02E);
    public static readonly Color Glass = Color.Hex(0xCFF0FA);
    public static readonly Color Silver = Color.Hex(0xD5DDE8);
    public static readonly Color Steel = Color.Hex(0x97A5BA);
    public static readonly Color Slate = Color.Hex(0x535F7A);
    /// <summary>
    /// Its red is above Navy's (0x2A against 0x1D), but its green and blue are lower (0x2D and 0x45
    /// against 0x35 and 0x66). Shaded therefore makes it bluer, not darker. A new colour has to
    /// stay lighter than this one to keep the rule stated for the class.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2A2D45);

    /// <summary>The colour moved toward navy, which keeps shades cool instead of muddy.</summary>
    public static Color Shaded(this Color color, float amount = 0.2f) => Color.Lerp(color, Navy, amount);
}
