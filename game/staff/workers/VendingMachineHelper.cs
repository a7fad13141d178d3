/*
 * Answers VendingMachineRefill with a Runner errand: a bundle already carried goes straight to the
 * machine, and a stack full of other goods is binned first.
 */
namespace Linervale.Game;

/// <summary>Keeps the drinks machines of the rooms deck filled.</summary>
public sealed class VendingMachineHelper : Runner
{
    public required RoomsArea roomsArea { get; init; }

    public required Node cokeBundleCollector { get; init; }

    protected override void MarkHired() => roomsArea.isVendingMachineHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.VendingMachineRefill ? Bring(Pickable_Objects.CokeBundle, cokeBundleCollector) : null;
}
