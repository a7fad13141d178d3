namespace Linervale.Game;

/// <summary>Swaps the seafood kitchen's table for the larger one when it is switched on, and moves the cooking there.</summary>
public sealed class Upgrade_Food_table : Component
{
    /// <summary>How far along their Z the things at the table's end move to make room.</summary>
    public float offset { get; init; } = 1.106f;

    public required Node Level1Table { get; init; }
    public required Node Level2Table { get; init; }
    public List<Node> gameObjectsToShift { get; init; } = [];
    public required Seafood_controller seafood_Controller { get; init; }
    public required Node newChefPoint { get; init; }
    public required Animator newChefAnim { get; init; }
    public required ParticleEmitter newParticle { get; init; }

    protected override void OnEnable()
    {
        Level1Table.Active = false;
        Level2Table.Active = true;
        foreach (var node in gameObjectsToShift)
            node.LocalPosition += Vector3.UnitZ * offset;

        seafood_Controller.Seafood_Position = newChefPoint;
        seafood_Controller.chefAnim = newChefAnim;
        seafood_Controller.Cook_Effect = newParticle;
        Node.Active = false;
    }
}
