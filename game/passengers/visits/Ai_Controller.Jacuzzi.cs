namespace Linervale.Game;

// A towel from the rack, then a soak.
public sealed partial class Ai_Controller
{
    private const float SoakSeconds = 15f;

    public JacuzziArea jacuzziArea => (JacuzziArea)_area;

    /// <summary>The guest has come for the jacuzzi itself; one on a sun bed beside it has no steps to go through.</summary>
    public bool is_first_jacuzzi_ai { get; internal set; }

    private Node TowelRack => jacuzziArea.TowelRack;

    private Steps? JacuzziStep() => Current_State switch
    {
        1 => Wait_For_Towel(),
        2 => GoToJacuzziSeat(),
        3 => ReleaseSeatAndFinish(Ai_Pay_Task.JacuzziBedUsed),
        _ => null,
    };

    private Steps Wait_For_Towel() => QueueAtRack(jacuzziArea.Queue, TowelRack, RackGoods.Towel, jacuzziArea.cashPile, Ai_Pay_Task.JacuzziUsed);

    private Steps GoToJacuzziSeat()
    {
        yield return Reach(current_Seat_Obj);
        Face(current_Seat_Obj);
        Pose(Animation_State.Siting_Jacuzzi_Idle);
        Hand(ObjectsInHand.Towel).Active = false;
        yield return Wait.Seconds(SoakSeconds);
        StandUp();
        NextStep();
    }
}
