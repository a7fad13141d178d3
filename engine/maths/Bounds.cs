/*
 * Does box arithmetic on two corners, and relies on Min being no greater than Max on each axis, as
 * Around makes them.
 */
namespace Velmora.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin, and a Union with it stretches to the
        // origin.
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Touching counts: 0..1 and 1..2 overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, m);
        // Signs are dropped so that each turned half-axis adds its full reach. Half sizes 1, 2, 3
        // turned 90 degrees about Y reach 3, 2, 1.
        var reach = (Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X)
            + (Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y)
            + (Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z);
        return new(center - reach, center + reach);
    }
}
