namespace Linervale.Game;

/// <summary>A public toilet on the rooms deck, which runs out of paper.</summary>
public sealed class OutSideToiletController : RefillMachine
{
    /// <summary>Which of the deck's toilet attendants looks after this one.</summary>
    public int helperIndex { get; init; }

    /// <summary>Where a guest stands to use it.</summary>
    public required Node Toilet_Pos { get; init; }

    public required Toilet_Curtain_Controller toilet_Curtain_Controller { get; init; }

    public override Pickable_Objects Takes => Pickable_Objects.ToiletPaperBundle;

    protected override ObjectsInHand? HandModel => null;

    protected override List<HelperTaskStructure> Queue => roomsArea.toiletHelper[helperIndex].tasks;

    protected override HelperTaskStructure RefillTask => new(HelperTasks.ToiletPaperRefill, Node.Position);
}
