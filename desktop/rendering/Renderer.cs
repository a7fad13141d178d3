using System.Runtime.InteropServices;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>Makes pictures of the running game. It needs an open <see cref="Window"/>, and lives as long as that does.</summary>
public sealed class Renderer
{
    private const int Multisamples = 4;

    private readonly GpuStore _store = new();
    private readonly WorldRenderer _world;
    private readonly InterfacePass _interface;
    private FrameBuffer _picture = NewTarget(Screen.Width, Screen.Height);

    internal Renderer()
    {
        var painter = new FlatPainter();
        _interface = new InterfacePass(_store, painter);
        _world = new WorldRenderer(_store, painter, _interface);
        Scene.Loaded += _store.Clear;
    }

    /// <summary>The triangles of the meshes that were in view in the last picture.</summary>
    public int SeenTriangles => _world.SeenTriangles;

    /// <summary>Draws the main camera's view and the interface at the size of the <see cref="Screen"/>.</summary>
    public void Draw()
    {
        if (_picture.Width != Screen.Width || _picture.Height != Screen.Height)
        {
            _picture.Dispose();
            _picture = NewTarget(Screen.Width, Screen.Height);
            _store.ClearPainted();
        }

        foreach (var other in Camera.All)
        {
            if (other.Target is { } target)
                other.Render(target);
        }

        if (Camera.Main is { } camera)
            _world.Draw(camera, _picture);
        else
            WorldRenderer.Clear(_picture);
        _interface.DrawScreen();
        _store.EndPicture();
    }

    public void DrawInto(Camera camera, Texture texture)
    {
        using var target = NewTarget(texture.Width, texture.Height);
        _world.Draw(camera, target);
        target.ReadPixels(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
    }

    /// <summary>A copy of the last picture drawn.</summary>
    public Texture Capture()
    {
        var texture = new Texture(_picture.Width, _picture.Height);
        _picture.ReadPixels(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        return texture;
    }

    internal void CopyToWindow() => _picture.CopyToWindow();

    private static FrameBuffer NewTarget(int width, int height) => FrameBuffer.ForScene(width, height, IsSoftware ? 0 : Multisamples);
}
