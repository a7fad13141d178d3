namespace Linervale.Game;

/// <summary>A drinks machine on the way out of the rooms deck.</summary>
public sealed class VendingMachineController : RefillMachine
{
    /// <summary>The ring that shows how full the machine is.</summary>
    public Picture? filler { get; init; }

    public override Pickable_Objects Takes => Pickable_Objects.CokeBundle;

    protected override ObjectsInHand? HandModel => ObjectsInHand.ColaCan;

    protected override List<HelperTaskStructure> Queue => roomsArea.vendingMachineHelper!.tasks;

    protected override HelperTaskStructure RefillTask => new(HelperTasks.VendingMachineRefill, Node.Position);

    protected override void OnFrame()
    {
        if (filler is not null)
            filler.Fill = (float)Count / Slots.Count;

        base.OnFrame();
    }
}
