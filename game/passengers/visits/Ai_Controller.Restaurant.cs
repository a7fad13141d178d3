/*
 * Takes a guest through a visit in two steps, 1 and 3. RestaurantStep settles on food or drink,
 * then Eating seats the guest, orders and waits for food_collected. TakeMeal raises that flag when
 * a tray brings the dish, which lets Eating go on to the meal and then to step 3.
 */
namespace Linervale.Game;

// A meal or a drink in the restaurant.
public sealed partial class Ai_Controller
{
    private const int MealOverStep = 3;

    private bool food_collected;

    public RestaurantArea restaurantArea => (RestaurantArea)_area;

    public MealType Current_Meal_Type { get; private set; }

    public FoodType Current_food_Type { get; private set; }

    private Steps? RestaurantStep()
    {
        switch (Current_State)
        {
            case 1:
                TriggerShape.RestaurantTable.ApplyTo(boxCollider);
                var servesFood = restaurantArea.isBurgerUnlocked || restaurantArea.isMeatUnlocked;
                Current_Meal_Type = servesFood && CoinToss() ? MealType.Eating : MealType.Drinking;
                return Eating();
            case MealOverStep:
                StandUp();
                InitialTrigger.ApplyTo(boxCollider);
                return Finish(Ai_Pay_Task.RestaurantUsed);
            default:
                return null;
        }
    }

    private Steps Eating()
    {
        objectsInHand.SetActive(false);
        yield return Wait.For(SitAtTable());

        // Cleared before the order goes out: a flag left from an earlier meal would end the wait
        // at once and make TakeMeal refuse the tray.
        food_collected = false;
        Current_food_Type = ChooseFood();
        var dish = Dish.Restaurant[(int)Current_food_Type];
        Order(dish);
        yield return Wait.Until(() => food_collected);

        StopAsking(dish.Icon);
        yield return Wait.For(Consume(dish));
        yield return Wait.Seconds(MenuSeconds);
        Current_State = MealOverStep;
        AI_Next_Tasks();
    }

    /// <summary>
    /// Until the tutorial is completed the answer is Coke, even for an Eating guest. After it, an
    /// Eating guest gets Meat if only meat is unlocked, Burger if only burgers are, and a coin
    /// decides between both.
    /// </summary>
    private FoodType ChooseFood()
    {
        var kitchen = restaurantArea;
        if (!kitchen.tutorial_Controller.is_restaurant_fish_tutorial_completed)
            return FoodType.Coke;
        if (Current_Meal_Type == MealType.Drinking)
            return kitchen.isTeaUnlocked && CoinToss() ? FoodType.Tea : FoodType.Coke;
        return !kitchen.isBurgerUnlocked || (kitchen.isMeatUnlocked && CoinToss()) ? FoodType.Meat : FoodType.Burger;
    }

    private void TakeMeal(Tray_Controller tray)
    {
        // The flag is tested first, so a guest already served takes nothing more from a tray.
        if (food_collected || !Take(tray, _order.Item))
            return;

        food_collected = true;
        WithdrawTask();
    }
}
