namespace Linervale.Content;

/// <summary>The triangles of a model. Shapes give points and outward normals; the winding follows from the normals.</summary>
internal sealed partial class Surface(float detail)
{
    private const float NoArea = 1e-14f;

    /// <summary>A shape given this many sides or fewer is meant to have corners, and keeps them at any detail.</summary>
    private const int MostSidesOfAPolygon = 6;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<uint> _colors = [];
    private readonly List<int> _indices = [];
    private Piece _piece;
    private Matrix4x4 _normalPlace;
    private float _scale;

    internal Mesh ToMesh() => new([.. _positions], [.. _normals], [.. _colors], [.. _indices]);

    internal void Draw(Piece piece)
    {
        if (!Matrix4x4.Invert(piece.Place, out var inverse))
            return;

        _piece = piece;
        _normalPlace = Matrix4x4.Transpose(inverse);
        _scale = (Vector3.TransformNormal(Vector3.UnitX, piece.Place).Length() + Vector3.TransformNormal(Vector3.UnitZ, piece.Place).Length()) / 2;
        piece.Draw(this);
    }

    /// <summary>An even number of sides that looks round from the game's camera: 6 for a chair leg, 12 for a head, 24 for a whirlpool.</summary>
    private int SidesFor(float radius) => Math.Clamp(2 * (int)MathF.Round((1.8f + 6 * MathF.Sqrt(radius * _scale)) * detail), 4, 64);

    private int OwnSides(float radius) => _piece.Sides switch
    {
        0 => SidesFor(radius),
        <= MostSidesOfAPolygon => _piece.Sides,
        _ => (int)MathF.Round(_piece.Sides * detail),
    };

    private int Vertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(Vector3.Transform(position, _piece.Place));
        _normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlace)));
        _colors.Add(_piece.Color.Packed);
        return _positions.Count - 1;
    }

    private void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() < NoArea)
            return;

        var outward = Vector3.Dot(face, _normals[a] + _normals[b] + _normals[c]) >= 0;
        _indices.AddRange(a, outward ? b : c, outward ? c : b);
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of quads over rows and columns of points.</summary>
    private void Sheet(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var first = _positions.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = pointAt(row, column);
                var corner = Vertex(position, normal);
                if (corner - first > columns && column > 0)
                    Quad(corner - columns - 1, corner - columns, corner, corner - 1);
            }
        }
    }

    private void Fill((float X, float Y)[] outline, Vector3 normal, Func<float, float, Vector3> place)
    {
        var first = _positions.Count;
        foreach (var (x, y) in outline)
            Vertex(place(x, y), normal);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
    }
}
