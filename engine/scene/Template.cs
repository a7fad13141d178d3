namespace Velmora.Engine;

/// <summary>
/// An object that can be made again and again. Every copy is built afresh by the same function,
/// so the references inside a copy point into that copy.
/// </summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A copy that never enters the scene, for reading the template's values.</summary>
    public Node Sample => field ??= build();

    /// <summary>A detached copy, to be adjusted before it joins the scene.</summary>
    public Node Build() => build();

    /// <summary>A copy in the scene, with the template's placement taken as local to <paramref name="parent"/>.</summary>
    public Node Create(Node? parent = null) => parent is null ? Scene.Add(build()) : parent.Add(build());

    /// <summary>A copy in the scene at a world position; without a rotation it keeps the template's.</summary>
    public Node Create(Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var copy = build();
        var worldRotation = rotation ?? copy.Rotation;
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * worldRotation;
        return parent is null ? Scene.Add(copy) : parent.Add(copy);
    }
}
