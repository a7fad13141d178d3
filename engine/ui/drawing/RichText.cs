/*
 * Cuts marked-up text into runs of one colour. Parse walks the tags that the pattern finds, emits
 * the text between them in the current colour, and keeps the enclosing colours on a stack so that
 * tags can nest. ColorOf turns a tag's name or hex code into a colour.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Engine;

/// <summary>A run of text in one colour.</summary>
public readonly record struct TextSpan(string Text, Color Color);

/// <summary>Reads <c>&lt;color=grey&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> mark-up. Anything else is plain text.</summary>
public static partial class RichText
{
    /// <summary>
    /// Values go through the same hex parsing as typed codes, so each needs the # and two digits a
    /// channel.
    /// </summary>
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["cyan"] = "#00FFFF",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["orange"] = "#FFA500",
        ["red"] = "#FF0000",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    public static List<TextSpan> Parse(string text, Color plain)
    {
        var spans = new List<TextSpan>();
        var outer = new Stack<Color>();
        var color = plain;
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > start)
                spans.Add(new TextSpan(text[start..tag.Index], color));
            start = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                // Pushed even when the name is unknown and the colour stays as it was, so that the
                // matching closing tag pops its own entry.
                outer.Push(color);
                color = ColorOf(tag.Groups[1].Value) ?? color;
            }
            else
            {
                color = outer.TryPop(out var previous) ? previous : plain;
            }
        }
        if (start < text.Length)
            spans.Add(new TextSpan(text[start..], color));
        return spans;
    }

    private static Color? ColorOf(string name)
    {
        // A hex code is not a key, so it comes back unchanged; an unknown name does too, and fails
        // the # test.
        var code = Named.GetValueOrDefault(name, name);
        if (code[0] != '#')
            return null;
        return new Color(Channel(0), Channel(1), Channel(2), code.Length > "#RRGGBB".Length ? Channel(3) : 1);

        float Channel(int index) => int.Parse(code.AsSpan(1 + index * 2, 2), NumberStyles.HexNumber) / 255f;
    }

    /// <summary>
    /// Group 1 matches in opening tags only, which is how Parse tells them from closing ones.
    /// </summary>
    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?|[a-zA-Z]+)>|</color>")]
    private static partial Regex Tag();
}
