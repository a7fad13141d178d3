/*
 * Runs each catch in step with the arm's animation, whose two events release the waits in
 * Make_Fish and move_Made_Fish. The fish appears at the claw on the first event and flies to the
 * counter; the second event lets the arm rest.
 */
namespace Linervale.Game;

/// <summary>A claw over a tank, which brings up fish or lobsters at the pace of its own animation.</summary>
public sealed class Fish_Catcher : Producer
{
    private StockLabel _label;

    public required Template Fish_Prefab { get; init; }

    /// <summary>The claw's holding point.</summary>
    public required Node Fish_Position { get; init; }

    public required int Max_Fish { get; init; }

    public required Catcher_Machine_Arm catcher_Machine_Arm { get; init; }

    public required Label fish_count_text { get; init; }

    /// <summary>The catch on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Fishes => Stock;

    public bool is_MakingFish => IsMaking;

    public override int Capacity => Max_Fish;

    public override Pickable_Objects Gives => Fish_Prefab.Kind();

    protected override Node RingHolder => base.RingHolder.Parent!;

    protected override bool WaitsAFrame => true;

    protected override void OnFrame()
    {
        base.OnFrame();
        _label.Show(fish_count_text, Stock.Count, Max_Fish);
    }

    protected override Steps Make() => Make_Fish();

    private Steps Make_Fish()
    {
        // Clears both event flags first; left set from the last catch, they would end the waits
        // below at once.
        catcher_Machine_Arm.Start_Anim();
        yield return Wait.Until(() => catcher_Machine_Arm.fish_collected);

        var fish = Fish_Prefab.Create(Fish_Position.Position, parent: Fish_Position);
        yield return Wait.For(move_Made_Fish(fish));
    }

    private Steps move_Made_Fish(Node fish)
    {
        yield return fish.FlyTo(NextSlot, NextSlot);
        AddToStock(fish);

        // The fish is already in stock and can be served, but IsMaking stays true until here, so
        // OnFrame cannot restart the arm in mid-motion.
        yield return Wait.Until(() => catcher_Machine_Arm.anim_end);
        catcher_Machine_Arm.Rest();
    }
}
