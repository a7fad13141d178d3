/*
 * Draws the visible meshes in the order grounds, opaque, batch, transparent, with a shader variant
 * to suit each material. Use switches program only when the variant changes, and gets it from
 * ShaderFor, which builds it on first need. Prepare then gives a program the values that hold for
 * the whole picture. The shadow map must already be drawn for this view, since its current area is
 * passed on too.
 */
using static Linervale.Desktop.Gpu;

namespace Linervale.Desktop;

/// <summary>Draws the meshes, each with the variant of the surface shader that its material asks for.</summary>
internal sealed class SurfacePass(GpuStore store, ShadowPass shadows)
{
    private readonly Dictionary<(Shading, bool Textured), ShaderProgram> _shaders = [];
    private readonly HashSet<ShaderProgram> _prepared = [];
    private ShaderProgram? _current;
    private Viewpoint _viewpoint;

    public void Draw(VisibleSet visible, in Viewpoint viewpoint)
    {
        _viewpoint = viewpoint;
        _prepared.Clear();
        // Other passes bind programs of their own between pictures, so the last one used here may
        // no longer be bound.
        _current = null;

        // Software OpenGL sets triangles up on this thread and fills pixels on the others, but only once it is flushed.
        // The grounds are nearly all pixels and the rest nearly all triangles, so in this order the two overlap.
        Draw(visible.Grounds);
        Gl.Flush();
        Draw(visible.Opaque);
        Gl.Flush();
        // One identity matrix serves the whole batch, so its vertices must already be in world
        // space.
        Use(Material.Default, Matrix4x4.Identity, Vector3.One);
        visible.Batch.DrawSeen();
        SetBlending(true);
        Draw(visible.Transparent);
    }

    private static Vector3 Rgb(Color color) => color.Vector.AsVector3();

    private void Draw(List<(MeshView View, float Order)> views)
    {
        foreach (var (view, _) in views)
        {
            Use(view.Material, view.Node.Matrix, view.NormalScale);
            store.Draw(view);
        }
    }

    private void Use(Material material, in Matrix4x4 model, Vector3 normalScale)
    {
        var shader = ShaderFor(material);
        if (shader != _current)
        {
            _current = shader;
            shader.Use();
            // A program keeps its uniforms while others are in use, so once per picture is enough.
            if (_prepared.Add(shader))
                Prepare(shader);
        }

        shader.Set("model", model);
        shader.Set("normalScale", normalScale);
        shader.Set("tint", material.Color.Vector);
        if (material.Texture is { } texture)
        {
            store.Of(texture).Bind();
            shader.Set("uvPlacement", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }
        else if (material.Shading is Shading.Sea or Shading.Pool or Shading.Foam)
        {
            shader.Set("drift", material.WaveDirection * Time.Now + material.TextureOffset);
        }
    }

    private ShaderProgram ShaderFor(Material material)
    {
        var key = (material.Shading, Textured: material.Texture is not null);
        if (_shaders.TryGetValue(key, out var shader))
            return shader;

        // The enum member's name becomes the switch: a textured Lit material gives LIT and
        // TEXTURED. Renaming a member therefore changes what the shader is given.
        List<string> switches = [material.Shading.ToString().ToUpperInvariant()];
        if (key.Textured)
            switches.Add("TEXTURED");
        if (!IsSoftware)
            switches.Add("FINE_SHADOWS");
        return _shaders[key] = new ShaderProgram("surface.vert", "surface.frag", [.. switches]);
    }

    private void Prepare(ShaderProgram shader)
    {
        shader.Set("viewProjection", _viewpoint.ToClip);
        shader.Set("toViewer", -_viewpoint.Forward);
        shader.Set("toSun", -Vector3.Normalize(Atmosphere.SunDirection));
        shader.Set("sunColor", Rgb(Atmosphere.SunColor));
        shader.Set("skyLight", Rgb(Atmosphere.SkyLight));
        shader.Set("fogColor", Rgb(Atmosphere.SkyColor));
        // The second number is a factor that replaces a division: fog from 50 to 150 gives 0.01.
        // The floor of 0.001 keeps it finite when start and end are equal.
        shader.Set("fogRange", new Vector2(Atmosphere.FogStart, 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.001f)));
        shader.Set("time", Time.Now);
        shadows.Describe(shader);
    }
}
