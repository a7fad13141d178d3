namespace Velmora.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Listed<MeshView>
{
    private Material? _own;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The view's material as a copy of its own, which can be changed without touching other views.</summary>
    public Material OwnMaterial => _own == Material ? _own : Material = _own = Material.Copy();
}
