/*
 * Draws the control pictures once, when Icons is initialised, from path strings and the Sketch
 * helpers. Figures are listed from back to front, so later ones cover earlier ones. The class is
 * partial and C# sets no order between initialisers in separate files, so share path data through
 * constants, as ArrowPath does, not static properties.
 */
using static Linervale.Content.Palette;
using static Linervale.Content.Sketch;

namespace Linervale.Content;

// The pictures on buttons and switches.
public static partial class Icons
{
    private const string ArrowPath = "M92 50L50 12V34H10V66H50V88Z";

    /// <summary>
    /// Eight repeats of four radii give 32 corners, 11.25 degrees apart. Turning back half a step,
    /// about 5.6, centres a flat tooth at the top. The circle runs against the rosette's direction,
    /// which cuts the hole.
    /// </summary>
    public static Sprite Gear { get; } = Icon(Turned(-5.6f, Solid(Rosette(50, 50, 8, 45, 45, 33, 33) + Circle(50, 50, 13), White)));

    /// <summary>
    /// Both strokes share one path, so white covers the navy where they cross; two separate piped
    /// lines would leave an outline there.
    /// </summary>
    public static Sprite Cross { get; } = Icon(Piped("M27 27L73 73M73 27L27 73", White, 14));

    public static Sprite Tick { get; } = Icon(Piped("M20 54L41 74L80 28", White, 14));

    public static Sprite Alert { get; } = Icon(Solid(Circle(50, 50, 43), Red), Line("M50 27V53", White, 13), Flat(Circle(50, 72, 7.5f), White));

    /// <summary>A red ring with a stroke, laid over what cannot be had.</summary>
    public static Sprite Forbidden { get; } = Icon(Line(Circle(50, 50, 42) + "M21 21L79 79", Red, 11));

    public static Sprite ArrowRight { get; } = Icon(Solid(ArrowPath, White));

    /// <summary>
    /// The path is symmetric about y = 50, so a half turn mirrors it: the tip moves from x = 92 to
    /// 8.
    /// </summary>
    public static Sprite ArrowLeft { get; } = Icon(Turned(180, Solid(ArrowPath, White)));

    /// <summary>A gloved hand whose fingertip is at (40, 6).</summary>
    public static Sprite Finger { get; } = Icon(
        Solid("M31 58V15A9 9 0 0 1 49 15V38Q60 31 63 42Q74 37 76 48Q88 45 88 58Q88 76 78 86H40Q24 74 14 58Q12 46 23 49Z", White),
        Line("M49 38V52M63 43V54M76 49V57", Navy, 3.5f),
        Solid(Rounded(36, 83, 46, 13, 5), Gold));

    /// <summary>Marks an offer that is paid for by watching an ad.</summary>
    public static Sprite Video { get; } = Icon(Solid(Rounded(7, 18, 86, 64, 16), White), Flat("M39 33L69 50L39 67Z", Navy));

    public static Sprite Sound { get; } = Icon([Solid("M9 37H27L52 15V85L27 63H9Z", Gold), Line("M66 36Q75 50 66 64M78 23Q97 50 78 77", Navy, 7)]);

    public static Sprite Music { get; } = Icon(
        Line("M38 74V26M84 64V16", Navy, 7),
        Solid("M38 20L84 9V27L38 38Z", Violet),
        Solid(Oval(24, 76, 15, 12) + Oval(70, 66, 15, 12), Violet));

    public static Sprite Vibration { get; } = Icon(
        Solid(Rounded(30, 10, 40, 80, 9), Teal),
        Line("M44 77H56M17 30L9 40L17 50L9 60L17 70M83 30L91 40L83 50L91 60L83 70", Navy, 5));

    public static Sprite NoAds { get; } = Icon(
        Solid(Circle(50, 50, 45), White),
        Line("M24 65L35 35L46 65M28 56H42M55 35V65Q76 65 76 50T55 35", Navy),
        Line(Circle(50, 50, 39), Red, 9),
        Line("M23 77L77 23", Red, 6));
}
