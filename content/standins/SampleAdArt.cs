/*
 * Draws the art of the sample ads in code. The product pictures are lists of figures that Sheet
 * turns into a drawing on a square of 300 units, with y running downwards; the rays are computed
 * pixel by pixel into a texture. Each is a static property set once, so all users share one
 * sprite.
 */
using static Linervale.Content.Palette;
using static Linervale.Content.Sketch;

namespace Linervale.Content;

/// <summary>The pictures of the made-up products in the sample ads.</summary>
internal static class SampleAdArt
{
    private const float Side = 300;
    private const int RayCount = 14;
    private const int RayPixels = 256;

    /// <summary>
    /// Figures are painted in list order. The slice and the straw come before the glass, so its
    /// front overlaps them, and the drink and the face follow on top.
    /// </summary>
    public static Sprite Lemonade { get; } = Sheet(
    [
        Solid(Circle(88, 82, 48), Gold),
        Flat(Circle(88, 82, 37), Cream),
        Flat(Rosette(88, 82, 8, 34, 34, 3), Lemon),
        .. Piped("M166 130L190 36L236 20", Coral, 11),
        Solid("M82 84H222L204 272Q203 286 188 286H116Q101 286 100 272Z", Glass),
        Flat("M93 120Q122 108 152 120T211 120L196 268Q195 277 186 277H118Q109 277 108 268Z", new Paint(Lemon, Gold)),
        .. Piped("M112 232Q152 252 192 232", White, 16),
        Line("M130 239L141 241M163 241L174 239", Coral, 16),
        Flat(Circle(130, 170, 7) + Circle(174, 170, 7), Navy),
        Line("M139 187Q152 200 165 187", Navy),
        Flat(Circle(116, 188, 8) + Circle(188, 188, 8), Coral.WithAlpha(0.55f)),
        Flat(Circle(118, 138, 5) + Circle(150, 144, 4) + Circle(188, 140, 6) + Circle(248, 96, 11) + Circle(268, 64, 7) + Circle(52, 168, 9), White),
    ]);

    /// <summary>
    /// The beams come first, to shine from behind the tower. The coral bands widen downwards with
    /// the tower's taper, staying about 3 units inside its sides, so a change to the tower's
    /// outline needs new bands.
    /// </summary>
    public static Sprite Lighthouse { get; } = Sheet(
    [
        Flat("M150 74L8 34Q-4 74 8 114ZM150 74L292 34Q304 74 292 114Z", Lemon.WithAlpha(0.85f)),
        Solid("M122 102H178L196 256H104Z", White),
        Flat("M121.5 134H178.5L182 164H118ZM114.5 194H185.5L189 224H111Z", Coral),
        Solid(Rounded(128, 52, 44, 44, 4), Gold),
        Solid("M118 54L150 14L182 54Z", Coral),
        Solid(Rounded(108, 92, 84, 16, 8), Slate),
        Solid("M136 256V238A14 14 0 0 1 164 238V256Z", Blue),
        Flat(Rounded(143, 171, 14, 17, 6), Navy),
        Solid("M44 288Q52 250 104 252H196Q248 250 256 288Z", Leaf),
        Flat(Circle(92, 272, 5) + Circle(186, 274, 5) + Circle(216, 270, 4), Lemon),
    ]);

    /// <summary>
    /// The ropes are drawn before the balloon, collar and basket, which hide their ends: they run
    /// from 214 to 256, while the collar spans 208 to 224 and the basket starts at 254.
    /// </summary>
    public static Sprite Balloon { get; } = Sheet(
    [
        .. Placed(176, 176, 0.6f, Illustrations.CloudShape),
        .. Placed(4, 200, 0.5f, Illustrations.CloudShape),
        Line("M126 214L132 256M174 214L168 256", Navy, 5),
        Solid("M124 216Q52 158 52 104A98 92 0 0 1 248 104Q248 158 176 216Z", Coral),
        Flat("M135 213Q88 150 92 96Q98 24 150 15Q202 24 208 96Q212 150 165 213Z", new Paint(White, Cream)),
        Flat("M145 213Q112 90 150 15Q188 90 155 213Z", new Paint(Lemon, Gold)),
        Solid(Rounded(118, 208, 64, 16, 8), Gold),
        Solid("M122 254H178L172 290H128Z", Wood),
        Line("M128 271H172", DarkWood, 4),
    ]);

    /// <summary>Soft white rays from the middle. A small texture, since a drawing would be painted anew at the size of the window.</summary>
    public static Sprite Rays { get; } = new(new Texture(RayPixels, RayPixels, texture =>
    {
        // With 256 pixels the middle is 127.5, between two pixels, so the rays are symmetric and
        // no pixel lies on the centre, where there is no angle.
        const float middle = (RayPixels - 1) / 2f;
        for (var y = 0; y < RayPixels; y++)
        {
            // The cosine peaks RayCount times in a turn. Adding 0.5 and clamping makes a third of
            // each period fully white, a third clear and the rest soft edges. RayCount must be
            // whole, or a seam would show where Atan2 jumps from pi to -pi.
            for (var x = 0; x < RayPixels; x++)
                texture[x, y] = Color.White.WithAlpha(Maths.Clamp01(0.5f + MathF.Cos(RayCount * MathF.Atan2(y - middle, x - middle))));
        }
    }));

    /// <summary>
    /// Figures use coordinates from 0 to Side, so changing Side alone would not scale the pictures.
    /// </summary>
    private static Sprite Sheet(Figure[] figures) => new(new Drawing(Side, Side, figures));
}
