namespace Velmora.Engine;

/// <summary>
/// Triangles with a normal and a packed colour for each corner. It never changes once made.
/// A triangle (a, b, c) faces the way that the cross product of (b - a) and (c - a) points.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, uint[] colors, int[] indices, Vector2[]? uvs = null)
{
    public Vector3[] Positions => positions;

    public Vector3[] Normals => normals;

    public uint[] Colors => colors;

    public int[] Indices => indices;

    public Vector2[]? Uvs => uvs;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => indices.Length / 3;
}
