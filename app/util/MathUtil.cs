namespace Velmora.Util;

/// <summary>Small pure numeric helpers.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    private const float RelativeTolerance = 1e-6f;
    private const float SmallestTolerance = 8 * float.Epsilon;

    public static bool IsOdd<T>(T value) where T : IBinaryInteger<T> => T.IsOddInteger(value);

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> it accepts crossed limits: the minimum is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static int Lerp(int a, int b, float t) => (int)(a + (b - a) * Clamp(t, 0, 1));

    public static int Lerp(int a, int b, double t) => (int)(a + (b - a) * Clamp01(t));

    public static long Lerp(long a, long b, float t) => (long)(a + (b - a) * Clamp(t, 0, 1));

    public static long Lerp(long a, long b, double t) => (long)(a + (b - a) * Clamp01(t));

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    public static long Repeat(long point, long length, bool isMirror) => (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>Truncating division that never traps: dividing by zero leaves everything in the remainder.</summary>
    public static T DivRem<T>(T a, T b, out T remainder) where T : IBinaryInteger<T>
    {
        T quotient;
        if (T.IsZero(b))
            (quotient, remainder) = (T.Zero, a);
        else if (T.IsNegative(b) && b == -T.One)
            (quotient, remainder) = (-a, T.Zero);
        else
            (quotient, remainder) = T.DivRem(a, b);
        return quotient;
    }

    /// <summary>Floored division: the remainder takes the sign of the divisor.</summary>
    public static float DivRem(float a, float b, out float remainder) => FlooredDivRem(a, b, out remainder);

    /// <inheritdoc cref="DivRem(float, float, out float)"/>
    public static double DivRem(double a, double b, out double remainder) => FlooredDivRem(a, b, out remainder);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>A point of a quadratic curve; the factor is not clamped.</summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor)
    {
        var rest = 1 - factor;
        return start * (rest * rest) + middle * (2 * rest * factor) + end * (factor * factor);
    }

    /// <summary>Where the factor lies between a and b, from 0 to 1; a step when the two are as good as equal.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        var tolerance = MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), SmallestTolerance);
        if (MathF.Abs(b - a) < tolerance)
            return factor < a ? 0 : 1;
        return Clamp((factor - a) / (b - a), 0, 1);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>An integer power that wraps on overflow; 1 for a power of 0 or less.</summary>
    public static int PowInt(int value, int pow)
    {
        var result = 1;
        for (var i = 0; i < pow; i++)
            result *= value;
        return result;
    }

    private static T FlooredDivRem<T>(T a, T b, out T remainder) where T : IFloatingPoint<T>
    {
        var quotient = T.Floor(a / b);
        remainder = a - quotient * b;
        return quotient;
    }
}
