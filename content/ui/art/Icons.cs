/*
 * Builds each picture once as a shared sprite, layering Sketch figures from back to front on the
 * 100 by 100 sheet. Stars and banknotes come in several colours, so StarOf and CashOf draw them
 * and the properties only pick the colour. StarOfShip and CashOfShip then choose between the
 * finished sprites, and any ship number other than 1 gets the blue one. World signs such as star
 * gates, cleaning rings and request bubbles take their pictures from here.
 */
using static Linervale.Content.Palette;
using static Linervale.Content.Sketch;

namespace Linervale.Content;

/// <summary>The pictures of money, progress and the things of the ship. Goods have portraits of their own models instead.</summary>
public static partial class Icons
{
    public static Sprite Star { get; } = StarOf(Gold);

    /// <summary>The second ship's star.</summary>
    public static Sprite BlueStar { get; } = StarOf(Water);

    /// <summary>A star not given yet.</summary>
    public static Sprite EmptyStar { get; } = StarOf(Silver);

    public static Sprite Cash { get; } = CashOf(Money);

    /// <summary>The second ship's money.</summary>
    public static Sprite BlueCash { get; } = CashOf(Blue.Lighter(0.15f));

    /// <summary>
    /// Drawn lying flat, then turned counter-clockwise so that the toothed end rises to the upper
    /// right. The bow comes second to cover the shaft's left end.
    /// </summary>
    public static Sprite Key { get; } = Icon(Turned(
        -40,
        Solid("M40 43H94V70H84V57H77V66H67V57H40Z", Gold),
        Solid(Circle(26, 50, 22) + Circle(22, 50, 7), Gold)));

    /// <summary>
    /// Only the broom is turned, which leans its handle to the upper right. The two sparkles stay
    /// outside the turn, upright in the corners it leaves free.
    /// </summary>
    public static Sprite Broom { get; } = Icon(
    [
        .. Turned(
            32,
            Solid(Rounded(44, 0, 12, 52, 6), Wood),
            Solid("M35 56H65L76 92Q50 100 24 92Z", Gold),
            Line("M43 74L40 94M57 74L60 94", Navy, 4),
            Solid(Rounded(32, 46, 36, 15, 6), Coral)),
        Flat(Rosette(20, 22, 4, 15, 4.5f), Water),
        Flat(Rosette(84, 70, 4, 12, 3.5f), Water),
    ]);

    /// <summary>
    /// The shackle comes first because its open ends stop at y = 46, behind the body that starts at
    /// 43. Piped returns two figures, hence the spread.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
    [
        .. Piped("M33 46V31A17 17 0 0 1 67 31V46", Silver, 8),
        Solid(Rounded(17, 43, 66, 50, 12), Gold),
        Flat(Circle(50, 63, 7.5f), Navy),
        Line("M50 64V78", Navy, 7),
    ]);

    /// <summary>A folded sea chart.</summary>
    public static Sprite Map { get; } = Icon(
        Solid("M7 24L35 14L65 24L93 14V76L65 86L35 76L7 86Z", Cream),
        Flat("M35 17L65 27V83L35 73Z", Straw),
        Line("M20 68Q30 44 46 56T70 46", Sea, 5),
        Line("M69 31L83 45M83 31L69 45", Red));

    /// <summary>
    /// The outline is a separate last figure, since Solid would put it under the land. It covers
    /// radii 39 to 45 and so hides coast points such as (16, 26), 41.6 from the middle.
    /// </summary>
    public static Sprite Globe { get; } = Icon(
        Flat(Circle(50, 50, 42), new Paint(Water, Sea)),
        Flat("M16 26Q30 8 50 10Q56 22 44 28Q50 40 36 44Q28 46 34 56Q50 58 46 72Q42 86 34 86Q28 70 24 60Q8 48 16 26Z", Leaf),
        Flat("M70 16Q92 30 90 56Q84 76 72 74Q70 62 62 56Q54 44 68 40Q60 28 70 16Z", Leaf),
        Line(Circle(50, 50, 42), Navy));

    /// <summary>
    /// Drawn from the funnel down, each part overlapping the one before: the cabin ends at y = 60
    /// and the hull starts at 57, so no gap shows.
    /// </summary>
    public static Sprite Ship { get; } = Icon(
        Solid("M42 12H60L63 34H39Z", Coral),
        Solid(Rounded(22, 32, 56, 28, 7), White),
        Flat(Circle(36, 45, 4) + Circle(50, 45, 4) + Circle(64, 45, 4), Sea),
        Solid("M6 57H94Q90 78 76 88H22Q9 78 6 57Z", Blue),
        Line("M20 69H80", White, 5));

    /// <summary>Decks one above another.</summary>
    public static Sprite Decks { get; } = Icon(
        Solid("M50 50L92 70L50 91L8 70Z", Coral),
        Solid("M50 30L92 50L50 71L8 50Z", White),
        Solid("M50 9L92 30L50 51L8 30Z", Gold));

    /// <summary>
    /// The headboard doubles as the left leg: it ends at y = 82, level with the foot at the right
    /// of the frame.
    /// </summary>
    public static Sprite Bed { get; } = Icon(
        Solid(Rounded(6, 24, 13, 58, 5), Wood),
        Solid(Rounded(19, 38, 24, 18, 8), White),
        Solid("M40 40H78Q94 40 94 56V66H40Z", Teal),
        Solid("M19 58H94V82H83V72H19Z", Wood));

    /// <summary>A member of staff.</summary>
    public static Sprite Worker { get; } = Icon(
        Solid("M16 93Q16 64 50 64Q84 64 84 93Z", Teal),
        Solid(Circle(50, 43, 24), Peach),
        Solid("M24 34Q22 8 50 8Q78 8 76 34Q50 26 24 34Z", White),
        Flat(Circle(41, 46, 3.4f) + Circle(59, 46, 3.4f), Navy),
        Line("M44 55Q50 60 56 55", Navy, 3));

    public static Sprite Upgrade { get; } = Icon(Solid("M50 8L88 50H67V90H33V50H12Z", Money));

    public static Sprite Crown { get; } = Icon(
        Solid("M16 80L7 28L32 48L50 16L68 48L93 28L84 80Z", Gold),
        Flat(Circle(50, 62, 7), Coral),
        Flat(Circle(29, 66, 4.5f) + Circle(71, 66, 4.5f), Teal));

    public static Sprite Hoverboard { get; } = Icon(Turned(
        -18,
        Line("M26 68V80M42 70V88M58 70V88M74 68V80", Water),
        Solid(Rounded(4, 32, 92, 26, 13), Violet),
        Line("M26 45H74", Gold)));

    /// <summary>
    /// One path draws both hands, bending near the middle, and they read four o'clock.
    /// </summary>
    public static Sprite Clock { get; } = Icon(Solid(Circle(50, 50, 42), Gold), Flat(Circle(50, 50, 31), White), Line("M50 29V51L65 60", Navy));

    /// <summary>
    /// Each bar's y and height add up to 90, the common base line. Bars are 24 wide and 30 apart,
    /// so the outlines, 3 outside each edge, just fill the gaps of 6.
    /// </summary>
    public static Sprite Chart { get; } = Icon(
        Solid(Rounded(8, 56, 24, 34, 6), Coral),
        Solid(Rounded(38, 36, 24, 54, 6), Gold),
        Solid(Rounded(68, 10, 24, 80, 6), Money));

    /// <summary>
    /// The lid comes last to cover the bin's upper edge and the handle's foot.
    /// </summary>
    public static Sprite Bin { get; } = Icon(
        Solid("M22 30H78L72 92H28Z", Teal),
        Line("M41 46V78M59 46V78", Navy, 5),
        Solid(Rounded(38, 8, 24, 16, 5), Silver),
        Solid(Rounded(14, 19, 72, 14, 6), Silver));

    /// <summary>Where the player is.</summary>
    public static Sprite Marker { get; } = Icon(Solid("M50 94Q17 60 17 39A33 33 0 0 1 83 39Q83 60 50 94Z", Coral), Solid(Circle(50, 39, 13), White));

    /// <summary>A white bubble with a tail, for a round picture of 66 by 66 about (50, 45).</summary>
    public static Sprite Bubble { get; } = Icon(
        Flat(Circle(50, 48, 41), Navy.WithAlpha(0.3f)) with { Blur = 2.5f },
        Flat("M38 82L50 98L62 82Z", White),
        Flat(Circle(50, 45, 42), White));

    /// <summary>A white disc with a shadow and an empty track for <see cref="Panels.Ring"/> at 86 by 86.</summary>
    public static Sprite Dial { get; } = Icon(
        Flat(Circle(50, 52, 44), Navy.WithAlpha(0.3f)) with { Blur = 1.8f },
        Flat(Circle(50, 50, 46), White),
        Line(Circle(50, 50, 37.4f), Silver, 9));

    /// <summary>The money of ship 1 or 2.</summary>
    public static Sprite CashOfShip(int ship) => ship == 1 ? Cash : BlueCash;

    /// <summary>The star of ship 1 or 2.</summary>
    public static Sprite StarOfShip(int ship) => ship == 1 ? Star : BlueStar;

    /// <summary>
    /// The centre is at 54, not 50, because a five-pointed star reaches 47 up but only 47 × cos 36°
    /// = 38 down. It therefore spans y = 7 to 92, about the middle of the sheet.
    /// </summary>
    private static Sprite StarOf(Color color) => Icon(Solid(Rosette(50, 54, 5, 47, 27), color), Line("M43 33L50 22", White.WithAlpha(0.75f), 4));

    /// <summary>
    /// The darker note behind ends at y = 78 and the front one at 67, so a strip of 11 shows as the
    /// stack's thickness. Both turn together.
    /// </summary>
    private static Sprite CashOf(Color color) => Icon(Turned(
        -12,
        Solid(Rounded(8, 36, 84, 42, 8), Color.Lerp(color, Navy, 0.25f)),
        Solid(Rounded(8, 23, 84, 44, 8), color),
        Flat(Circle(50, 45, 13) + Circle(24, 45, 4) + Circle(76, 45, 4), color.Lighter(0.75f))));
}
