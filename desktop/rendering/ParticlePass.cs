/*
 * Turns each emitter's particles into triangles on the CPU and draws them through the shared
 * painter. Draw refills one vertex list per picture, sorting an emitter's particles before Add
 * appends their corners, and notes a run of vertices for each emitter that left any. Only when the
 * list is complete does it go to the painter, which then draws it run by run.
 */
namespace Linervale.Desktop;

/// <summary>Draws the particles in view, the farthest of each effect first.</summary>
internal sealed class ParticlePass(GpuStore store, FlatPainter painter)
{
    private const float ShadeLight = 0.72f;

    /// <summary>
    /// Static so that the sort's static lambda can read it without a capture; Draw must set it
    /// before sorting.
    /// </summary>
    private static Vector3 _sortAxis;

    private readonly List<Particle> _particles = [];
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<(int First, int Count, Texture? Texture)> _runs = [];

    public void Draw(in Viewpoint viewpoint)
    {
        _vertices.Clear();
        _runs.Clear();
        _sortAxis = viewpoint.Forward;
        foreach (var emitter in ParticleEmitter.All)
        {
            if (!emitter.IsDrawnInWorld || !viewpoint.Camera.Draws(emitter.Node))
                continue;

            _particles.Clear();
            emitter.Collect(_particles);
            // Leaving out the camera's position shifts all depths alike, so the order holds.
            // Depths 3 and 8 compare as 8 to 3, which puts 8 first.
            _particles.Sort(static (a, b) => Vector3.Dot(b.Position, _sortAxis).CompareTo(Vector3.Dot(a.Position, _sortAxis)));
            var first = _vertices.Count;
            foreach (var particle in _particles)
                Add(particle, emitter.Style, viewpoint);
            if (_vertices.Count > first)
                _runs.Add((first, _vertices.Count - first, emitter.Style.Material.Texture));
        }

        painter.Begin(_vertices, viewpoint.ToClip);
        foreach (var (first, count, texture) in _runs)
            painter.Draw(first, count, texture is null ? null : store.Of(texture, repeats: false));
    }

    private void Add(in Particle particle, ParticleStyle style, in Viewpoint viewpoint)
    {
        var mesh = style.Mesh;
        var rotation = style.FacesCamera ? viewpoint.Rotation * particle.Rotation : particle.Rotation;
        var matrix = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(rotation) with { Translation = particle.Position };
        if (!viewpoint.Frustum.Touches(mesh.Bounds.Transformed(matrix)))
            return;

        // Turning sight and sun into the mesh's space once spares turning the normals of every
        // corner.
        var toMesh = Quaternion.Conjugate(rotation);
        var sight = Vector3.Transform(particle.Position - viewpoint.Position, toMesh);
        var toSun = Vector3.Transform(-Atmosphere.SunDirection, toMesh);
        var tint = particle.Color * style.Material.Color;
        // A flake shows both its sides; of a solid, the far side would show through the near one.
        var isSolid = Vector3.GreaterThanAll(mesh.Bounds.Size, new Vector3(1e-4f));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The sight line to the particle's centre serves all its triangles; a normal pointing
            // along it belongs to the far side.
            if (isSolid && Vector3.Dot(Vector3.Cross(b - a, c - a), sight) > 0)
                continue;

            foreach (var corner in corners)
            {
                var color = Color.Unpack(mesh.Colors[corner]) * tint;
                // A dot product of 0.6 or more darkens by nothing, 0.1 by 0.14, and -0.4 or less
                // by the full 0.28.
                if (style.Material.Shading != Shading.Unlit)
                    color = color.Darker((1 - ShadeLight) * (1 - Maths.Clamp01(Vector3.Dot(mesh.Normals[corner], toSun) + 0.4f)));
                var uv = particle.Tile.Min + (particle.Tile.Size * (mesh.Uvs?[corner] ?? default));
                _vertices.Add(new(Vector3.Transform(mesh.Positions[corner], matrix), uv, color));
            }
        }
    }
}
