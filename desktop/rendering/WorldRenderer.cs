using Silk.NET.OpenGL;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>Draws what one camera sees, pass by pass.</summary>
internal sealed class WorldRenderer
{
    private readonly VisibleSet _visible = new();
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly LinePass _lines;
    private readonly SmoothingPass? _smoothing = IsSoftware ? new() : null;

    public WorldRenderer(GpuStore store, FlatPainter painter)
    {
        _shadows = new ShadowPass(store);
        _surfaces = new SurfacePass(store, _shadows);
        _lines = new LinePass(store, painter);
    }

    public int SeenTriangles => _visible.SeenTriangles;

    /// <summary>Binds the target and fills it with the sky.</summary>
    public static void Clear(FrameBuffer target)
    {
        var sky = Atmosphere.SkyColor;
        target.Bind();
        SetBlending(false);
        Gl.ClearColor(sky.R, sky.G, sky.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Draw(Camera camera, FrameBuffer target)
    {
        var viewpoint = new Viewpoint(camera, (float)target.Width / target.Height);
        _shadows.Follow(viewpoint);
        _visible.Gather(viewpoint, new Frustum(_shadows.Area.ToClip));

        SetBlending(false);
        SetDepthTest(true);
        Gl.Enable(EnableCap.CullFace);
        _shadows.Draw(_visible);
        Clear(target);
        _surfaces.Draw(_visible, viewpoint);
        Gl.Disable(EnableCap.CullFace);
        _smoothing?.Draw(target);

        SetBlending(true);
        SetDepthTest(true);
        _lines.Draw(viewpoint);
    }
}
