using Silk.NET.OpenGL;
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>Draws the sun's depth map. Scenery has a map of its own, redrawn only on change; each picture adds what moves to a copy.</summary>
internal sealed unsafe class ShadowPass
{
    public const int TextureUnit = 1;

    private const float DepthBias = 0.0003f;

    private readonly GpuStore _store;
    private readonly ShaderProgram _shader = new("shadow.vert", "shadow.frag");
    private readonly int _size = IsSoftware ? 1024 : 2048;
    private readonly FrameBuffer _scenery;
    private readonly FrameBuffer _everything;
    private (ShadowArea Area, int Signature) _sceneryDrawn;

    public ShadowPass(GpuStore store)
    {
        _store = store;
        Gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        _scenery = NewMap();
        // Made last, so that it is the one left bound for the surface shaders.
        _everything = NewMap();
        Gl.ActiveTexture(GLEnum.Texture0);
    }

    public ShadowArea Area { get; private set; }

    public void Follow(in Viewpoint view) => Area = Area.Following(view);

    public void Draw(VisibleSet visible)
    {
        _shader.Use();
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        if (_sceneryDrawn != (Area, visible.RestingSignature))
        {
            _sceneryDrawn = (Area, visible.RestingSignature);
            _scenery.Bind();
            Gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(visible.RestingCasters, null);
        }

        _scenery.CopyTo(_everything, ClearBufferMask.DepthBufferBit);
        _everything.Bind();
        Draw(visible.MovingCasters, visible.Batch);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Tells a surface shader how to read the map.</summary>
    public void Describe(ShaderProgram surface)
    {
        var texel = 1f / _size;
        var clipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBias);
        surface.Set("shadowMap", TextureUnit);
        surface.Set("worldToShadow", Area.ToClip * clipToMap);
        surface.Set("shadowTexel", texel);
        // Surfaces are lifted clear of their own shadow by as far as the filter reaches.
        surface.Set("shadowOffset", MathF.Max(Area.Size.X, Area.Size.Y) * texel * (IsSoftware ? 1 : 2.5f));
    }

    private void Draw(List<MeshView> casters, MeshBatch? batch)
    {
        // The outermost texels stay clear, so that everything beyond the map is in the sun.
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(1, 1, (uint)_size - 2, (uint)_size - 2);
        var toClip = Area.ToClip;
        foreach (var view in casters)
        {
            _shader.Set("modelToClip", view.Node.Matrix * toClip);
            _store.Draw(view);
        }

        _shader.Set("modelToClip", toClip);
        batch?.DrawCasting();
        Gl.Disable(EnableCap.ScissorTest);
    }

    private FrameBuffer NewMap()
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(GLEnum.Texture2D, texture);
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)_size, (uint)_size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        GpuTexture.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return FrameBuffer.ForDepth(texture, _size);
    }
}
