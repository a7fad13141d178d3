namespace Velmora.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Listed<MeshView>
{
    private Material? _own;
    private (Mesh? Mesh, int Placement) _measured;
    private Bounds _bounds;
    private long _changedInFrame;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The view's material as a copy of its own, which can be changed without touching other views.</summary>
    public Material OwnMaterial => _own == Material ? _own : Material = _own = Material.Copy();

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => Measured._bounds;

    /// <summary>The frames that have passed since the view was last found to have moved or changed its mesh.</summary>
    public long FramesAtRest => Time.Frame - Measured._changedInFrame;

    /// <summary>An odd number of axes is flipped, which turns the triangles inside out.</summary>
    public bool IsMirrored => Node.Scale is var scale && scale.X * scale.Y * scale.Z < 0;

    /// <summary>What to multiply a normal by, before the node's matrix, to keep it square to a stretched surface.</summary>
    public Vector3 NormalScale => Vector3.One / Vector3.Max(Node.Scale * Node.Scale, new Vector3(1e-8f));

    private MeshView Measured
    {
        get
        {
            if (_measured != (Mesh, Node.PlacementVersion))
            {
                _measured = (Mesh, Node.PlacementVersion);
                _bounds = Mesh.Bounds.Transformed(Node.Matrix);
                _changedInFrame = Time.Frame;
            }

            return this;
        }
    }
}
