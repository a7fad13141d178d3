namespace Linervale.Game;

/// <summary>Makes whatever its template is, on a timer: burgers in the restaurant.</summary>
public sealed class Burger_Machine : Producer
{
    private const float CookTime = 2.2f;
    private const float RestTime = 2;

    public required Template Burger_Prefab { get; init; }

    public required Node Burger_Position { get; init; }

    public required Node Burger_parent { get; init; }

    /// <summary>A burger is started while the counter holds at most this many, so it fills to one more.</summary>
    public required int Max_Burger { get; init; }

    /// <summary>The burgers on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Burgers => Stock;

    public bool is_MakingBurger => IsMaking;

    public override int Capacity => Max_Burger + 1;

    public override Pickable_Objects Gives => Burger_Prefab.Kind();

    protected override bool WaitsAFrame => true;

    protected override Steps Make() => Make_Burger();

    private Steps Make_Burger()
    {
        var burger = Burger_Prefab.Create(Burger_Position.Position, parent: Burger_parent);
        yield return Wait.Seconds(CookTime);
        yield return Wait.For(move_Made_Burger(burger));
    }

    private Steps move_Made_Burger(Node burger)
    {
        yield return burger.FlyTo(NextSlot, parent: null);
        AddToStock(burger);
        yield return Wait.Seconds(RestTime);
    }
}
