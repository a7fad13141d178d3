namespace Velmora.UIv2;

/// <summary>Tints a graphic from one colour to another: at angle 0 from <see cref="Color2"/> below to <see cref="Color1"/> above.</summary>
public sealed class UIGradient : MeshEffect
{
    private static readonly Rect RectNormal = new(0, 0, 1, 1);

    /// <summary>The corners of a glyph's quad, in the order in which the mesh has them.</summary>
    private static readonly Vector2[] VerticePositions = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public Color Color1 { get; set; } = Color.White;

    public Color Color2 { get; set; } = Color.White;

    /// <summary>Degrees; at 90 the gradient runs from left to right.</summary>
    public float Angle { get; set => field = value % Maths.DegreesPerTurn; }

    /// <summary>From -1 to 1: shifts the whole gradient toward <see cref="Color2"/> or <see cref="Color1"/>.</summary>
    public float Pivot { get; set => field = Math.Clamp(value, -1, 1); }

    public void Set(float angle) => Angle = angle;

    public void Set(Color color1, Color color2) => (Color1, Color2) = (color1, color2);

    public void Set(Color color1, Color color2, float angle) => (Color1, Color2, Angle) = (color1, color2, angle);

    public override void Modify(UiMesh mesh, Graphic graphic, Rect rect)
    {
        if (rect.IsEmpty)
            return;

        var isText = graphic is Label;
        var (sin, cos) = MathF.SinCos(Angle * Maths.RadiansPerDegree);
        var matrix = isText
            ? Matrix2x3.Of(RectNormal, new(cos, sin))
            : Matrix2x3.Of(rect, new Vector3(cos * rect.Height / rect.Width, sin, 0).Normalized().AsVector2());
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var vertex = mesh.Vertices[i];
            var along = (matrix * (isText ? VerticePositions[i % VerticePositions.Length] : vertex.Position)).Y + Pivot;
            mesh.Vertices[i] = vertex with { Color = InEightBits(vertex.Color * Color.Lerp(Color2, Color1, along)) };
        }
    }

    private static Color InEightBits(Color color) =>
        Color.From(Vector4.Round(Vector4.Clamp(color.Vector, Vector4.Zero, Vector4.One) * byte.MaxValue) / byte.MaxValue);

    /// <summary>Takes a rectangle to the unit square and turns that about its middle.</summary>
    private readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) => new((m.m00 * v.X) - (m.m01 * v.Y) + m.m02, (m.m10 * v.X) + (m.m11 * v.Y) + m.m12);

        public static Matrix2x3 Of(Rect rect, Vector2 direction)
        {
            var (cos, sin, middle) = (direction.X, direction.Y, rect.Center / rect.Size);
            return new(
                cos / rect.Width, sin / rect.Height, 0.5f - (middle.X * cos) + (middle.Y * sin),
                sin / rect.Width, cos / rect.Height, 0.5f - (middle.X * sin) - (middle.Y * cos));
        }
    }
}
