namespace Velmora.Sdk;

/// <summary>Something that an outside service lays over the game. The application is paused while it is up.</summary>
public abstract class Sheet : Component
{
    private static readonly List<Sheet> Open = [];

    /// <summary>The sheet on top, if any.</summary>
    public static Sheet? Current => Open.Count > 0 ? Open[^1] : null;

    /// <summary>What a player taps to get back to the game. It may be off for a while.</summary>
    public required Button Dismiss { get; init; }

    public override bool RunsWhilePaused => true;

    /// <summary>Shows a copy of the template at a resource path, above every scene; null when there is no such sheet.</summary>
    public static T? Show<T>(string path) where T : Sheet
    {
        if (Resources.Load<Template>(path)?.Build() is not { } copy || copy.Get<T>() is not { } sheet)
            return null;

        Scene.Keep(copy);
        return sheet;
    }

    /// <summary>Takes the sheet away and lets the game go on.</summary>
    public void Close()
    {
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnEnable()
    {
        Open.Add(this);
        Application.Pause(this);
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        Application.Resume(this);
    }
}
