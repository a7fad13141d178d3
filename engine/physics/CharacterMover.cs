namespace Velmora.Engine;

/// <summary>Moves a character whose node stands at its feet, sliding it along solid colliders. It touches no triggers itself.</summary>
public sealed class CharacterMover : Component
{
    private const int SettlingPasses = 3;

    // Sills and rugs are walked over.
    private const float StepHeight = 0.2f;

    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2.4f;

    /// <summary>The velocity that the last move really had.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 displacement)
    {
        if (!IsOn)
            return;

        var start = Node.Position;
        var position = start;
        var strides = Math.Max(1, (int)MathF.Ceiling(displacement.Length() / (Radius / 2)));
        for (var stride = 0; stride < strides; stride++)
            position = SlideClear(position + (displacement / strides));

        Node.Position = position;
        Velocity = Time.Delta > 0 ? (position - start) / Time.Delta : Vector3.Zero;
    }

    protected override void OnDisable() => Velocity = Vector3.Zero;

    private Vector3 SlideClear(Vector3 feet)
    {
        using var near = Scratch<Collider>.Borrow();
        var middle = feet + (Vector3.UnitY * (Height + StepHeight) / 2);
        Physics.FindOverlapping(Prism.Round(middle, Radius * 2, Height - StepHeight), near.Items);
        for (var pass = 0; pass < SettlingPasses; pass++)
        {
            foreach (var collider in near.Items)
            {
                if (!collider.IsTrigger && !collider.Node.IsWithin(Node))
                    feet += collider.SettledShape.PushOut(feet.Plan(), Radius).AtHeight(0);
            }
        }

        return feet;
    }
}
