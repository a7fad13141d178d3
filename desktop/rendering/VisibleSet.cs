using System.Runtime.CompilerServices;

namespace Linervale.Desktop;

/// <summary>The meshes that matter to one picture, sorted by how they are drawn.</summary>
internal sealed class VisibleSet
{
    /// <summary>A mesh that has not moved for this many frames is taken for scenery.</summary>
    private const int FramesToSettle = 90;

    public MeshBatch Batch { get; } = new();

    /// <summary>Floors and sea, the highest first, so that what they hide of each other is never shaded.</summary>
    public List<(MeshView View, float Order)> Grounds { get; } = [];

    /// <summary>From the front to the back.</summary>
    public List<(MeshView View, float Order)> Opaque { get; } = [];

    /// <summary>Foam first, then from the back to the front.</summary>
    public List<(MeshView View, float Order)> Transparent { get; } = [];

    public List<MeshView> MovingCasters { get; } = [];

    public List<MeshView> RestingCasters { get; } = [];

    /// <summary>Changes whenever <see cref="RestingCasters"/> would cast other shadows.</summary>
    public int RestingSignature { get; private set; }

    public int SeenTriangles { get; private set; }

    public void Gather(in Viewpoint viewpoint, in Frustum shadowFrustum)
    {
        Clear();
        var (frustum, eye, forward) = (viewpoint.Frustum, viewpoint.Position, viewpoint.Forward);
        foreach (var view in MeshView.All)
        {
            var bounds = view.Bounds;
            if (view.Material.Color.A <= 0 || bounds.Min == bounds.Max || !viewpoint.Camera.Draws(view.Node))
                continue;

            var isSeen = frustum.Touches(bounds);
            var casts = CastsShadow(view.Material) && shadowFrustum.Touches(bounds);
            if (!isSeen && !casts)
                continue;

            var rests = view.FramesAtRest >= FramesToSettle;
            if (MeshBatch.Takes(view))
            {
                casts = casts && (isSeen || frustum.Touches(WithShadow(bounds)));
                if (isSeen || casts)
                    Batch.Add(view, isSeen, casts);
                continue;
            }

            if (casts && rests)
                AddResting(view);
            else if (casts && frustum.Touches(WithShadow(bounds)))
                MovingCasters.Add(view);
            if (isSeen)
                AddSeen(view, Vector3.Dot(bounds.Center - eye, forward));
        }

        Grounds.Sort(ByOrder);
        Opaque.Sort(ByOrder);
        Transparent.Sort(ByOrder);
        Batch.Upload();
        SeenTriangles += Batch.SeenTriangles;
    }

    private static int ByOrder((MeshView View, float Order) a, (MeshView View, float Order) b) => a.Order.CompareTo(b.Order);

    private static bool CastsShadow(Material material) =>
        material is { CastsShadow: true, Blends: false, Color.A: > 0.5f, Shading: not (Shading.Sea or Shading.Pool or Shading.Foam) };

    /// <summary>A box around a thing and the shadow that it throws on the deck.</summary>
    private static Bounds WithShadow(Bounds bounds)
    {
        var sun = Atmosphere.SunDirection;
        var fall = sun * (MathF.Max(bounds.Max.Y, bounds.Size.Y) / MathF.Max(-sun.Y, 0.2f));
        return bounds.Union(new Bounds(bounds.Min + fall, bounds.Max + fall));
    }

    private void AddResting(MeshView view)
    {
        RestingCasters.Add(view);
        RestingSignature += HashCode.Combine(RuntimeHelpers.GetHashCode(view.Mesh), view.Bounds);
    }

    private void AddSeen(MeshView view, float depth)
    {
        var shading = view.Material.Shading;
        SeenTriangles += view.Mesh.TriangleCount;
        if (view.Material.IsTransparent)
            Transparent.Add((view, shading == Shading.Foam ? float.MinValue : -depth));
        else if (shading is Shading.Lit or Shading.Unlit)
            Opaque.Add((view, depth));
        else
            Grounds.Add((view, -view.Bounds.Max.Y));
    }

    private void Clear()
    {
        Batch.Clear();
        Grounds.Clear();
        Opaque.Clear();
        Transparent.Clear();
        MovingCasters.Clear();
        RestingCasters.Clear();
        RestingSignature = 0;
        SeenTriangles = 0;
    }
}
