/*
 * Turns each visible line into a strip of triangles and draws it through the shared painter. The
 * vertex list is refilled for every line, so a line is uploaded and drawn before the next one is
 * laid.
 */
namespace Linervale.Desktop;

/// <summary>Draws each line as a ribbon that faces up.</summary>
internal sealed class LinePass(GpuStore store, FlatPainter painter)
{
    private readonly List<DrawVertex> _vertices = [];

    public void Draw(in Viewpoint viewpoint)
    {
        foreach (var line in LineView.All)
        {
            var length = line.Length;
            // Skipping lines without length also keeps Lay from dividing by zero.
            if (length <= 0 || !viewpoint.Camera.Draws(line.Node))
                continue;

            Lay(line, length);
            painter.Begin(_vertices, viewpoint.ToClip);
            painter.Draw(0, _vertices.Count, line.Material.Texture is { } texture ? store.Of(texture) : null);
        }
    }

    private static (DrawVertex Left, DrawVertex Right) Rung(LineView line, int index, float share)
    {
        var (points, material) = (line.Points, line.Material);
        var point = points[index];
        // Adding the directions in and out lets neighbouring segments share one slanted edge.
        // Clamping keeps the ends in range, where one difference is zero.
        var way = (point - points[Math.Max(index - 1, 0)]).Normalized() + (points[Math.Min(index + 1, points.Count - 1)] - point).Normalized();
        // For a line of width 2 running along +Z this gives (1, 0, 0).
        var toRight = Vector3.Cross(Vector3.UnitY, way).Normalized() * (line.Width / 2);
        return (Corner(point - toRight, 1), Corner(point + toRight, 0));

        DrawVertex Corner(Vector3 at, float across) =>
            new(at, new Vector2(share, across) * material.TextureScale + material.TextureOffset, material.Color);
    }

    private void Lay(LineView line, float length)
    {
        _vertices.Clear();
        var travelled = 0f;
        var from = Rung(line, 0, 0);
        for (var i = 1; i < line.Points.Count; i++)
        {
            travelled += Vector3.Distance(line.Points[i - 1], line.Points[i]);
            // Points 3 and then 1 apart, with a length of 4, get the shares 0, 0.75 and 1.
            var to = Rung(line, i, travelled / length);
            _vertices.AddRange(from.Left, to.Left, to.Right, from.Left, to.Right, from.Right);
            from = to;
        }
    }
}
