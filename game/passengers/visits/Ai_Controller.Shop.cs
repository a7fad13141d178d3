/*
 * Runs a purchase in three steps: pick the goods, pay at the till, leave. The rack takes no money,
 * since PickFrom gives HelpOneself no payment action. Go_to_Shop_Reception signs the guest up and
 * waits for the till to assign a place, but does not end its own step: ServeAtTill does, after the
 * payment.
 */
namespace Linervale.Game;

// A T-shirt or shoes from the rack, then the line at the till.
public sealed partial class Ai_Controller
{
    /// <summary>
    /// Counted from the seat: NearSeat climbs three parents and searches below that node, so
    /// regrouping the seats or racks can make it throw.
    /// </summary>
    private const int ShopRackLevelsUp = 3;

    private bool trayObjectInHand;

    public ShopArea shopArea => (ShopArea)_area;

    public ShopItemToBePurchased shopItemToBePurchased { get; internal set; }

    /// <summary>Set by the till, with <see cref="currentQueueIndex"/>, when it gives the guest a place in its line.</summary>
    public bool is_reception_Point_Assigned { get; set; }

    /// <summary>The guest stands at the till.</summary>
    public bool isReachedLastQueuePoint { get; private set; }

    private Shop_Reception_Controller shop_reception_Controller => shopArea.shop_reception_Controller;

    private bool WantsShoes => shopItemToBePurchased == ShopItemToBePurchased.Shoe;

    private Ai_Pay_Task Purchase => WantsShoes ? Ai_Pay_Task.ShoePurchased : Ai_Pay_Task.TshirtPurchased;

    private Steps? ShopStep() => Current_State switch
    {
        1 => WantsShoes ? wait_for_shoes() : wait_for_clothes(),
        2 => Go_to_Shop_Reception(),
        3 => LeaveTill(),
        _ => null,
    };

    private Steps wait_for_clothes() => PickFrom(NearSeat<TShirtRack_Collector>(ShopRackLevelsUp), RackGoods.TShirt);

    private Steps wait_for_shoes() => PickFrom(NearSeat<ShoeRack_Collector>(ShopRackLevelsUp), RackGoods.Shoes);

    private Steps PickFrom(Rack rack, RackGoods goods)
    {
        yield return Wait.For(HelpOneself(rack, goods));
        trayObjectInHand = true;
        NextStep();
    }

    private Steps Go_to_Shop_Reception()
    {
        var line = shopArea.Queue;
        shop_reception_Controller.Ready_to_Be_AddedOnList.Add(this);
        Ask(Canvas_Images.Counter);
        // Until the till sets this flag, currentQueueIndex is no place in this line and must not
        // be used for it.
        yield return Wait.Until(() => is_reception_Point_Assigned);

        WalkTo(line.Points[currentQueueIndex]);
        yield return Wait.For(WalkQueue(line, currentQueueIndex, MoveUpInShopLine));
        isReachedLastQueuePoint = true;
        Settle(line.Points[currentQueueIndex]);
        TriggerShape.Reception.ApplyTo(boxCollider);
    }

    /// <summary>
    /// Keeps ai_Controllers in step with the queue. Moving from place 2 to 1 empties entry 2, fills
    /// entry 1 and then stores 1; storing the index first would leave the old entry filled.
    /// </summary>
    private void MoveUpInShopLine(int place)
    {
        var holders = shop_reception_Controller.ai_Controllers;
        holders[currentQueueIndex] = null;
        holders[place] = this;
        currentQueueIndex = place;
    }

    private void ServeAtTill(Collider carrier)
    {
        if (!isReachedLastQueuePoint || !IsServedAtCounter(Canvas_Images.Counter, carrier))
            return;

        Pay(shopArea.cashPile, Purchase);
        NextStep();
    }

    /// <summary>
    /// Frees both records of the place, the queue's and the till's, as soon as step 3 is picked.
    /// </summary>
    private Steps LeaveTill()
    {
        shopArea.Queue.Release(currentQueueIndex);
        shop_reception_Controller.ai_Controllers[currentQueueIndex] = null;
        return Finish(Purchase);
    }
}
