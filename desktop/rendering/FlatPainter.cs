/*
 * Uploads a picture's flat vertices once and then draws ranges of them, with or without a texture.
 * Begin must come before Draw, and its vertices replace those of the previous Begin.
 */
using System.Runtime.InteropServices;

namespace Linervale.Desktop;

/// <summary>Draws unlit, blended triangles that are made anew for each picture: the interface, lines and particles.</summary>
internal sealed class FlatPainter
{
    private readonly ShaderProgram _plain = new("flat.vert", "flat.frag");
    private readonly ShaderProgram _textured = new("flat.vert", "flat.frag", "TEXTURED");
    private readonly VertexArray _array = VertexArray.OfDrawVertices();

    public void Begin(List<DrawVertex> vertices, in Matrix4x4 toClip)
    {
        _array.SetVertices<DrawVertex>(CollectionsMarshal.AsSpan(vertices));
        _plain.Use();
        _plain.Set("viewProjection", toClip);
        // Uniforms belong to a program, so both need the matrix before Draw can switch between
        // them.
        _textured.Use();
        _textured.Set("viewProjection", toClip);
    }

    public void Draw(int first, int count, GpuTexture? texture)
    {
        (texture is null ? _plain : _textured).Use();
        texture?.Bind();
        _array.DrawInOrder(first, count);
    }
}
