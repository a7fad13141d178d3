/*
 * Wraps an OpenGL framebuffer that is created through one of three factories, which differ in what
 * they attach: multisampled render buffers, a readable colour texture, or a depth texture that the
 * caller owns. Drawing starts with Bind; the result then moves on by a blit to another buffer or
 * the window, or comes back to the processor through ReadPixels. These calls change OpenGL's
 * current framebuffer and do not restore it, so bind the wanted target again before drawing on.
 */
using Silk.NET.OpenGL;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>An off-screen surface to draw on. Its bottom row comes first.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private const uint WindowHandle = 0;

    private readonly uint _handle = Gl.GenFramebuffer();
    private readonly List<uint> _renderBuffers = [];

    private FrameBuffer(int width, int height)
    {
        Width = width;
        Height = height;
        // The factories attach to whatever framebuffer is bound, so they depend on this binding
        // staying in place until they return.
        Gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colours, where a shader can read them.</summary>
    public GpuTexture? Texture { get; private set; }

    /// <summary>Colour and depth, with several samples a pixel when asked.</summary>
    public static FrameBuffer ForScene(int width, int height, int samples)
    {
        var buffer = new FrameBuffer(width, height);
        buffer.Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        buffer.Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent32f, samples);
        return buffer;
    }

    /// <summary>Colour alone, readable as <see cref="Texture"/>.</summary>
    public static FrameBuffer ForReading(int width, int height)
    {
        var buffer = new FrameBuffer(width, height) { Texture = new GpuTexture(width, height, []) };
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, buffer.Texture.Handle, 0);
        return buffer;
    }

    /// <summary>Depth alone, written into the given square texture.</summary>
    public static FrameBuffer ForDepth(uint texture, int size)
    {
        var buffer = new FrameBuffer(size, size);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // There is no colour attachment here, so colour drawing and reading are switched off;
        // OpenGL may otherwise call the framebuffer incomplete.
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
        return buffer;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(FrameBuffer other, ClearBufferMask what = ClearBufferMask.ColorBufferBit) => CopyTo(other._handle, what);

    public void CopyToWindow() => CopyTo(WindowHandle, ClearBufferMask.ColorBufferBit);

    /// <summary>Reads the colours as red, green, blue and alpha bytes, the top row first.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        // OpenGL cannot read pixels straight from a multisampled framebuffer, so the colours are
        // first resolved into a single-sample one.
        using var resolved = ForReading(Width, Height);
        CopyTo(resolved);
        // The copy left this buffer bound for reading; without the switch, ReadPixels would read
        // the unresolved samples.
        resolved.Bind();
        var stride = Width * 4;
        var upsideDown = new byte[stride * Height];
        fixed (byte* data = upsideDown)
            Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        // With a width of 3 and a height of 2 the stride is 12: row 0 lands at bytes 12 to 23 and
        // row 1 at 0 to 11. The span needs room for stride times height bytes.
        for (int row = 0; row < Height; row++)
            upsideDown.AsSpan(row * stride, stride).CopyTo(pixels[((Height - 1 - row) * stride)..]);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_handle);
        Texture?.Dispose();
        foreach (uint buffer in _renderBuffers)
            Gl.DeleteRenderbuffer(buffer);
    }

    private void Attach(GLEnum slot, GLEnum format, int samples)
    {
        var buffer = Gl.GenRenderbuffer();
        _renderBuffers.Add(buffer);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, slot, GLEnum.Renderbuffer, buffer);
    }

    private void CopyTo(uint target, ClearBufferMask what)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _handle);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, target);
        // Both rectangles are equal, as resolving several samples requires, and OpenGL accepts
        // depth copies with nearest filtering alone.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }
}
