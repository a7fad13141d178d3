/*
 * Turns BatteryFill into an errand that Courier runs; a battery already on the stack goes straight
 * to the task's place, without the collector.
 */
namespace Linervale.Game;

/// <summary>Keeps the gym's machines supplied with batteries.</summary>
public sealed class GymHelper : Courier
{
    public required GymArea GymArea { get; init; }

    public required Node batteryCollector { get; init; }

    protected override void MarkHired() => GymArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.BatteryFill ? new(Pickable_Objects.Battery, batteryCollector, UnloadWait) : null;
}
