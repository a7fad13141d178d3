/*
 * Keeps a node's local placement and works out its world placement only when it is read. Setting a
 * local value marks the node and its descendants stale; world setters first convert to the
 * parent's space and then take the same path. World getters go through Placed, which recomputes a
 * stale node from its parent, and so on up the tree. Each recomputation raises the version by
 * which physics bodies notice movement.
 */
namespace Velmora.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    /// <summary>
    /// The world values below are a cache, valid only while the node is not stale, so read one
    /// through Placed first.
    /// </summary>
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    /// <summary>
    /// Counts recomputations, not moves: two moves between reads raise it by one. The first read
    /// gives 1, which differs from the 0 a new Body starts with.
    /// </summary>
    private int _placementVersion;

    // A stale node's descendants are all stale too, so moving a large branch twice costs nothing.
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Placed._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed._rotation;
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left; the conjugate is the inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world: the product of the local scales down to this node.</summary>
    public Vector3 Scale => Placed._scale;

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The local-to-world matrix, for row vectors.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(_rotation) with { Translation = _position };

    /// <summary>Changes whenever the node has moved, turned or been scaled in the world.</summary>
    public int PlacementVersion => Placed._placementVersion;

    private Node Placed
    {
        get
        {
            if (_isStale)
                Place();
            return this;
        }
    }

    /// <summary>
    /// Position is read first because it refreshes the node; _scale and _rotation are then current.
    /// ToLocal depends on the same order.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * _scale, _rotation);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        DivideOr(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(_rotation)), _scale, Vector3.Zero);

    /// <summary>Turns the node about its own axes by Euler angles in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(x, y, z));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>
    /// Divides each axis by itself and uses the fallback where the divisor is almost zero: (4, 3,
    /// 5) by (2, 0, 1) with a zero fallback gives (2, 0, 5).
    /// </summary>
    private static Vector3 DivideOr(Vector3 value, Vector3 by, Vector3 fallback) => new(
        MathF.Abs(by.X) < 1e-12f ? fallback.X : value.X / by.X,
        MathF.Abs(by.Y) < 1e-12f ? fallback.Y : value.Y / by.Y,
        MathF.Abs(by.Z) < 1e-12f ? fallback.Z : value.Z / by.Z);

    /// <summary>
    /// Converts against the current parent, so the parent must be set beforehand. A world scale of
    /// 6 under a parent scale of 2 becomes a local 3; an axis the parent flattens keeps its local
    /// scale.
    /// </summary>
    private void KeepWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = DivideOr(scale, Parent?.Scale ?? Vector3.One, _localScale);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // Setting an equal value leaves the version alone, so a body at rest is not settled again.
        if (field.Equals(value))
            return;

        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Children)
            child.MarkMoved();
    }

    private void Place()
    {
        if (Parent is { } parent)
        {
            // ToWorld must come first: it brings the parent up to date, and the next two lines
            // read the parent's fields directly. It also ensures that no fresh node has a stale
            // parent, on which the early return in MarkMoved relies.
            _position = parent.ToWorld(_localPosition);
            _rotation = parent._rotation * _localRotation;
            _scale = parent._scale * _localScale;
        }
        else
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
        }

        _placementVersion++;
        _isStale = false;
    }
}
