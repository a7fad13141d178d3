/*
 * Defines the window size and the command-line option that reads it. Parse splits the text and
 * Side checks each half, so a size from the option has both sides within the limits; the
 * constructor itself checks nothing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Linervale.Desktop;

/// <summary>A size in pixels, written WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    public static Option<WindowSize> NewOption() => new("--size")
    {
        Description = "The size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = Parse,
    };

    /// <summary>
    /// Gives the form that Parse reads back, and the example in its error message.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1280x720" gives two parts and passes; "1280" or "1x2x3" does not match the pattern.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return new(across, down);

        argument.AddError($"'{text}' is not a size: give WxH, each from {Smallest} to {Largest}, such as {Default}.");
        return Default;
    }

    /// <summary>
    /// Only plain digits count: "+800", " 800" and numbers too big for an int all give null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side is >= Smallest and <= Largest ? side : null;
}
