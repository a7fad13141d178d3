/*
 * Looks up the graphics card's copy of what is about to be drawn, and makes and stores it on a
 * miss. Four caches share this pattern but differ in key and idle time. EndPicture must be called
 * once a picture, since the caches count their age by it, and returned textures stay owned by the
 * store.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace Linervale.Desktop;

/// <summary>The graphics card's copies of meshes, textures, drawings and texts: made when first drawn, freed when no longer.</summary>
internal sealed class GpuStore
{
    private const int IdlePicturesOfArt = 3600;

    /// <summary>A counter shows a new text in every picture, so texts go much sooner.</summary>
    private const int IdlePicturesOfText = 90;

    private readonly GpuCache<Mesh, VertexArray> _meshes = new(IdlePicturesOfArt);
    /// <summary>
    /// The version is part of the key, so a changed texture is uploaded anew while its old copy
    /// ages out within about 90 pictures.
    /// </summary>
    private readonly GpuCache<(Texture, int Version, bool Repeats), GpuTexture> _textures = new(IdlePicturesOfText);
    private readonly GpuCache<(Drawing, float Density), GpuTexture> _drawings = new(IdlePicturesOfArt);
    private readonly GpuCache<(TextBlock, float Density), GpuTexture> _texts = new(IdlePicturesOfText);

    /// <summary>Sends a view's triangles to the shader in use.</summary>
    public void Draw(MeshView view)
    {
        if (!_meshes.TryGet(view.Mesh, out var copy))
            copy = _meshes.Add(view.Mesh, VertexArray.Of(view.Mesh));

        // Mirroring reverses the winding of the triangles on screen, so the front face is flipped
        // for this call and then set back to the clockwise rule from Gpu.Connect.
        if (view.IsMirrored)
            Gpu.Gl.FrontFace(GLEnum.Ccw);
        copy.DrawIndexed(view.Mesh.Indices.Length);
        if (view.IsMirrored)
            Gpu.Gl.FrontFace(GLEnum.CW);
    }

    public GpuTexture Of(Texture texture, bool repeats = true)
    {
        var key = (texture, texture.Version, repeats);
        if (_textures.TryGet(key, out var copy))
            return copy;

        // The conversion works on a new array, leaving the texture's own pixels unmultiplied.
        var pixels = Array.ConvertAll(texture.Pixels, Premultiplied);
        return _textures.Add(key, new GpuTexture(texture.Width, texture.Height, MemoryMarshal.AsBytes(pixels.AsSpan()), mipmaps: true, repeats));
    }

    public GpuTexture Of(Drawing drawing, float density) =>
        _drawings.TryGet((drawing, density), out var copy) ? copy : _drawings.Add((drawing, density), Upload(DrawingPainter.Paint(drawing, density)));

    public GpuTexture Of(TextBlock text, float density) =>
        _texts.TryGet((text, density), out var copy) ? copy : _texts.Add((text, density), Upload(TextPainter.Paint(text, density)));

    public void EndPicture()
    {
        _meshes.EndPicture();
        _textures.EndPicture();
        _drawings.EndPicture();
        _texts.EndPicture();
    }

    public void Clear()
    {
        _meshes.Clear();
        _textures.Clear();
        ClearPainted();
    }

    /// <summary>Frees what was painted for the screen's present size.</summary>
    public void ClearPainted()
    {
        _drawings.Clear();
        _texts.Clear();
    }

    /// <summary>
    /// Half-transparent red (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5), as the blend function in
    /// Gpu.Connect expects: it adds the source colour without multiplying it by alpha.
    /// </summary>
    private static uint Premultiplied(uint packed)
    {
        var color = Color.Unpack(packed);
        return new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Packed;
    }

    private static GpuTexture Upload(SKBitmap bitmap)
    {
        // The bitmap is no longer needed once its pixels are on the card, so it is released here.
        using (bitmap)
            return new GpuTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), mipmaps: true);
    }
}
