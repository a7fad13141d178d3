/*
 * Serves every meal in the same two routines, with a Dish supplying the task, icon, item, hand
 * model and eating time. SitAndOrder seats the guest and leaves the order open; TakeOrder closes
 * it when a tray brings the right item and moves on to ConsumeAndRise. The last state takes the
 * payment.
 */
namespace Linervale.Game;

// Ordering and eating at a table, and the visits to the pool bar, the seafood restaurant and the snack bar, which are nothing more.
public sealed partial class Ai_Controller
{
    private const float MenuSeconds = 1f;
    private const float LingerSeconds = 2f;

    /// <summary>
    /// Set by Order and read by TakeOrder, so no delivery may be handled before an order has been
    /// placed.
    /// </summary>
    private Dish _order = null!;

    public SeaFoodRestaurantArea seaFoodRestaurantArea => (SeaFoodRestaurantArea)_area;

    public CinemaRestaurantArea cinemaRestaurantArea => (CinemaRestaurantArea)_area;

    /// <summary>0 for fish, 1 for lobster.</summary>
    public int seaFoodId { get; private set; }

    /// <summary>0 for popcorn, 1 for a drink.</summary>
    public int cinemaFoodId { get; private set; }

    private static bool CoinToss() => Dice.Range(0, 2) == 0;

    /// <summary>
    /// The coin is tossed only if the second dish is unlocked; until then the answer is 0.
    /// </summary>
    private static int ChooseFromMenu(bool hasSecondDish) => hasSecondDish && CoinToss() ? 1 : 0;

    private Steps? PoolBarStep() => Current_State switch
    {
        1 => DrinkingCocktail(),
        2 => WaitDrinkingCocktail(),
        3 => Finish(Ai_Pay_Task.PoolRestaurantUsed),
        _ => null,
    };

    /// <summary>
    /// State 1 stores the drawn dish in seaFoodId, and state 2 reads it back, so the guest eats
    /// what it ordered. Drawing again in state 2 could give the other dish.
    /// </summary>
    private Steps? SeafoodStep() => Current_State switch
    {
        1 => EatingSeafood(seaFoodId = ChooseFromMenu(seaFoodRestaurantArea.isLobsterUnlocked)),
        2 => WaitEatingSeafood(seaFoodId),
        3 => Finish(Ai_Pay_Task.SeaRestaurantUsed),
        _ => null,
    };

    private Steps? SnackBarStep() => Current_State switch
    {
        1 => EatingCinemaFoods(cinemaFoodId = ChooseFromMenu(cinemaRestaurantArea.isPepsiUnlocked)),
        2 => WaitEatingCinemaFoods(cinemaFoodId),
        3 => Finish(Ai_Pay_Task.CinemaRestaurantUsed),
        _ => null,
    };

    private Steps DrinkingCocktail() => SitAndOrder(Dish.Cocktail);

    private Steps WaitDrinkingCocktail() => ConsumeAndRise(Dish.Cocktail);

    private Steps EatingSeafood(int id) => SitAndOrder(Dish.Seafood[id]);

    private Steps WaitEatingSeafood(int id) => ConsumeAndRise(Dish.Seafood[id]);

    private Steps EatingCinemaFoods(int id) => SitAndOrder(Dish.Snacks[id]);

    private Steps WaitEatingCinemaFoods(int id) => ConsumeAndRise(Dish.Snacks[id]);

    /// <summary>Ends with the order open; its delivery starts the next step.</summary>
    private Steps SitAndOrder(Dish dish)
    {
        yield return Wait.Seconds(Pause);
        yield return Wait.For(SitAtTable());
        // The trigger is changed only once the guest is seated, and before the order opens, so it
        // has its table shape when the tray arrives.
        TriggerShape.RestaurantTable.ApplyTo(boxCollider);
        Order(dish);
    }

    private Steps SitAtTable()
    {
        Face(current_Seat_Obj);
        Pose(Animation_State.Siting_Restaurant_Idle);
        yield return Wait.Seconds(MenuSeconds);
    }

    private void Order(Dish dish)
    {
        // Stored before the task is posted, so that a delivery finds the dish it has to match.
        _order = dish;
        PostTask(dish.Task, current_Seat_Obj);
        Ask(dish.Icon);
    }

    private void TakeOrder(Tray_Controller tray)
    {
        // When Take fails, the task and the icon stay up and the guest goes on waiting.
        if (!Take(tray, _order.Item))
            return;

        WithdrawTask();
        StopAsking(_order.Icon);
        // Only a pool bar guest gets its first trigger shape back here; elsewhere the table shape
        // stays on through the meal.
        if (shipArea == Area.PoolRestaurant)
            InitialTrigger.ApplyTo(boxCollider);
        NextStep();
    }

    /// <summary>
    /// Leaves the guest seated and idle with its hand empty; standing up is left to the caller.
    /// </summary>
    private Steps Consume(Dish dish)
    {
        Pose(Animation_State.Siting_Restaurant_Eating);
        Hand(dish.HandModel).Active = true;
        yield return Wait.Seconds(dish.Seconds);
        Hand(dish.HandModel).Active = false;
        Pose(Animation_State.Siting_Restaurant_Idle);
    }

    private Steps ConsumeAndRise(Dish dish)
    {
        yield return Wait.For(Consume(dish));
        yield return Wait.Seconds(LingerSeconds);
        StandUp();
        NextStep();
    }
}
