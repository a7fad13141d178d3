/*
 * Gives float and integer vectors the same names for arithmetic. The float forms rely on the
 * vector types' own operators and functions, while the integer forms divide one component at a
 * time through MathUtil.DivRem. The Bezier curves all end in the three-point Vector3 form: the
 * Vector2 ones borrow the Vector3 ones, and the four-point one blends two three-point curves.
 */
namespace Velmora.Util;

/// <summary>Component-wise vector forms of the <see cref="MathUtil"/> helpers.</summary>
public static class VectorExtensions
{
    extension(Vector2 a)
    {
        public Vector2 Multiply(Vector2 b) => a * b;

        public Vector2 Divide(Vector2 b) => a / b;

        // The remainder takes the sign of the left side, so -5.5 by 2 gives -1.5. A zero divisor
        // gives NaN in that component and does not throw.
        public Vector2 Remainder(Vector2 b) => new(a.X % b.X, a.Y % b.Y);

        // No root is taken, so compare the result with a squared range: from (0, 0) to (3, 4) it
        // is 25, not 5.
        public float SqrDistance(Vector2 b) => Vector2.DistanceSquared(a, b);

        public Vector2 Clamp(Vector2 min, Vector2 max) => Vector2.Clamp(a, min, max);

        public Vector2 Clamp01() => Vector2.Clamp(a, Vector2.Zero, Vector2.One);

        // The vector type's own Lerp runs on past the ends, so t is held to 0..1 first: 1.5 gives
        // b, not a point beyond it.
        public Vector2 Lerp(Vector2 b, float t) => Vector2.Lerp(a, b, Math.Clamp(t, 0, 1));

        // Lifts the points to z = 0 and drops z again, so that the curve's formula is kept in one
        // place.
        public Vector2 CalcBezier(Vector2 middle, Vector2 end, float factor) =>
            new Vector3(a, 0).CalcBezier(new(middle, 0), new(end, 0), factor).AsVector2();

        public Vector2 CalcBezier(Vector2 first, Vector2 second, Vector2 end, float factor) =>
            new Vector3(a, 0).CalcBezier(new(first, 0), new(second, 0), new(end, 0), factor).AsVector2();
    }

    extension(Vector3 a)
    {
        public Vector3 Multiply(Vector3 b) => a * b;

        public Vector3 Divide(Vector3 b) => a / b;

        public Vector3 Remainder(Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

        public float SqrDistance(Vector3 b) => Vector3.DistanceSquared(a, b);

        public Vector3 Clamp(Vector3 min, Vector3 max) => Vector3.Clamp(a, min, max);

        public Vector3 Clamp01() => Vector3.Clamp(a, Vector3.Zero, Vector3.One);

        public Vector3 Lerp(Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0, 1));

        public Vector3 CalcBezier(Vector3 middle, Vector3 end, float factor) => MathUtil.Calc_Bezier(a, middle, end, factor);

        // De Casteljau's step: the curve over the first three points and the one over the last
        // three are blended by the same factor. At 0 only the former counts, at 1 only the latter.
        // Unlike in Lerp, the factor is not clamped here.
        public Vector3 CalcBezier(Vector3 first, Vector3 second, Vector3 end, float factor) =>
            Vector3.Lerp(a.CalcBezier(first, second, factor), first.CalcBezier(second, end, factor), factor);
    }

    extension(Vector4 a)
    {
        public Vector4 Multiply(Vector4 b) => a * b;

        public Vector4 Divide(Vector4 b) => a / b;

        public Vector4 Remainder(Vector4 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z, a.W % b.W);

        public float SqrDistance(Vector4 b) => Vector4.DistanceSquared(a, b);

        public Vector4 Clamp(Vector4 min, Vector4 max) => Vector4.Clamp(a, min, max);

        public Vector4 Clamp01() => Vector4.Clamp(a, Vector4.Zero, Vector4.One);

        public Vector4 Lerp(Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0, 1));
    }

    extension(Vector2Int a)
    {
        public Vector2Int Multiply(Vector2Int b) => new(a.X * b.X, a.Y * b.Y);

        // Divide and Remainder both go through DivRem, so their rounding cannot drift apart.
        public Vector2Int Divide(Vector2Int b) => a.DivRem(b, out _);

        public Vector2Int Remainder(Vector2Int b)
        {
            a.DivRem(b, out var remainder);
            return remainder;
        }

        public Vector2Int DivRem(Vector2Int b, out Vector2Int remainder)
        {
            var quotient = new Vector2Int(MathUtil.DivRem(a.X, b.X, out var x), MathUtil.DivRem(a.Y, b.Y, out var y));
            // The division above fills x and y through its out arguments, so this must come after
            // it.
            remainder = new(x, y);
            return quotient;
        }
    }

    extension(Vector3Int a)
    {
        public Vector3Int Multiply(Vector3Int b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

        public Vector3Int Divide(Vector3Int b) => a.DivRem(b, out _);

        public Vector3Int Remainder(Vector3Int b)
        {
            a.DivRem(b, out var remainder);
            return remainder;
        }

        public Vector3Int DivRem(Vector3Int b, out Vector3Int remainder)
        {
            var quotient = new Vector3Int(
                MathUtil.DivRem(a.X, b.X, out var x),
                MathUtil.DivRem(a.Y, b.Y, out var y),
                MathUtil.DivRem(a.Z, b.Z, out var z));
            remainder = new(x, y, z);
            return quotient;
        }
    }
}
