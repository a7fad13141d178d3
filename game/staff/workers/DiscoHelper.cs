namespace Linervale.Game;

/// <summary>Keeps the DJ supplied with disks.</summary>
public sealed class DiscoHelper : Courier
{
    public required DiscoArea discoArea { get; init; }

    public required Node musicDiskCollector { get; init; }

    public required Node musicDiskRack { get; init; }

    /// <summary>The dancers post their own places, but the disks are wanted at the booth.</summary>
    protected override Vector3 DropPoint => musicDiskRack.Position;

    protected override void MarkHired() => discoArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.MusicDiskFill ? new(Pickable_Objects.MusicDisk, musicDiskCollector, UnloadWait) : null;
}
