/*
 * Runs a seafood order as a chain of stops: the tank for the raw catch, the kitchen's drop point,
 * the counter for the cooked dish, then the guest. Dispatch picks the entry point from what the
 * stack holds, and Order picks the places from the task. Between stops StillListed is checked, so
 * a withdrawn order ends the chain early.
 */
namespace Linervale.Game;

/// <summary>The seafood restaurant's waiter, who takes each order from the tank by way of the kitchen to the guest.</summary>
public sealed class SeaFoodHelper : AreaWorker
{
    private const float Arrival = 0.2f;
    private const float TankWait = 2;
    private const float KitchenWait = 3.5f;
    private const float CounterWait = 4;
    private const float ClearOutWait = 3.5f;

    public required SeaFoodRestaurantArea seaFoodRestaurantArea { get; init; }

    public required Node cookedFishCollector { get; init; }

    public required Node cookedLobsterCollector { get; init; }

    public required Node fishTank { get; init; }

    public required Node lobsterTank { get; init; }

    public required Node fishDrop { get; init; }

    public required Node lobsterDrop { get; init; }

    public required Node trashPos { get; init; }

    protected override bool SavesSpeed => true;

    /// <summary>
    /// Any kind of task other than Lobster is treated as a fish order.
    /// </summary>
    private Chain Order => currentTask.task is HelperTasks.Lobster
        ? new(Pickable_Objects.Lobster, lobsterTank, lobsterDrop, Pickable_Objects.CookedLobster, cookedLobsterCollector)
        : new(Pickable_Objects.Fish, fishTank, fishDrop, Pickable_Objects.CookedFish, cookedFishCollector);

    protected override void MarkHired() => seaFoodRestaurantArea.isHelperUnlocked = true;

    protected override Steps Dispatch()
    {
        // A matching cooked dish left on the stack goes to the guest at once, without tank or
        // kitchen.
        if (Carries(Order.Cooked))
            return Go_To_Drop_Food();

        // After the bin the worker is free again, and the order, if still first in the queue, is
        // dispatched anew.
        return tray.HasRoom ? Go_To_Collect_Fish(Order) : Go_To_Throw_Items();
    }

    private Steps Go_To_Collect_Fish(Chain order)
    {
        // A raw catch kept from an earlier order saves the walk to the tank.
        if (!Carries(order.Raw))
        {
            yield return Wait.For(WalkTo(order.Tank.Position, Arrival));
            // With a full stack no catch could be added, and the wait below would last as long as
            // the order does.
            if (StillListed && !tray.HasRoom)
            {
                yield return Wait.For(Go_To_Throw_Food_and_come_back_to_collect_cooked_seafood(order));
                yield break;
            }

            // No time limit applies here: the wait ends when the catch is on the stack or the
            // order is gone.
            while (StillListed && !Carries(order.Raw))
                yield return Wait.Frame;

            if (!StillListed)
                yield break;

            yield return Wait.Seconds(TankWait);
        }

        // An order that goes away ends the chain at the next point; whatever is on the stack stays for the next order.
        yield return Wait.For(Visit(order.Drop.Position, Arrival, KitchenWait));
        if (!StillListed)
            yield break;

        yield return Wait.For(WalkTo(order.Counter.Position, Arrival));
        if (!StillListed)
            yield break;

        yield return Wait.Seconds(CounterWait);
        // With room left but no cooked dish, the chain just ends, and an order still listed is
        // dispatched again.
        if (Carries(order.Cooked))
            yield return Wait.For(Go_To_Drop_Food());
        else if (!tray.HasRoom)
            yield return Wait.For(Go_To_Throw_Food_and_come_back_to_collect_cooked_seafood(order));
    }

    private Steps Go_To_Drop_Food() => Visit(currentTask.goToLocation, Arrival, HandOverWait);

    private Steps Go_To_Throw_Items() => Visit(trashPos.Position, Near, UnloadWait);

    private Steps Go_To_Throw_Food_and_come_back_to_collect_cooked_seafood(Chain order)
    {
        yield return Wait.For(Visit(trashPos.Position, Arrival, ClearOutWait));
        if (!StillListed)
            yield break;

        yield return Wait.For(Visit(order.Counter.Position, Arrival, CounterWait));
        if (StillListed)
            yield return Wait.For(Go_To_Drop_Food());
    }

    /// <summary>The way of one kind of order: raw from the tank to the kitchen's drop point, cooked from its counter.</summary>
    private readonly record struct Chain(Pickable_Objects Raw, Node Tank, Node Drop, Pickable_Objects Cooked, Node Counter);
}
