namespace Linervale.Game;

/// <summary>Keeps every tap from the interface while it is on.</summary>
public sealed class TransitionScreenFailSafe : Component
{
    private UiEvents? eventSystem;

    protected override void OnEnable()
    {
        eventSystem = Scene.Find<UiEvents>();
        eventSystem?.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (eventSystem.Exists())
            eventSystem.Enabled = true;
    }
}
