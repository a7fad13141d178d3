namespace Linervale.Game;

/// <summary>An offer that lies on the deck. It opens its popup for a player who stops on it, and goes away unseen once it is stale.</summary>
public abstract class PowerUpPickup : Component
{
    private const float StandingSpeed = 0.1f;

    private static readonly Quaternion SpinPerFrame = Rotations.Euler(0, 1, 0);

    private float time;
    private bool trigerred;

    /// <summary>The part that spins.</summary>
    public required Node Visual { get; init; }

    protected abstract Node? Popup { get; }

    /// <summary>Whether the game manager is counting towards the next offer of this kind.</summary>
    protected abstract bool IsArmed { get; }

    /// <summary>Lets the next offer of this kind come soon.</summary>
    protected abstract void Rearm();

    protected override void OnFrame()
    {
        Visual.LocalRotation = Quaternion.Normalize(Visual.LocalRotation * SpinPerFrame);
        if (time < Utils.powerUpDisappearTime)
        {
            time += Time.Delta;
        }
        else if (!GameManager.instance.mainCamera.Sees(Node.Position))
        {
            Rearm();
            Node.Destroy();
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (trigerred || !other.IsPlayer() || GameManager.instance.player.characterController.Velocity.Length() >= StandingSpeed)
            return;

        trigerred = true;
        Popup?.Active = true;
    }

    protected override void OnContactExit(Collider other) => trigerred &= !other.IsPlayer();

    protected override void OnDisable()
    {
        if (!IsArmed)
            Rearm();
    }
}
