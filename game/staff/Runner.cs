namespace Linervale.Game;

/// <summary>A courier that brings one item at a time to a guest or a machine, and clears its stack at the bin when it is in the way.</summary>
public abstract class Runner : Courier
{
    public required Node trashPos { get; init; }

    public override Node Bin => trashPos;

    protected override bool SavesSpeed => true;

    protected override float CollectorArrival => 0.3f;

    protected static Errand Bring(Pickable_Objects item, Node collector) =>
        new(item, collector, HandOverWait) { Fetches = Fetching.WhenLackingWithRoom };
}
