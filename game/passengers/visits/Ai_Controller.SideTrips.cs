namespace Linervale.Game;

// The stops that a guest of the rooms deck makes on its way out, each paid on the spot.
public sealed partial class Ai_Controller
{
    private const float ToiletSeconds = 3f;
    private const float AfterToiletSeconds = 1f;

    // Guests pay as they pass the pile, which lies nearer to each machine, and each toilet group, than to the one before.
    private const float FirstPaymentDelay = 2f;
    private const float PaymentDelayStep = 0.8f;

    private int vendingQueueIndex;
    private int toiletQueueIndex;

    /// <summary>The machine or toilet that the guest has taken.</summary>
    private int _stall;

    /// <summary>The guest's group of outside toilets: 0, 1, or -1 for none.</summary>
    public int roomToiletsIndex { get; internal set; } = Places.None;

    private bool WantsToilet => roomToiletsIndex != Places.None && ((!isVIP && roomsArea.isToilet1Unlocked) || roomsArea.isToilet2Unlocked);

    /// <summary>A free coffee machine that has stock, or -1.</summary>
    public int waitTillVendingEmpty() => roomsArea.Vending.ChooseMachine();

    /// <summary>A free toilet of a group that has paper, or -1.</summary>
    public int waitTillToiletEmpty(int group) => roomsArea.ToiletGroup(group).ChooseMachine();

    private Steps StopForCoffee()
    {
        var vending = roomsArea.Vending;
        if (isVIP || !vending.IsUnlocked || !vending.Queue.IsFree(vendingQueueIndex))
            yield break;

        yield return Wait.For(
            QueueForStall(vending.Queue, vending.Stalls, vendingQueueIndex, place => vendingQueueIndex = place, waitTillVendingEmpty));
        var machine = vending.Machines[_stall];
        while (!IsAt(vending.Stalls.Points[_stall]) && machine.ItemsCount > 0)
            yield return Wait.Frame;

        if (TakeItemOf(machine))
            Run(cashDropAfterVending(_stall));
        vending.Stalls.Release(_stall);
    }

    private Steps StopAtToilet()
    {
        var group = roomToiletsIndex;
        var toilets = roomsArea.ToiletGroup(group);
        if (!WantsToilet || !toilets.Queue.IsFree(toiletQueueIndex))
            yield break;

        yield return Wait.For(
            QueueForStall(toilets.Queue, toilets.Stalls, toiletQueueIndex, place => toiletQueueIndex = place, () => waitTillToiletEmpty(group)));
        var toilet = toilets.Machines[_stall];
        yield return Reach(toilet.Toilet_Pos);
        Settle(toilet.Toilet_Pos);
        if (toilet.ItemsCount <= 0)
            yield return Wait.For(WaveForPaper(toilet));

        Pose(Animation_State.Pooping_In_Room);
        yield return Wait.Seconds(ToiletSeconds);
        if (TakeItemOf(toilet))
            Run(cashDropAfterToilet(group));
        yield return Wait.Seconds(AfterToiletSeconds);

        StandUp();
        toilets.Stalls.Release(_stall);
        roomToiletsIndex = Places.None;
    }

    /// <summary>Queues until <paramref name="chooseStall"/> finds one, takes it and sets off for it.</summary>
    private Steps QueueForStall(Places queue, Places stalls, int place, Action<int> movedTo, Func<int> chooseStall)
    {
        queue.Take(place);
        WalkTo(queue.Points[place]);
        yield return Wait.For(WalkQueue(queue, place, movedTo));
        yield return Wait.Until(() => (_stall = chooseStall()) != Places.None);
        queue.Release(queue.Count - 1);
        stalls.Take(_stall);
        WalkTo(stalls.Points[_stall]);
    }

    private Steps WaveForPaper(OutSideToiletController toilet)
    {
        Pose(Animation_State.Waving);
        HoldOpen(toilet.toilet_Curtain_Controller, true);
        yield return Wait.Until(() => toilet.ItemsCount > 0);
        Pose(Animation_State.Standing_Idle);
        HoldOpen(toilet.toilet_Curtain_Controller, false);
        yield return Wait.Frame;
    }

    private static void HoldOpen(Toilet_Curtain_Controller curtain, bool open)
    {
        curtain.is_open = curtain.is_colliding = curtain.is_OpendByAi = open;
        curtain.change_Values = true;
    }

    private bool TakeItemOf(RefillMachine machine)
    {
        var slot = machine.Items.FindIndex(static item => item.Active);
        if (slot >= 0)
            machine.RemoveItem(this, slot);
        return slot >= 0;
    }

    private Steps cashDropAfterVending(int machine) =>
        PayInPassing(machine, GroupOf(roomsArea.vendingMachines[machine]).Parent!, Ai_Pay_Task.ColaVendingMachine);

    private Steps cashDropAfterToilet(int group) => PayInPassing(group, GroupOf(roomsArea.ToiletGroup(group).Machines[0]), Ai_Pay_Task.ToiletUsed);

    private static Node GroupOf(RefillMachine machine) => machine.Node.InParents<Seat_Parent>()!.Node;

    private Steps PayInPassing(int position, Node pileHolder, Ai_Pay_Task task)
    {
        yield return Wait.Seconds(FirstPaymentDelay - (PaymentDelayStep * position));

        // By now the guest may belong to the jacuzzi.
        PileUnder(pileHolder).collectCashFromAi(this, Area.Rooms, task);
    }
}
