namespace Linervale.Game;

/// <summary>The rooms deck: the reception queue, the cabins, and the coffee machines and toilets that guests stop at on their way out.</summary>
public sealed partial class RoomsArea : GuestArea
{
    public override Area Kind => Area.Rooms;

    /// <summary>The reception counter; keys are paid for at the cash pile among its children.</summary>
    public required Node reception { get; init; }

    public List<RoomParent> roomParents { get; init; } = [];

    public List<room_state> room_states { get; init; } = [];

    /// <summary>The reception queue.</summary>
    public Places Queue { get; } = new();

    public List<Node> linePoints => Queue.Points;

    public List<seat_state> queuePointState => Queue.States;

    /// <summary>The two housekeepers.</summary>
    public List<RoomHelper> roomHelpers { get; init; } = [];

    public bool isHelper1Unlocked { get; set; }

    public bool isHelper2Unlocked { get; set; }

    public override IEnumerable<Places> AllPlaces =>
        [Queue, Vending.Queue, Vending.Stalls, ToiletGroup1.Queue, ToiletGroup1.Stalls, ToiletGroup2.Queue, ToiletGroup2.Stalls];

    /// <summary>Adds a cabin, which frees itself when it is switched on.</summary>
    public void AddRoom(RoomParent room)
    {
        roomParents.Add(room);
        room_states.Add(room_state.Locked);
    }

    /// <summary>The first free cabin, or -1.</summary>
    public int isRoomAvailable() => room_states.IndexOf(room_state.Empty);

    public int countEmptyPositionsFromLast() => Queue.FreeAtBack;

    /// <summary>Brings guests to the queue, one for each free place for a count of 0, and returns the last of them.</summary>
    public Node? instatiate_Passenger(bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated)
    {
        if (!Enabled)
            return null;

        var count = passengerToBeInstantiated == 0 ? Queue.FreeCount : Math.Min(passengerToBeInstantiated, Queue.FreeCount);
        Node? last = null;
        for (var i = 0; i < count; i++)
        {
            var place = Queue.FirstFree;
            Node? gate = comingBackFromAnotherScreen ? roomParents.ElementAtOrDefault(place)?.roomGatePoint : null;
            var guest = NewGuest(gameManager.Prefab_Pooler[RandomPool()], isInside, gate);
            guest.currentQueueIndex = place;
            Queue.Take(place);
            Admit(guest);
            last = guest.Node;
        }

        return last;
    }

    internal void SetState(RoomParent room, room_state state) => room_states[roomParents.IndexOf(room)] = state;

    protected override void OnFrame()
    {
        ScheduleVip();
        var room = countEmptyPositionsFromLast();
        if (room > 0 && tutorial_Controller.is_Key_Tutorial_Showed)
            instatiate_Passenger(false, 0, false, room);
    }

    private void Admit(Ai_Controller guest)
    {
        guest.Visit(this, Queue, Places.None);
        guest.roomToiletsIndex = ChooseToiletGroup();
        guest.Node.Active = true;
        guest.enableAI();
    }
}
