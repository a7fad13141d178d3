/*
 * Pairs a vertex buffer and an index buffer with a vertex array that remembers how they are read.
 * The factories fix the layout, the setters replace a buffer's whole content, and the draw methods
 * bind the array and draw triangles with the shader in use. Fill the buffers before drawing from
 * them.
 */
using Silk.NET.OpenGL;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>A corner of a mesh as the surface shaders read it.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);

/// <summary>Vertices, and the triangles between them, in the graphics card's memory.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _array = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();

    private VertexArray(int stride, params ReadOnlySpan<(int Count, GLEnum Type)> attributes)
    {
        Bind();
        Gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        // The vertex array records this binding, so later draws find the indices by binding the
        // array alone.
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        nint offset = 0;
        uint location = 0;
        foreach (var (count, type) in attributes)
        {
            Gl.EnableVertexAttribArray(location);
            // Attributes lie packed in the order given. For MeshVertex the offsets are 0, 12, 24
            // and 28 with a stride of 36, and they must match the struct's fields and the shader's
            // locations 0 to 3. Normalizing turns colour bytes into 0 to 1 and leaves floats as
            // they are.
            Gl.VertexAttribPointer(location++, count, type, normalized: true, (uint)stride, (void*)offset);
            offset += type == GLEnum.Float ? count * sizeof(float) : count;
        }
    }

    public static VertexArray OfMeshVertices() =>
        new(sizeof(MeshVertex), (3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.UnsignedByte), (2, GLEnum.Float));

    public static VertexArray OfDrawVertices() => new(sizeof(DrawVertex), (3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.Float));

    public static VertexArray Empty() => new(0);

    public static VertexArray Of(Mesh mesh)
    {
        var vertices = new MeshVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], mesh.Uvs?[i] ?? default);
        // Normals, colours and any texture coordinates need an entry for each position; a mesh
        // without coordinates gets zeros.
        var array = OfMeshVertices();
        array.SetVertices<MeshVertex>(vertices, GLEnum.StaticDraw);
        array.SetIndices(mesh.Indices, GLEnum.StaticDraw);
        return array;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, GLEnum usage = GLEnum.StreamDraw) where T : unmanaged
    {
        Gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        Gl.BufferData(GLEnum.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, GLEnum usage = GLEnum.StreamDraw)
    {
        // The index binding belongs to the bound vertex array, so without this the indices could
        // end up attached to another one.
        Bind();
        Gl.BufferData(GLEnum.ElementArrayBuffer, indices, usage);
    }

    public void DrawIndexed(int indexCount)
    {
        Bind();
        // The null pointer means offset 0 in the bound index buffer.
        Gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, null);
    }

    public void DrawInOrder(int first, int count)
    {
        Bind();
        Gl.DrawArrays(GLEnum.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }

    private void Bind() => Gl.BindVertexArray(_array);
}
