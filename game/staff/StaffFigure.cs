namespace Linervale.Game;

/// <summary>A member of staff to look at: walks at its agent's pace and holds up a tray while it carries anything.</summary>
public abstract class StaffFigure : Component
{
    private const float PacePerSpeed = 0.5f;
    private const float MaxPace = 1.2f;

    private bool _showsLoad;

    public required NavAgent Agent { get; init; }

    public Tray_Controller tray => field ??= Node.InChildren<Tray_Controller>(includeOff: true)!;

    /// <summary>The animator of the model, which is the figure's first child.</summary>
    public Animator Anim => field ??= Node.Children[0].Require<Animator>();

    protected override void OnFrame()
    {
        Anim.Set("Speed", Math.Min(Agent.Velocity.Length() * PacePerSpeed, MaxPace));

        var isLoaded = tray.Objects.Count > 0;
        if (isLoaded == _showsLoad)
            return;

        _showsLoad = isLoaded;
        tray.Node.Children[0].Active = isLoaded;
        Anim.Set("HasBoxes", isLoaded);
    }
}
