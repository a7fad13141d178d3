/*
 * Renders one camera's picture into a target: it poses animators, places the shadow area, gathers
 * the visible meshes, then draws shadows, surfaces and finally lines, interface and particles.
 * Each step builds on what earlier ones left, above all the visible set and the shadow area, so
 * the order matters.
 */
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
    private readonly ParticlePass _particles;
    private readonly InterfacePass _interface;
    private readonly SmoothingPass? _smoothing = IsSoftware ? new() : null;

    public WorldRenderer(GpuStore store, FlatPainter painter, InterfacePass interfacePass)
    {
        _shadows = new ShadowPass(store);
        _surfaces = new SurfacePass(store, _shadows);
        _lines = new LinePass(store, painter);
        _particles = new ParticlePass(store, painter);
        _interface = interfacePass;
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
        PoseAnimators(viewpoint.Frustum);
        _shadows.Follow(viewpoint);
        // Needs the area that Follow has just set, as shadow casters are chosen by what falls
        // within it.
        _visible.Gather(viewpoint, new Frustum(_shadows.Area.ToClip));

        SetBlending(false);
        SetDepthTest(true);
        Gl.Enable(EnableCap.CullFace);
        _shadows.Draw(_visible);
        // The shadow pass leaves its own depth map bound, so the target is bound and cleared only
        // now.
        Clear(target);
        _surfaces.Draw(_visible, viewpoint);
        Gl.Disable(EnableCap.CullFace);
        // Comes before lines, interface and particles so that they stay sharp. It switches off
        // blending and depth testing, hence the two calls after it.
        _smoothing?.Draw(target);

        SetBlending(true);
        SetDepthTest(true);
        _lines.Draw(viewpoint);
        _interface.CollectWorld(camera);
        _interface.DrawWorld(viewpoint, onTop: false);
        _particles.Draw(viewpoint);
        _interface.DrawWorld(viewpoint, onTop: true);
    }

    private static void PoseAnimators(in Frustum frustum)
    {
        foreach (var animator in Animator.All)
        {
            // A reach of 2 around x = 5 tests from 3 to 7. Animators outside the camera's view are
            // not posed for this picture.
            var (at, reach) = (animator.Node.Position, new Vector3(animator.Reach));
            if (animator.Joints.Length == 0 || !frustum.Touches(new Bounds(at - reach, at + reach)))
                continue;

            try
            {
                animator.Pose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }
}
