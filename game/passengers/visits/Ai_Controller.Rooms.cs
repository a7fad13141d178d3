/*
 * Runs a cabin stay from the key to the bill. RoomsStep starts the coroutine for Current_State,
 * but Wait_For_Key only gets the guest asking: ServeKey takes a cabin, checks the service and
 * moves the stay on. roomParent ties the later steps to that cabin, whose ai_in_room points back
 * until VacateRoom. UpdateRoomsGuest runs alongside, for the key icon or for a VIP's cash and
 * countdown.
 */
namespace Linervale.Game;

// A stay in a cabin: the key, the bed, the toilet.
public sealed partial class Ai_Controller
{
    private const int StayOverStep = 4;
    private const float FallingAsleepSeconds = 2f;
    private const float SleepSeconds = 2f;
    private const float GettingUpSeconds = 2.8f;
    private const float CabinToiletSeconds = 2f;

    public required ParticleEmitter Sleeping_Effect { get; init; }

    public RoomsArea roomsArea => (RoomsArea)_area;

    /// <summary>The cabin the guest was given. It is kept after the stay, since its level sets what the guest pays.</summary>
    public RoomParent? roomParent { get; private set; }

    /// <summary>The housekeeper of the guest's cabin.</summary>
    public RoomHelper? Helper_Room => roomParent?.roomHelper;

    /// <summary>The guest of the first lesson, who skips the toilet.</summary>
    public bool is_tutorial_ai { get; set; }

    /// <summary>The queue at the key or ticket counter.</summary>
    private Places CounterQueue => shipArea == Area.Rooms ? roomsArea.Queue : cinemaArea.Queue;

    private Picture keyImage => Ring(Canvas_Images.Key);

    private Steps? RoomsStep()
    {
        // The queue place is held until the key has been served, and a VIP has none to give back.
        // A cabin without a toilet seat goes straight from 2 to 4, past the bed as well, so the
        // bed coroutine can count on a seat.
        if (Current_State == 2)
        {
            if (!isVIP)
                roomsArea.Queue.Release(currentQueueIndex);
            if (roomParent!.toilet_seat_obj is null)
                Current_State = StayOverStep;
        }

        switch (Current_State)
        {
            case 1:
                return Wait_For_Key();
            case 2:
                return Go_To_Bed_Then_Bed_To_Toilet(roomParent!);
            case StayOverStep:
                roomParent!.makeToiletDirty();
                return Finish(Ai_Pay_Task.RoomUsed);
            default:
                return null;
        }
    }

    private void UpdateRoomsGuest()
    {
        if (isVIP)
            UpdateVip();
        else if (IsAsking(Canvas_Images.Key))
            ShowAvailability(keyImage.Node, roomParent is not null || roomsArea.isRoomAvailable() != Places.None);
    }

    private Steps Wait_For_Key()
    {
        if (isVIP)
        {
            yield return Reach(roomsArea.VIP_point);
            Face(roomsArea.VIP_point);
        }
        else
        {
            yield return Wait.For(WalkCounterQueue());
        }

        yield return Wait.For(AskAtCounter(Canvas_Images.Key));
        if (isVIP)
            StartCountdown();
    }

    /// <summary>
    /// The callback keeps currentQueueIndex at the place now held, which is the one released later;
    /// a stale index would free another guest's place.
    /// </summary>
    private Steps WalkCounterQueue() =>
        WalkQueue(CounterQueue, currentQueueIndex, place => currentQueueIndex = place, arrived: () => Agent.Speed = initialSpeed);

    private Steps AskAtCounter(Canvas_Images icon)
    {
        TriggerShape.Reception.ApplyTo(boxCollider);
        yield return Wait.Seconds(Pause);
        Ask(icon);
    }

    private void ServeKey(Collider carrier)
    {
        // The cabin is taken before the service is checked. If that check fails the guest keeps
        // the cabin, and the next call skips TryTakeRoom.
        if (roomParent is null && !TryTakeRoom())
            return;
        if (!IsServedAtCounter(Canvas_Images.Key, carrier))
            return;

        if (!isVIP)
            Pay(PileUnder(roomsArea.reception), Ai_Pay_Task.KeyProvided);
        NextStep();
    }

    /// <summary>
    /// Fails when no cabin is free, or for a VIP who is not yet invited, and then leaves roomParent
    /// and the seat index as they were.
    /// </summary>
    private bool TryTakeRoom()
    {
        var index = isVIP ? ClaimVipRoom() : roomsArea.isRoomAvailable();
        if (index == Places.None)
            return false;

        curren_Seat_Index = index;
        roomParent = roomsArea.roomParents[index];
        roomParent.ai_in_room = this;
        roomsArea.SetState(roomParent, room_state.Occupied);
        return true;
    }

    private Steps Go_To_Bed_Then_Bed_To_Toilet(RoomParent room)
    {
        Agent.Avoids = false;
        // UpdateVip scatters cash while this flag is up, so here it covers just the walk to the
        // bed, and only for a VIP.
        isCashFlowing = isVIP;
        yield return Wait.For(RestOn(room.Bed, Animation_State.Sleeping_In_Room));
        isCashFlowing = false;
        Hand(ObjectsInHand.Bag).Active = false;
        yield return Wait.Seconds(FallingAsleepSeconds);
        Sleeping_Effect.Play();
        yield return Wait.Seconds(SleepSeconds);
        Sleeping_Effect.Stop();
        StandUp();
        yield return Wait.Seconds(GettingUpSeconds);
        room.makeBedCurtainDirty();

        if (SpecialObject.Of(gameManager.SCENE_INDEX) is { } wish && MayAskFor(wish))
            yield return Wait.For(AskFor(wish));

        // Goes from 2 to 3, a state for which RoomsStep has no coroutine: the bed is done while
        // the toilet visit still runs here. NextStep at the end then brings the state to 4,
        // StayOverStep.
        Current_State++;
        if (!is_tutorial_ai)
        {
            yield return Wait.For(RestOn(room.toilet_seat_obj!, Animation_State.Pooping_In_Room));
            room.curtain_Controller.TvOnEffect?.Active = true;
            yield return Wait.Seconds(CabinToiletSeconds);
        }

        StandUp();
        curentTargetPos = null;
        NextStep();
    }

    /// <summary>Walks to a piece of the cabin's furniture and takes a pose on it, wherever an upgrade may move it.</summary>
    private Steps RestOn(Node spot, Animation_State pose)
    {
        // During the walk transformTofollow holds the spot, so that a moved piece is still
        // followed. It is cleared on arrival, and only then does curentTargetPos name the spot.
        curentTargetPos = null;
        transformTofollow = spot;
        WalkTo(spot);

        // Furniture counts as reached at the arrival distance itself, not only within it.
        yield return Wait.Until(() => Utils.distanceXY(Node.Position, spot.Position) <= ArrivalDistance);
        transformTofollow = null;
        curentTargetPos = spot;
        Settle(spot);
        Pose(pose);
    }

    /// <summary>
    /// Needs a guest who was given a cabin. Only the cabin's link to the guest is cut; roomParent
    /// stays set, so Helper_Room still answers afterwards.
    /// </summary>
    private void VacateRoom()
    {
        roomsArea.SetState(roomParent!, room_state.Dirty);
        roomParent!.ai_in_room = null;
    }
}
