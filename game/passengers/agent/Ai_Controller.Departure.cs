namespace Linervale.Game;

// The end of a visit: what is owed, the seat given back, and the way out or on to another area.
public sealed partial class Ai_Controller
{
    /// <summary>A payment is due at the next cash pile the guest touches.</summary>
    public bool lastStateReached { get; private set; }

    public Ai_Pay_Task ai_Pay_Task { get; private set; }

    /// <summary>The area that <see cref="ai_Pay_Task"/> is owed to.</summary>
    public Area lastShipArea { get; private set; }

    /// <summary>The last step of every visit.</summary>
    private Steps Finish(Ai_Pay_Task task)
    {
        Owe(task);
        _area.GuestsServed++;
        return Depart();
    }

    private Steps ReleaseSeatAndFinish(Ai_Pay_Task task)
    {
        ReleaseSeat();
        return Finish(task);
    }

    private void Owe(Ai_Pay_Task task)
    {
        ai_Pay_Task = task;
        lastShipArea = shipArea;
        lastStateReached = true;
    }

    private void PayWhatIsDue(Node pile)
    {
        if (!lastStateReached || ai_Pay_Task == Ai_Pay_Task.Default)
            return;

        lastStateReached = false;
        pile.Require<CashPile>().collectCashFromAi(this, lastShipArea, ai_Pay_Task);
    }

    private void ReleaseSeat() => _row.Release(curren_Seat_Index);

    private Steps Depart()
    {
        yield return Wait.Frame;
        switch (shipArea)
        {
            case Area.Rooms:
                yield return Wait.For(LeaveRoomsDeck());
                yield break;
            case Area.Pool:
                // A swimmer keeps its pose until it is out of the water.
                WalkTo(Depart_Point);
                yield break;
            case Area.Restaurant or Area.PoolRestaurant:
                ReleaseSeat();
                if (MovesOnTo(shipParent.poolArea))
                    yield break;
                break;
            case Area.Casino when casinoMachine != CasinoMachine.SlotMachine:
                _row.States[curren_Seat_Index] = seat_state.Dirty;
                break;
            case Area.Casino or Area.Disco or Area.SeaFoodRestaurantArea or Area.CinemaArea or Area.CinemaRestaurantArea or Area.ShopArea:
                ReleaseSeat();
                break;
        }

        WalkOut();
    }

    private Steps LeaveRoomsDeck()
    {
        VacateRoom();
        yield return Wait.For(StopForCoffee());
        yield return Wait.For(StopAtToilet());
        if (!isVIP && (MovesOnTo(shipParent.jacuzziArea) || MovesOnTo(shipParent.poolArea)))
            yield break;

        Log.Info("vevev");
        WalkOut();
        isCashFlowing = isVIP;
        Hand(ObjectsInHand.Bag).Active = isVIP;
    }

    /// <summary>Becomes a guest of another area, if the floor has it and it has room.</summary>
    private bool MovesOnTo(SeatArea? area)
    {
        if (area is not { isUnlocked: true } || !area.isSeatAvailable())
            return false;

        area.acceptAi(this);
        return true;
    }

    private void WalkOut()
    {
        StandUp();
        WalkTo(Depart_Point);
    }
}
