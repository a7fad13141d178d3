namespace Linervale.Game;

/// <summary>A page that hides itself after a while.</summary>
public sealed class DisableObject : Component
{
    /// <summary>The seconds for which it stays.</summary>
    public required float time { get; init; }

    public void disableObject() => After(time, disable);

    private void disable() => Node.Active = false;
}
