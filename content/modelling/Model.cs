namespace Linervale.Content;

/// <summary>
/// A recipe of coloured shapes that becomes one mesh. Add a shape, then say where it goes; every modifier acts on the shape
/// (or model) added last:
/// <code>
/// new Model()
///     .RoundedBox(2, 0.15f, 2, Palette.White).At(0, 1, 0)
///     .Cylinder(0.08f, 1, Palette.Wood).At(0.8f, 0, 0.8f).MirrorX().MirrorZ()
///     .On(area, "Table", at);
/// </code>
/// Shapes with a flat underside stand on their point; balls, rings, capsules and plates are centred on it.
/// No triangle is made until the mesh is asked for, and round shapes then get as many sides as their final size needs.
/// </summary>
public sealed partial class Model
{
    private readonly List<Piece> _pieces = [];
    private int _lastStart;
    private Vector3 _lastPoint;
    private Mesh? _mesh;

    /// <summary>The model as one mesh, shared by everything that shows it.</summary>
    public Mesh Mesh => _mesh ??= Build(Detail);

    /// <summary>Scales the number of sides of the round shapes in <see cref="Mesh"/>.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Adds a copy of another model, to be placed like any shape.</summary>
    public Model Add(Model other)
    {
        BeginShape();
        _pieces.AddRange(other._pieces);
        return this;
    }

    /// <summary>Shows the model on a new child of <paramref name="parent"/>, turned <paramref name="yaw"/> degrees, and returns the child.</summary>
    public Node On(Node parent, string name = "Model", Vector3 at = default, float yaw = 0, Material? material = null)
    {
        var node = parent.Child(name, at);
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
        Dress(node, material);
        return node;
    }

    /// <summary>Shows the model on the node itself.</summary>
    public MeshView Dress(Node node, Material? material = null) => node.Add(new MeshView(Mesh, material));

    /// <summary>A new mesh of the model, finer or coarser than usual.</summary>
    public Mesh Build(float detail)
    {
        var surface = new Surface(detail);
        foreach (var piece in _pieces)
            surface.Draw(piece);
        return surface.ToMesh();
    }

    private Model Add(Color color, Action<Surface> draw)
    {
        BeginShape();
        _pieces.Add(new Piece(draw, color, Matrix4x4.Identity));
        return this;
    }

    private void BeginShape()
    {
        _lastStart = _pieces.Count;
        _lastPoint = Vector3.Zero;
        _mesh = null;
    }
}
