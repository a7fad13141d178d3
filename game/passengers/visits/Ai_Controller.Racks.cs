namespace Linervale.Game;

// Self-service at a rack, which the jacuzzi, the pool, the shop and the bowling alley share.
public sealed partial class Ai_Controller
{
    private const float SelfServiceStep = 0.01f;
    private const float SelfServiceFull = 0.98f;

    private bool isFillamountfull;

    /// <summary>The queue of a guest whose visit starts at the towel or the tube rack.</summary>
    private Places? RackQueue => shipArea switch
    {
        Area.Jacuzzi when is_first_jacuzzi_ai => jacuzziArea.Queue,
        Area.Pool when is_first_pool_ai => poolArea.Queue,
        _ => null,
    };

    /// <summary>Fills the ring of an icon by a hundredth each frame.</summary>
    public Steps increaseFillAmount(Canvas_Images icon)
    {
        var ring = Ring(icon);
        yield return Wait.Frame;
        while (ring.Fill < SelfServiceFull)
        {
            ring.Fill += SelfServiceStep;
            yield return Wait.Frame;
        }

        isFillamountfull = true;
    }

    private Steps QueueAtRack(Places queue, Node rack, RackGoods goods, CashPile pile, Ai_Pay_Task price)
    {
        yield return Wait.For(WalkQueue(queue, currentQueueIndex, place => currentQueueIndex = place, stopsAtEveryPlace: true));
        yield return Wait.For(HelpOneself(rack.Require<Rack>(), goods, taken: () => Pay(pile, price)));
        queue.Release(currentQueueIndex);
        NextStep();
    }

    /// <summary>Waits for stock, calling the staff if there is none, and ends with the goods in the guest's hand.</summary>
    private Steps HelpOneself(Rack rack, RackGoods goods, Action? taken = null)
    {
        yield return Wait.Until(() => rack.Moving == 0);
        Ask(goods.Icon);
        if (LastStockedSlot(rack) == Places.None)
            yield return Wait.For(CallStaff(goods.Refill, rack.Node, () => rack.Count > 0 && rack.Moving == 0));

        isFillamountfull = false;
        Run(increaseFillAmount(goods.Icon));
        yield return Wait.Until(() => isFillamountfull);

        // The slot is chosen only now: another guest may have been quicker. Whoever loses the last item is served all the same.
        var hand = Hand(goods.HandModel);
        var slot = LastStockedSlot(rack);
        if (slot == Places.None)
            hand.Active = true;
        else
            rack.Remove(this, slot);
        taken?.Invoke();

        yield return Wait.Until(() => hand.Active);
        StopAsking(goods.Icon);
        is_sitting = false;
    }

    private static int LastStockedSlot(Rack rack) => rack.Slots.FindLastIndex(static slot => slot.Active);

    /// <summary>The fixture that serves the guest's seat, which stands somewhere under one of the seat's ancestors.</summary>
    private T NearSeat<T>(int levelsUp)
        where T : Component
    {
        var group = current_Seat_Obj;
        for (var i = 0; i < levelsUp; i++)
            group = group.Parent!;
        return group.InChildren<T>() ?? throw new InvalidOperationException($"{group.Path} has no {typeof(T).Name} for its seats.");
    }
}
