/*
 * Offers channel setters for graphics, and blends, bounds, grey values and channel extremes for
 * colours. Blending and bounding work on all four channels as one vector and pass through From,
 * which decides what becomes of alpha; the weighted greys share Weigh. The colour operations
 * return new values, and just the setters change an object.
 */
namespace Velmora.Util;

/// <summary>Sums on colours. Alpha takes part only where <c>isRGBA</c> says so.</summary>
public static partial class ColorExtensions
{
    public const float Div3 = 1f / 3;

    extension(Graphic? graphic)
    {
        // On a null graphic nothing happens, and the right side is not evaluated either.
        public void SetRed(float value) => graphic?.Color = graphic.Color with { R = value };

        public void SetGreen(float value) => graphic?.Color = graphic.Color with { G = value };

        public void SetBlue(float value) => graphic?.Color = graphic.Color with { B = value };

        public void SetAlpha(float value) => graphic?.Alpha = value;
    }

    public static Color Complementary(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color Lerp(Color c1, Color c2, float t, bool isRGBA = true) => LerpUnclamped(c1, c2, Maths.Clamp01(t), isRGBA);

    /// <summary>
    /// Values of t outside 0 to 1 extrapolate: going from 0.2 to 0.6 with t at 2 gives 1.
    /// </summary>
    public static Color LerpUnclamped(Color c1, Color c2, float t, bool isRGBA = true) => From(c1.Vector + ((c2.Vector - c1.Vector) * t), isRGBA);

    /// <summary>
    /// The midpoint of the weakest and strongest of red, green and blue: 0.2, 0.3 and 1 give 0.6.
    /// </summary>
    public static float GetLightness(this Color color) => (color.MinChannel() + color.MaxChannel()) / 2;

    public static float GetAverage(this Color color) => (color.R + color.G + color.B) * Div3;

    public static float GetLuminosity(this Color color) => Weigh(color, 0.21f, 0.72f, 0.07f);

    public static float GetLuminosity_BT709(this Color color) => Weigh(color, 0.2125f, 0.7154f, 0.0721f);

    public static float GetLuminosity_RMY(this Color color) => Weigh(color, 0.5f, 0.419f, 0.081f);

    public static float GetLuminosity_Y(this Color color) => Weigh(color, 0.299f, 0.587f, 0.114f);

    /// <summary>
    /// Unlike in the blends, alpha is left out by default, and GetLightness relies on that.
    /// </summary>
    public static float MinChannel(this Color color, bool isRGBA = false) =>
        MathF.Min(MathF.Min(color.R, color.G), isRGBA ? MathF.Min(color.B, color.A) : color.B);

    public static float MaxChannel(this Color color, bool isRGBA = false) =>
        MathF.Max(MathF.Max(color.R, color.G), isRGBA ? MathF.Max(color.B, color.A) : color.B);

    public static Color Min(Color a, Color b, bool isRGBA = true) => From(Vector4.Min(a.Vector, b.Vector), isRGBA);

    public static Color Max(Color a, Color b, bool isRGBA = true) => From(Vector4.Max(a.Vector, b.Vector), isRGBA);

    /// <summary>
    /// Without isRGBA the colour keeps its own alpha, where the blends, Min and Max return an
    /// opaque one.
    /// </summary>
    public static Color Clamp(this Color color, Color min, Color max, bool isRGBA = true) =>
        From(Vector4.Clamp(color.Vector, min.Vector, max.Vector), isRGBA, otherwise: color.A);

    public static Color Clamp01(this Color color, bool isRGBA = true) => color.Clamp(Color.Clear, Color.White, isRGBA);

    private static Color From(Vector4 parts, bool isRGBA, float otherwise = 1) => Color.From(isRGBA ? parts : parts with { W = otherwise });

    /// <summary>
    /// The weights of each caller add up to 1, so a grey keeps its value.
    /// </summary>
    private static float Weigh(Color color, float red, float green, float blue) => (red * color.R) + (green * color.G) + (blue * color.B);
}
