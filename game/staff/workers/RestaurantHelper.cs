/*
 * Matches each dish or drink to its own collector and leaves the trip to Courier.
 */
namespace Linervale.Game;

/// <summary>The restaurant's waiter.</summary>
public sealed class RestaurantHelper : Runner
{
    public required RestaurantArea restaurantArea { get; init; }

    public required Node burgerCollector { get; init; }

    public required Node cokeCollector { get; init; }

    public required Node teaCollector { get; init; }

    public required Node meatCollector { get; init; }

    protected override void MarkHired() => restaurantArea.isHelperUnlocked = true;

    /// <summary>
    /// The item also decides whether the collector is skipped: for a Burger task with a burger on
    /// the stack, the waiter walks straight to goToLocation.
    /// </summary>
    protected override Errand? ErrandFor(HelperTasks task) => task switch
    {
        HelperTasks.Coke => Bring(Pickable_Objects.Coke, cokeCollector),
        HelperTasks.Burger => Bring(Pickable_Objects.Burger, burgerCollector),
        HelperTasks.Tea => Bring(Pickable_Objects.Tea, teaCollector),
        HelperTasks.Meat => Bring(Pickable_Objects.CookedMeat, meatCollector),
        _ => null,
    };
}
