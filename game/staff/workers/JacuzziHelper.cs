/*
 * Refills towels through Courier and lends it a bin.
 */
namespace Linervale.Game;

/// <summary>Keeps the jacuzzi's towel rack filled.</summary>
public sealed class JacuzziHelper : Courier
{
    public required JacuzziArea jacuzziArea { get; init; }

    public required Node towelCollector { get; init; }

    public required Node trashPos { get; init; }

    public override Node Bin => trashPos;

    protected override void MarkHired() => jacuzziArea.isHelperUnlocked = true;

    /// <summary>
    /// Passes the collector even with towels in hand; the bin follows if the stack is then full and
    /// holds no towel.
    /// </summary>
    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.JacuzziTowel ? new(Pickable_Objects.Towel, towelCollector, UnloadWait) { Fetches = Fetching.Always } : null;
}
