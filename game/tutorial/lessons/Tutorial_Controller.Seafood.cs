namespace Linervale.Game;

// Buying the seafood restaurant, and taking one fish from the tank to the table.
public sealed partial class Tutorial_Controller
{
    /// <summary>The star gate before the restaurant's mat.</summary>
    public Star_Based_UnlockMat? star_Based_UnlockMat { get; set; }

    /// <summary>The restaurant's mat; it carries an <see cref="Unlock_Pool"/>.</summary>
    public Node? restaurantAreaUnlocker { get; set; }

    public SeaFoodRestaurantArea? seafoodRestaurantArea { get; set; }

    /// <summary>The waiter, hired or not, whose orders and places the lesson follows.</summary>
    public SeaFoodHelper? seafoodRestaurantHelper { get; set; }

    /// <summary>The group that holds the waiter's hiring mat; the lesson switches it on.</summary>
    public Node? SeafoodRestaurantHelper { get; set; }

    /// <summary>The further mats that the lesson switches on.</summary>
    public List<Node> Restaurant_Unlocker_Mats { get; init; } = [];

    /// <summary>The hint to buy the restaurant is showing.</summary>
    public bool isCashChecked { get; private set; }

    public HelperTaskStructure fishTask { get; private set; }

    private bool CanAffordRestaurant => restaurantAreaUnlocker!.Require<Unlock_Pool>().Price_Prefs <= GameManager.getCoins(GameManager.SHIP_INDEX);

    private Steps UnlockRestaurant()
    {
        if (star_Based_UnlockMat is not { } gate || restaurantAreaUnlocker is null || seafoodRestaurantArea is not { Node: var restaurant })
            yield break;

        yield return Wait.Until(() => restaurant.IsOn || (gate.check() && gate.isTutorialCompleted && CanAffordRestaurant));
        SetButtons(false);
        yield return Wait.Seconds(1);

        isCashChecked = true;
        yield return Wait.For(Guide(TutorialText.UnlockRestaurant, restaurantAreaUnlocker.Position, () => restaurant.IsOn || !isCashChecked));
        isCashChecked = false;
        HideGuide();

        // A player who spent the money on something else plays on freely until the restaurant is bought.
        SetButtons(true);
        while (!restaurant.IsOn)
            yield return Wait.Frame;
        EndStep();
    }

    private void WithdrawUnaffordableHint()
    {
        if (isCashChecked && !CanAffordRestaurant)
            isCashChecked = false;
    }

    private Steps GiveSeaFood()
    {
        const string Funnel = "Restaurant_Area_Tutorial";
        const float PanSeconds = 6;
        if (seafoodRestaurantArea is not { } area || seafoodRestaurantHelper is not { } waiter)
            yield break;

        yield return Wait.Until(() => area is { isUnlocked: true, IsOn: true });
        BeginLesson(Funnel);
        Ai_Controller diner = null!;
        yield return Wait.For(Invite(() => area.instatiate_Passenger(false, 0, false, 1, true), arrived => diner = arrived));
        yield return Wait.Seconds(2);
        yield return Wait.For(Showcase(() => camera_follow.show_tutorial(diner.Node, PanSeconds), PanSeconds / 2));

        yield return Wait.Until(() => findFishTask() || IsServed(diner));
        yield return Wait.For(CookAndServeFish(waiter));

        OpenRestaurant();
        HideGuide();
        diner.Agent.Speed /= Ai_Controller.HurryFactor;
        EndStep(Funnel);
    }

    // Each stage also counts as done once a later one is: the player may have cooked ahead.
    private Steps CookAndServeFish(SeaFoodHelper waiter)
    {
        var kitchen = waiter.fishDrop.InParents<Seafood_collect>()!.seafood_Controller;
        bool IsDelivered() => !waiter.tasks.Contains(fishTask);
        bool IsCarried() => ObjectInHand(Pickable_Objects.CookedFish) > 0 || IsDelivered();
        bool IsCooked() => kitchen.Current_Seafood_Count > 0 || IsCarried();
        bool IsDropped() => kitchen.RawSeafood.Count > 0 || kitchen.IsMaking || IsCooked();
        bool IsCaught() => ObjectInHand(Pickable_Objects.Fish) > 0 || IsDropped();

        yield return Wait.For(Guide(TutorialText.CollectFish, waiter.fishTank.Position, IsCaught));
        yield return Wait.For(Guide(TutorialText.DropFish, waiter.fishDrop.Position, IsDropped));
        HideGuide();
        yield return Wait.Until(IsCooked);
        yield return Wait.For(Guide(TutorialText.CollectSeaFood, waiter.cookedFishCollector.Position, IsCarried));
        yield return Wait.For(Guide(TutorialText.GiveSeaFood, fishTask.goToLocation, IsDelivered));
    }

    private bool findFishTask()
    {
        var orders = seafoodRestaurantHelper!.tasks;
        var latest = orders.FindLastIndex(order => order.task == HelperTasks.Fish);
        if (latest >= 0)
            fishTask = orders[latest];
        return latest >= 0;
    }

    private void OpenRestaurant()
    {
        is_restaurant_fish_tutorial_completed = true;
        SeafoodRestaurantHelper?.Active = true;
        Restaurant_Unlocker_Mats.SetActive(true);
    }
}
