/*
 * Holds the tones that BodyParts shows wherever clothing leaves a limb bare, and that Heads tints
 * towards Coral for nose and cheeks.
 */
namespace Linervale.Content;

/// <summary>Skin tones.</summary>
public static class Skins
{
    public static readonly Color Fair = Color.Hex(0xFFD9BE);
    public static readonly Color Warm = Color.Hex(0xF7C397);
    public static readonly Color Tan = Color.Hex(0xE0A070);
    public static readonly Color Bronze = Color.Hex(0xBC7B4E);
    public static readonly Color Deep = Color.Hex(0x935B3A);
}
