namespace Velmora.Engine;

/// <summary>Small sums on numbers and points that games need everywhere.</summary>
public static class Maths
{
    public const float DegreesPerTurn = 360;
    public const float RadiansPerDegree = MathF.PI / 180;

    private const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point a fraction of the way from one value to another; the fraction is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far a value lies from one bound to the other, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3 - (2 * t));
    }

    /// <summary>A value wrapped into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => length <= 0 ? 0 : value - (MathF.Floor(value / length) * length);

    /// <summary>Moves by at most <paramref name="step"/>, landing exactly on the target when it is that near.</summary>
    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + ((to - from) * (step / distance));
    }

    /// <summary>The vector at length 1, or zero when it has next to no length.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

    /// <summary>The vector with its height dropped to 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector seen from above: its X and Z.</summary>
    public static Vector2 Plan(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The point at a height over a place on the plan.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float height) => new(plan.X, height, plan.Y);
}
