/*
 * Collects the geometry of one graphic as shared vertices and a list of indices, three to a
 * triangle. The Add methods append, so a graphic can be built from many pieces, as a sliced
 * Picture is, until Clear empties it.
 */
namespace Velmora.Engine;

/// <summary>A corner of a graphic, in its object's own units.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiVertex Lerp(UiVertex from, UiVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}

/// <summary>The triangles of one graphic and the picture on them.</summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Sprite? Sprite { get; set; }

    public TextBlock? Text { get; set; }

    /// <summary>Canvas units that one unit of the picture covers.</summary>
    public float Magnification { get; set; } = 1;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Sprite = null;
        Text = null;
        // Picture sets this for borderless sprites only, so a reused mesh would otherwise keep the
        // previous value.
        Magnification = 1;
    }

    public void AddTriangle(UiVertex a, UiVertex b, UiVertex c)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c);
        Indices.AddRange(first, first + 1, first + 2);
    }

    public void AddQuad(UiVertex bottomLeft, UiVertex topLeft, UiVertex topRight, UiVertex bottomRight)
    {
        // Indices count from the vertices already present: a quad added after one triangle gets 3,
        // 4, 5 and 5, 6, 3, with both halves wound the same way.
        var first = Vertices.Count;
        Vertices.AddRange(bottomLeft, topLeft, topRight, bottomRight);
        Indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    public void AddQuad(Rect rect, Rect uv, Color color) => AddQuad(
        new UiVertex(rect.Min, uv.Min, color),
        new UiVertex(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color),
        new UiVertex(rect.Max, uv.Max, color),
        new UiVertex(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color));
}
