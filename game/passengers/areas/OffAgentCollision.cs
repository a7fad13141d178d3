namespace Linervale.Game;

/// <summary>A trigger at a bottleneck: guests who enter it stop stepping aside for each other for the rest of their visit.</summary>
public sealed class OffAgentCollision : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Ai)
            other.Node.Get<NavAgent>()?.Avoids = false;
    }
}
