namespace Velmora.Engine;

/// <summary>Copies meshes to a draw list with the tint and the mask in force at one place of a canvas.</summary>
internal readonly record struct Pen(DrawList List, Matrix4x4 Placement, float Density, bool OnTop, Color Tint, Rect? Window)
{
    /// <summary>Each of a window's four edges adds at most one corner to a triangle.</summary>
    private const int MostCorners = 7;

    public void Draw(UiMesh mesh, Matrix3x2 toCanvas)
    {
        var first = List.Vertices.Count;
        Span<UiVertex> polygon = stackalloc UiVertex[MostCorners];
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = mesh.Vertices[mesh.Indices[i + corner]];
                polygon[corner] = vertex with { Position = Vector2.Transform(vertex.Position, toCanvas) };
            }
            var corners = Window is { } window ? Clip(polygon, window) : 3;
            for (var corner = 2; corner < corners; corner++)
            {
                Add(polygon[0]);
                Add(polygon[corner - 1]);
                Add(polygon[corner]);
            }
        }
        if (List.Vertices.Count > first)
            List.Commands.Add(new DrawCommand(first, List.Vertices.Count - first, mesh.Sprite, mesh.Text, Density * mesh.Magnification, OnTop));
    }

    private static int Clip(Span<UiVertex> triangle, Rect window)
    {
        Span<UiVertex> spare = stackalloc UiVertex[MostCorners];
        var corners = Cut(triangle[..3], spare, Vector2.UnitX, window.Min);
        corners = Cut(spare[..corners], triangle, Vector2.UnitY, window.Min);
        corners = Cut(triangle[..corners], spare, -Vector2.UnitX, window.Max);
        return Cut(spare[..corners], triangle, -Vector2.UnitY, window.Max);
    }

    /// <summary>Keeps the part of a convex polygon on the inward side of a line, and returns its number of corners.</summary>
    private static int Cut(ReadOnlySpan<UiVertex> polygon, Span<UiVertex> kept, Vector2 inward, Vector2 onLine)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(from.Position - onLine, inward);
            var toDepth = Vector2.Dot(to.Position - onLine, inward);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = UiVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }

    private void Add(UiVertex vertex) =>
        List.Vertices.Add(new DrawVertex(Vector3.Transform(new Vector3(vertex.Position, 0), Placement), vertex.Uv, vertex.Color * Tint));
}
