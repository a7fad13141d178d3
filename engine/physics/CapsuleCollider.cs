namespace Velmora.Engine;

/// <summary>The round, upright volume of a person or a post.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    public override Prism Shape
    {
        get
        {
            var scale = Vector3.Abs(Node.Scale);
            return Prism.Round(Node.ToWorld(Center), Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
        }
    }
}
