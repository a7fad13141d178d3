/*
 * Draws the larger scenes on sheets of their own size, using the Sketch helpers and Row for
 * repeated pieces. Static initialisers run from top to bottom, so CloudShape must stay above
 * Cloud, which reads it.
 */
using static Linervale.Content.Palette;
using static Linervale.Content.Sketch;

namespace Linervale.Content;

/// <summary>The larger pictures of the loading screens and the curtain.</summary>
public static class Illustrations
{
    public const float WaveHeight = 60;

    /// <summary>
    /// Keep this even: the crests use whole-number halves. At 130 a wave is 65 + 65, but 131 would
    /// also give 130, and the row would end 22 units short of its sheet.
    /// </summary>
    private const int WaveLength = 130;

    /// <summary>Enough to span the widest window.</summary>
    private const int WaveCount = 22;

    /// <summary>
    /// Upper parts come first, so the cabin hides the funnels' feet. Window counts and spacing
    /// belong together: the eighth upper window starts at 124 + 7 × 23 = 285 and ends at 300,
    /// inside the cabin's 322.
    /// </summary>
    public static Sprite Liner { get; } = new(new Drawing(420, 240,
    [
        Flat(Circle(132, 22, 13) + Circle(100, 15, 9) + Circle(76, 14, 6), White.WithAlpha(0.85f)),
        Solid("M146 36H182L188 84H146Z", Coral),
        Solid("M208 36H244L250 84H208Z", Coral),
        Line("M150 53H181M212 53H243", White, 7),
        Line("M290 82V40", Navy, 5),
        Solid("M290 38L262 47L290 58Z", Gold) with { StrokeWidth = 4 },
        Solid("M122 82H300Q316 82 322 116H108V96Q108 82 122 82Z", White),
        Solid("M76 116H330Q348 116 356 156H62V130Q62 116 76 116Z", White),
        Flat(Row(8, i => Rounded(124 + (i * 23), 93, 15, 12, 4)) + Row(11, i => Rounded(80 + (i * 23.5f), 129, 16, 14, 4)), Sea),
        Solid("M18 156H310L410 144Q392 204 354 234H60Q24 208 18 156Z", Blue),
        Line("M34 172H312L388 163", White, 7),
        Flat(Row(8, i => Circle(84 + (i * 34), 196, 7)), Gold),
    ]));

    public static Figure CloudShape { get; } =
        Flat("M34 86A28 28 0 0 1 40 31A40 40 0 0 1 116 26A28 28 0 0 1 160 38A24 24 0 1 1 170 86Z", new Paint(White, Glass));

    public static Sprite Cloud { get; } = new(new Drawing(200, 90, [CloudShape]));

    /// <summary>The maker's mark: two sails that form a V.</summary>
    public static Sprite MakerMark { get; } = Icon(
        Flat(Rounded(4, 4, 92, 92, 26), new Paint(Violet, Blue)),
        Flat("M20 26Q44 34 50 80Q30 62 20 26Z", White),
        Flat("M82 20Q74 60 52 80Q50 36 82 20Z", Gold));

    /// <summary>A white row of crests, to be tinted and set on top of a sheet of water.</summary>
    public static Sprite Waves { get; } = new(new Drawing(WaveLength * WaveCount, WaveHeight,
    [
        Flat($"M0 24{Row(WaveCount, _ => $"q{WaveLength / 4f} -32 {WaveLength / 2} 0t{WaveLength / 2} 0")}V{WaveHeight}H0Z", White),
    ]));

    /// <summary>
    /// Joins the pieces for 0 to count - 1 with no separator, so each must begin with a path
    /// command.
    /// </summary>
    private static string Row(int count, Func<int, string> path) => string.Concat(Enumerable.Range(0, count).Select(path));
}
