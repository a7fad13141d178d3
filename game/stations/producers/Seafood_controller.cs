namespace Linervale.Game;

/// <summary>The seafood chef: chops the top item of the raw pile into a dish.</summary>
public sealed class Seafood_controller : Producer
{
    private const float ChopTime = 2;

    public required Template cookedFishPrefab { get; init; }

    /// <summary>The chopping board. It, the chef and the effect are replaced when the kitchen gets its larger table.</summary>
    public required Node Seafood_Position { get; set; }

    public required Animator chefAnim { get; set; }

    public required ParticleEmitter Cook_Effect { get; set; }

    /// <summary>The most that the raw pile holds; the counter takes one dish more.</summary>
    public required int Max_Seafood { get; init; }

    public Seafood_collect collectRawSeafood { get; set; } = null!;

    /// <summary>The raw pile, bottom first.</summary>
    public List<Node> RawSeafood { get; } = [];

    /// <summary>Raw items are being dropped off, and the chef waits for the last of them.</summary>
    public bool is_Adding { get; internal set; }

    /// <summary>The dishes on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Seafoods => Stock;

    public int Current_Seafood_Count => Stock.Count;

    public bool is_Making_Seafood => IsMaking;

    public override int Capacity => Max_Seafood + 1;

    public override Pickable_Objects Gives => cookedFishPrefab.Kind();

    protected override bool HasIngredients => !is_Adding && RawSeafood.Count > 0;

    protected override Steps Make() => Make_Seafood_Dish();

    private Steps Make_Seafood_Dish()
    {
        var raw = RawSeafood[^1];
        collectRawSeafood.RemoveObjects(RawSeafood.Count - 1);
        yield return raw.FlyTo(Seafood_Position, Seafood_Position);

        // The table may be upgraded meanwhile, and it is the chef who began that must stop.
        var chef = chefAnim;
        chef.Trigger("IsChopping");
        yield return Wait.Seconds(ChopTime);
        chef.Rebind();
        yield return Wait.For(move_Cooked_Seafood_To_Final(raw));
    }

    private Steps move_Cooked_Seafood_To_Final(Node raw)
    {
        Cook_Effect.Play();
        raw.Destroy();
        var dish = cookedFishPrefab.Create(Seafood_Position.Position, Seafood_Position.Rotation, Seafood_Position);
        yield return dish.FlyTo(NextSlot, NextSlot);

        // Dishes may have been taken during the flight.
        dish.SetParent(NextSlot);
        dish.LocalPosition = Vector3.Zero;
        AddToStock(dish);
    }
}
