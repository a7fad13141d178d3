/*
 * Turns linear progress into eased progress. Get picks a function from a table by its EaseType;
 * Interpolate joins two of them, and Bake samples one into a Curve. The In functions hold the
 * formulas and the Out functions mirror them, except for bounce, where the Out form holds the
 * formula. The class keeps no changing state.
 */
namespace Velmora.Util;

/// <summary>
/// Each value is an index into Functions, so a new member needs its function at the same place in
/// that table.
/// </summary>
public enum EaseType
{
    Linear,
    InSine, OutSine,
    InQuad, OutQuad,
    InCubic, OutCubic,
    InQuart, OutQuart,
    InQuint, OutQuint,
    InExpo, OutExpo,
    InCirc, OutCirc,
    InBack, OutBack,
    InElastic, OutElastic,
    InBounce, OutBounce,
}

/// <summary>The classic easing functions, each from 0 at 0 to 1 at 1. Any of them fits a tween's curve.</summary>
public static class EaseUtil
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float Backswing = 1.70158f;

    // In the order of EaseType.
    private static readonly Func<float, float>[] Functions =
    [
        Linear, InSine, OutSine, InQuad, OutQuad, InCubic, OutCubic, InQuart, OutQuart, InQuint, OutQuint,
        InExpo, OutExpo, InCirc, OutCirc, InBack, OutBack, InElastic, OutElastic, InBounce, OutBounce,
    ];

    /// <summary>
    /// A number outside the enum is not caught here and makes the array access throw.
    /// </summary>
    public static Func<float, float> Get(EaseType type) => Functions[(int)type];

    /// <summary>One easing up to the split point, and another from there.</summary>
    public static float Interpolate(EaseType first, EaseType second, float t, float split = 0.5f) => t < split
        ? Get(first)(Maths.InverseLerp(0, split, t)) * split
        : float.Lerp(split, 1, Get(second)(Maths.InverseLerp(split, 1, t)));

    /// <summary>An easing as a curve of evenly spaced keys, two at least.</summary>
    public static Curve Bake(EaseType type, int keyCount = 16)
    {
        const float reach = 0.001f;
        // At least two keys keep last above zero, as KeyAt's argument is divided by it. With 16
        // keys they lie at 0, 1/15, 2/15 and on to 1.
        var (ease, last) = (Get(type), Math.Max(keyCount, 2) - 1);
        return new([.. Enumerable.Range(0, last + 1).Select(index => KeyAt((float)index / last))]);

        Keyframe KeyAt(float t)
        {
            // Clamping keeps the samples within 0 to 1. At either end the slope is then measured
            // over 0.001 instead of 0.002, so the real distance is used as the divisor.
            var (before, after) = (Maths.Clamp01(t - reach), Maths.Clamp01(t + reach));
            var slope = (ease(after) - ease(before)) / (after - before);
            return new(t, ease(t), slope, slope);
        }
    }

    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float InQuad(float t) => t * t;

    public static float InCubic(float t) => t * t * t;

    public static float InQuart(float t) => InQuad(InQuad(t));

    public static float InQuint(float t) => InQuart(t) * t;

    /// <summary>
    /// The power alone would give about 0.001 at 0, so the start is forced to exactly 0.
    /// </summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// The floor of 0 keeps the square root from giving NaN when t goes beyond 1.
    /// </summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(MathF.Max(0, 1 - (t * t)));

    /// <summary>
    /// Falls below 0 before rising: at 0.5 it gives about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * (t + (Backswing * (t - 1)));

    public static float InElastic(float t)
    {
        const float period = 0.3f;
        // The cosine is 1 at t = 1, so the swing finishes exactly on the end value.
        return InExpo(t) * MathF.Cos((t - 1) * MathF.Tau / period);
    }

    public static float InBounce(float t) => 1 - OutBounce(1 - t);

    /// <summary>
    /// Runs the In form backwards and upside down, as the Out functions below also do.
    /// OutQuad(0.25) is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    public static float OutSine(float t) => 1 - InSine(1 - t);

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    public static float OutQuint(float t) => 1 - InQuint(1 - t);

    public static float OutExpo(float t) => 1 - InExpo(1 - t);

    public static float OutCirc(float t) => 1 - InCirc(1 - t);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) => 1 - InElastic(1 - t);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    public static float OutBounce(float t)
    {
        // The first fall lasts 1, and the hops last 1, 0.5 and 0.25, which makes 2.75.
        const float falls = 2.75f;
        var time = t * falls;
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // A parabola that reaches 1 at both ends of a hop. At t = 0.5 the time is 1.375, so the
        // result is 1 + 0.0156 - 0.25, about 0.766.
        return 1 + InQuad(time - peak) - InQuad(halfLength);
    }
}
