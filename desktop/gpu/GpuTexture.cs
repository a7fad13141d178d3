using Silk.NET.OpenGL;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>A picture in the graphics card's memory: four bytes a pixel, the colour already multiplied by the alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly bool _hasMipmaps;

    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, bool mipmaps = false, bool repeats = false)
    {
        Width = width;
        Height = height;
        _hasMipmaps = mipmaps;
        Upload(pixels);
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // Blending two mipmap levels doubles the price of every pixel in software.
        var shrink = !mipmaps ? GLEnum.Linear : IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        SetSampling(shrink, wrap);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GLEnum shrink, GLEnum wrap)
    {
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrink);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Bind() => Gl.BindTexture(GLEnum.Texture2D, Handle);

    /// <summary>Replaces the pixels; with none, only reserves their room.</summary>
    public void Upload(ReadOnlySpan<byte> pixels)
    {
        Bind();
        fixed (byte* data = pixels)
            Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        if (_hasMipmaps)
            Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);
}
