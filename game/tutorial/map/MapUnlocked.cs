namespace Linervale.Game;

/// <summary>The badge that announces a new floor or a new ship.</summary>
public sealed class MapUnlocked : Component
{
    /// <summary>Has the trigger "Collect".</summary>
    public required Animator anim { get; init; }

    public void newWorldUnlocked() => anim.Trigger("Collect");
}
