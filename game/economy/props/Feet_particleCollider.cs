namespace Linervale.Game;

/// <summary>Raises a puff of dust whenever its trigger meets anything.</summary>
public sealed class Feet_particleCollider : Component
{
    public required ParticleEmitter Cloud_system { get; init; }

    protected override void OnContactEnter(Collider other) => Cloud_system.Play();
}
