namespace Velmora.Engine;

/// <summary>A kind of component whose members can be walked while they are on, without searching the scene.</summary>
public abstract class Listed<TSelf> : Component where TSelf : Listed<TSelf>
{
    public static Roster<TSelf> All { get; } = new();

    protected override void OnEnable() => All.Add((TSelf)this);

    protected override void OnDisable() => All.Remove((TSelf)this);
}
