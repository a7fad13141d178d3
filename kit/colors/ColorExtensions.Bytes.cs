/*
 * Gives Color32 the operations that Color has, by widening the channels to floats from 0 to 255,
 * calling the Color overload and cutting the result back to bytes. Whole and Cut are the two ends
 * of that path, while Complementary works on the bytes directly.
 */
namespace Velmora.Util;

// The same sums on bytes: they are done on the channels as whole numbers, and fractions are cut off.
public static partial class ColorExtensions
{
    /// <summary>
    /// Flipping the bits of a byte equals 255 minus it, so 200 becomes 55.
    /// </summary>
    public static Color32 Complementary(this Color32 color) => new((byte)~color.R, (byte)~color.G, (byte)~color.B, color.A);

    public static Color32 Lerp(Color32 c1, Color32 c2, float t, bool isRGBA = true) => LerpUnclamped(c1, c2, Maths.Clamp01(t), isRGBA);

    /// <summary>
    /// The flag goes to Cut and not to the Color overload, whose opaque alpha of 1 would end as 1
    /// out of 255 here.
    /// </summary>
    public static Color32 LerpUnclamped(Color32 c1, Color32 c2, float t, bool isRGBA = true) => Cut(LerpUnclamped(Whole(c1), Whole(c2), t), isRGBA);

    public static byte GetLightness(this Color32 color) => Cut(Whole(color).GetLightness());

    public static byte GetAverage(this Color32 color) => Cut(Whole(color).GetAverage());

    public static byte GetLuminosity(this Color32 color) => Cut(Whole(color).GetLuminosity());

    public static byte GetLuminosity_BT709(this Color32 color) => Cut(Whole(color).GetLuminosity_BT709());

    public static byte GetLuminosity_RMY(this Color32 color) => Cut(Whole(color).GetLuminosity_RMY());

    public static byte GetLuminosity_Y(this Color32 color) => Cut(Whole(color).GetLuminosity_Y());

    public static byte MinChannel(this Color32 color, bool isRGBA = false) => Cut(Whole(color).MinChannel(isRGBA));

    public static byte MaxChannel(this Color32 color, bool isRGBA = false) => Cut(Whole(color).MaxChannel(isRGBA));

    public static Color32 Min(Color32 a, Color32 b, bool isRGBA = true) => Cut(Min(Whole(a), Whole(b)), isRGBA);

    public static Color32 Max(Color32 a, Color32 b, bool isRGBA = true) => Cut(Max(Whole(a), Whole(b)), isRGBA);

    /// <summary>
    /// Here the Color overload does get the flag, as it then keeps the colour's own alpha, which
    /// Cut has to let through.
    /// </summary>
    public static Color32 Clamp(this Color32 color, Color32 min, Color32 max, bool isRGBA = true) =>
        Cut(Whole(color).Clamp(Whole(min), Whole(max), isRGBA), isRGBA: true);

    private static Color Whole(Color32 color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Saturates as well as truncates: 127.5 gives 127, 300 gives 255 and -20 gives 0.
    /// </summary>
    private static byte Cut(float channel) => byte.CreateSaturating(channel);

    private static Color32 Cut(Color whole, bool isRGBA) => new(Cut(whole.R), Cut(whole.G), Cut(whole.B), isRGBA ? Cut(whole.A) : byte.MaxValue);
}
