/*
 * Answers PoolCocktail with a Runner errand from the drink collector; for other kinds of task
 * ErrandFor gives null and no errand starts.
 */
namespace Linervale.Game;

/// <summary>The pool bar's waiter.</summary>
public sealed class PoolRestaurantHelper : Runner
{
    public required OpenRestaurant openRestaurantArea { get; init; }

    public required Node poolDrinkCollector { get; init; }

    protected override void MarkHired() => openRestaurantArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) =>
        task is HelperTasks.PoolCocktail ? Bring(Pickable_Objects.Cocktail, poolDrinkCollector) : null;
}
