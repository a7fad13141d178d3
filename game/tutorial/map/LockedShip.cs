namespace Linervale.Game;

/// <summary>A ship that is not unlocked yet. A tap shakes its lock and says what opens it.</summary>
public sealed class LockedShip : Component
{
    /// <summary>Has the trigger "Vibrate".</summary>
    public required Animator lockAnim { get; init; }

    /// <summary>Has the state "Show".</summary>
    public required Animator Unlock_PreviousShipText { get; init; }

    protected override void OnTap()
    {
        lockAnim.Trigger("Vibrate");
        Unlock_PreviousShipText.Play("Show");
    }
}
