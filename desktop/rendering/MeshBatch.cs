/*
 * Gathers many small meshes into one vertex list with two index lists, for what the camera sees
 * and for what casts shadows. For each new batch call Clear, Add for the views that Takes accepts,
 * then Upload, and after that the draw methods, which send their own indices. The caller puts the
 * shader in use.
 */
using System.Runtime.InteropServices;

namespace Linervale.Desktop;

/// <summary>Limbs, notes and other small plain meshes, moved into the world by the processor so that hundreds go in one draw call.</summary>
internal sealed class MeshBatch
{
    private const int MostVertices = 700;

    private readonly VertexArray _array = VertexArray.OfMeshVertices();
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _seen = [];
    private readonly List<int> _casting = [];

    public int SeenTriangles => _seen.Count / 3;

    /// <summary>
    /// One draw call has a single winding and no texture, so mirrored and textured views cannot
    /// join.
    /// </summary>
    public static bool Takes(MeshView view) =>
        view.Material is { Shading: Shading.Lit, Texture: null, IsTransparent: false }
        && view.Mesh.Positions.Length <= MostVertices
        && !view.IsMirrored;

    public void Clear()
    {
        _vertices.Clear();
        _seen.Clear();
        _casting.Clear();
    }

    public void Add(MeshView view, bool isSeen, bool castsShadow)
    {
        var mesh = view.Mesh;
        // Indices go in before the vertices, because AddTriangles takes the present vertex count
        // as the mesh's first index.
        if (isSeen)
            AddTriangles(_seen, mesh.Indices);
        if (castsShadow)
            AddTriangles(_casting, mesh.Indices);

        var matrix = view.Node.Matrix;
        // The normal scale is applied first, then the node's matrix; TransformNormal leaves out
        // the translation.
        var normalMatrix = Matrix4x4.CreateScale(view.NormalScale) * matrix;
        var tint = view.Material.Color;
        var isTinted = tint != Color.White;
        var (positions, normals, colors) = (mesh.Positions, mesh.Normals, mesh.Colors);
        var vertices = Grow(_vertices, positions.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = isTinted ? (Color.Unpack(colors[i]) * tint).Packed : colors[i];
            vertices[i] = new(Vector3.Transform(positions[i], matrix), Vector3.TransformNormal(normals[i], normalMatrix), color, default);
        }
    }

    public void Upload() => _array.SetVertices<MeshVertex>(CollectionsMarshal.AsSpan(_vertices));

    public void DrawSeen() => Draw(_seen);

    public void DrawCasting() => Draw(_casting);

    /// <summary>
    /// The new places are not cleared, so the caller must fill them all, and before the list grows
    /// again, as that may move its storage.
    /// </summary>
    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void AddTriangles(List<int> list, int[] indices)
    {
        var first = _vertices.Count;
        var added = Grow(list, indices.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = first + indices[i];
    }

    private void Draw(List<int> indices)
    {
        _array.SetIndices(CollectionsMarshal.AsSpan(indices));
        _array.DrawIndexed(indices.Count);
    }
}
