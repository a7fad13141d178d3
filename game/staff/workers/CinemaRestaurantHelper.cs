/*
 * Chooses the collector by the kind of task; Courier then fetches the item unless it is already
 * carried, and visits the bin instead when the stack is full of other goods.
 */
namespace Linervale.Game;

/// <summary>The snack bar's waiter.</summary>
public sealed class CinemaRestaurantHelper : Runner
{
    public required CinemaRestaurantArea cinemaRestaurantArea { get; init; }

    public required Node popcornCollector { get; init; }

    public required Node pepsiCollector { get; init; }

    protected override void MarkHired() => cinemaRestaurantArea.isHelperUnlocked = true;

    protected override Errand? ErrandFor(HelperTasks task) => task switch
    {
        HelperTasks.Popcorn => Bring(Pickable_Objects.Popcorn, popcornCollector),
        HelperTasks.Pepsi => Bring(Pickable_Objects.Pepsi, pepsiCollector),
        _ => null,
    };
}
