namespace Linervale.Game;

/// <summary>The line at the shop's till: gives each waiting guest the foremost place behind those already in it.</summary>
public sealed class Shop_Reception_Controller : Component
{
    /// <summary>The line's places; the last is at the till.</summary>
    public List<Node> linePoints { get; init; } = [];

    public List<seat_state> queuePointState { get; init; } = [];

    /// <summary>Who holds each place.</summary>
    public List<Ai_Controller?> ai_Controllers { get; init; } = [];

    /// <summary>Guests who are waiting for a place.</summary>
    public List<Ai_Controller> Ready_to_Be_AddedOnList { get; } = [];

    /// <summary>How many places are free at the back of the line.</summary>
    public int assignLastSeat()
    {
        var firstTaken = queuePointState.FindIndex(static state => state != seat_state.Empty);
        return firstTaken < 0 ? queuePointState.Count : firstTaken;
    }

    protected override void OnFrame()
    {
        if (Ready_to_Be_AddedOnList.Count == 0)
            return;

        var place = assignLastSeat() - 1;
        if (place < 0)
            return;

        var guest = Ready_to_Be_AddedOnList[0];
        Ready_to_Be_AddedOnList.RemoveAt(0);
        guest.currentQueueIndex = place;
        guest.is_reception_Point_Assigned = true;
        queuePointState[place] = seat_state.Occupied;
        ai_Controllers[place] = guest;
    }
}
