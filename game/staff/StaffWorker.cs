namespace Linervale.Game;

/// <summary>
/// A hired worker. It never moves goods itself: it walks into the trigger of a station, a prop or a guest and stands there while they act.
/// </summary>
public abstract class StaffWorker : StaffFigure
{
    public bool is_unlocked { get; private set; }

    /// <summary>No errand is under way.</summary>
    public bool is_free { get; protected set; }

    /// <summary>Where the worker waits for work.</summary>
    public Vector3 starting_position { get; private set; }

    public abstract int totalTasks { get; }

    /// <summary>Whether the walking speed is the saved one; otherwise it is the agent's own.</summary>
    protected virtual bool SavesSpeed => false;

    /// <summary>The name under which the walking speed is saved.</summary>
    public string SpeedKey => field ??= Node.Parent!.Name + "_Speed";

    /// <summary>A faster walk and one more place on the stack, both saved.</summary>
    public void upgrade()
    {
        GameManager.setHelperSpeed(SpeedKey, GameManager.getHelperSpeed(SpeedKey) + Utils.helperSpeedIncrement);
        LoadSpeed();
        tray.upgradeTray();
    }

    protected override void OnEnable()
    {
        is_unlocked = true;
        is_free = true;
        MarkHired();
        if (SavesSpeed)
            LoadSpeed();
    }

    protected override void OnStart() => starting_position = Node.Position;

    /// <summary>Tells the worker's area that it has staff.</summary>
    protected abstract void MarkHired();

    private void LoadSpeed() => Agent.Speed = GameManager.getHelperSpeed(SpeedKey);
}
