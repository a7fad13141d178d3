namespace Linervale.Desktop;

/// <summary>The four sides of what a projection shows, laid out so that one test covers them all.</summary>
internal readonly struct Frustum(Matrix4x4 m)
{
    private readonly Vector4 _x = Sides(m.M11, m.M12, m.M14);
    private readonly Vector4 _y = Sides(m.M21, m.M22, m.M24);
    private readonly Vector4 _z = Sides(m.M31, m.M32, m.M34);
    private readonly Vector4 _offset = Sides(m.M41, m.M42, m.M44);

    public bool Touches(in Bounds box)
    {
        var furthestInside = _offset
            + Vector4.Max(_x * box.Min.X, _x * box.Max.X)
            + Vector4.Max(_y * box.Min.Y, _y * box.Max.Y)
            + Vector4.Max(_z * box.Min.Z, _z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(furthestInside, Vector4.Zero);
    }

    private static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);
}
