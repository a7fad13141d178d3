namespace Velmora.Engine;

/// <summary>A box that follows its node's position, heading and scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public override Prism Shape => Prism.Box(Node, Center, Size);
}
