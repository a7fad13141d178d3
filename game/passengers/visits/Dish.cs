/*
 * Holds the menus as fixed records shared by the guests who order from them. Eating picks from
 * Restaurant by casting a FoodType to an index, so a change of order in one must be made in the
 * other, or guests would be served the wrong dish.
 */
namespace Linervale.Game;

/// <summary>Something a seated guest can order: how it is asked for, brought, held, and how long it lasts.</summary>
internal sealed record Dish(Canvas_Images Icon, HelperTasks Task, Pickable_Objects Item, ObjectsInHand HandModel, float Seconds)
{
    public static Dish Cocktail { get; } =
        new(Canvas_Images.Cocktail, HelperTasks.PoolCocktail, Pickable_Objects.Cocktail, ObjectsInHand.Cocktail, 15);

    /// <summary>In the order of <see cref="FoodType"/>.</summary>
    public static IReadOnlyList<Dish> Restaurant { get; } =
    [
        new(Canvas_Images.Burger, HelperTasks.Burger, Pickable_Objects.Burger, ObjectsInHand.Burger, 15),
        new(Canvas_Images.Meat, HelperTasks.Meat, Pickable_Objects.CookedMeat, ObjectsInHand.CookedMeat, 5),
        new(Canvas_Images.Coke, HelperTasks.Coke, Pickable_Objects.Coke, ObjectsInHand.Coke, 15),
        new(Canvas_Images.Tea, HelperTasks.Tea, Pickable_Objects.Tea, ObjectsInHand.Tea, 5),
    ];

    /// <summary>
    /// The item brought is the cooked one, while icon, task and hand model carry the plain name, so
    /// none can be derived from another.
    /// </summary>
    public static IReadOnlyList<Dish> Seafood { get; } =
    [
        new(Canvas_Images.Fish, HelperTasks.Fish, Pickable_Objects.CookedFish, ObjectsInHand.Fish, 20),
        new(Canvas_Images.Lobster, HelperTasks.Lobster, Pickable_Objects.CookedLobster, ObjectsInHand.Lobster, 20),
    ];

    /// <summary>
    /// Both snacks last 20 seconds, against 5 or 15 in Restaurant.
    /// </summary>
    public static IReadOnlyList<Dish> Snacks { get; } =
    [
        new(Canvas_Images.Popcorn, HelperTasks.Popcorn, Pickable_Objects.Popcorn, ObjectsInHand.Popcorn, 20),
        new(Canvas_Images.Pepsi, HelperTasks.Pepsi, Pickable_Objects.Pepsi, ObjectsInHand.Pepsi, 20),
    ];
}
