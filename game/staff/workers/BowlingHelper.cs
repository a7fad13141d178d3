/*
 * Maps BowlingFill to one errand and leaves the walking and waiting to Courier, which skips the
 * collector when a ball is already carried.
 */
namespace Linervale.Game;

/// <summary>Keeps the bowling lanes supplied with balls.</summary>
public sealed class BowlingHelper : Courier
{
    public required BowlingArea bowlingArea { get; init; }

    public required Node bowlingCollectorRack { get; init; }

    protected override void MarkHired() => bowlingArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.BowlingFill ? new(Pickable_Objects.BowlingBall, bowlingCollectorRack, UnloadWait) : null;
}
