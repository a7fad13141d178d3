/*
 * Gives the rooms deck its coffee machines and its two toilet groups, each held by an Amenity that
 * pairs every machine with a stall. The lists and unlock flags are read from those three objects,
 * so nothing has to be kept in step here. Admit calls ChooseToiletGroup once for each guest and
 * stores the answer in roomToiletsIndex, which ToiletGroup turns back into a group.
 */
namespace Linervale.Game;

public sealed partial class RoomsArea
{
    public Amenity<VendingMachineController> Vending { get; } = new();

    public List<VendingMachineController> vendingMachines => Vending.Machines;

    public List<seat_state> vending_machine_states => Vending.Stalls.States;

    public List<Node> vending_machine_queue_points => Vending.Queue.Points;

    public List<seat_state> vending_machine_queue_states => Vending.Queue.States;

    public bool isVendingMachineUnlocked => Vending.IsUnlocked;

    /// <summary>The coffee machines' attendant; a deck without machines has none.</summary>
    public VendingMachineHelper? vendingMachineHelper { get; set; }

    public bool isVendingMachineHelperUnlocked { get; set; }

    public Amenity<OutSideToiletController> ToiletGroup1 { get; } = new();

    public Amenity<OutSideToiletController> ToiletGroup2 { get; } = new();

    public List<OutSideToiletController> Toilets1 => ToiletGroup1.Machines;

    public List<OutSideToiletController> Toilets2 => ToiletGroup2.Machines;

    public List<seat_state> ToiletsStates1 => ToiletGroup1.Stalls.States;

    public List<seat_state> ToiletsStates2 => ToiletGroup2.Stalls.States;

    public List<Node> toiletQueuePoints1 => ToiletGroup1.Queue.Points;

    public List<Node> toiletQueuePoints2 => ToiletGroup2.Queue.Points;

    public List<seat_state> toiletQueuePointState1 => ToiletGroup1.Queue.States;

    public List<seat_state> toiletQueuePointState2 => ToiletGroup2.Queue.States;

    public bool isToilet1Unlocked => ToiletGroup1.IsUnlocked;

    public bool isToilet2Unlocked => ToiletGroup2.IsUnlocked;

    /// <summary>The toilets' attendants, chosen by a toilet's helper number.</summary>
    public List<OutSideToiletHelper> toiletHelper { get; init; } = [];

    public bool isToiletHelperUnlocked { get; set; }

    /// <summary>The group for a guest's <see cref="Ai_Controller.roomToiletsIndex"/>, 0 or 1.</summary>
    public Amenity<OutSideToiletController> ToiletGroup(int index) => index == 0 ? ToiletGroup1 : ToiletGroup2;

    private int ChooseToiletGroup()
    {
        // The coin is tossed only when the second group is open; with both open, about half the
        // guests draw 1 and the rest fall through to 0.
        if (isToilet2Unlocked && Dice.Range(0, 2) == 0)
            return 1;
        // None means no toilet visit can be planned. ToiletGroup maps every index but 0 to the
        // second group, so None has to be ruled out before that lookup.
        return isToilet1Unlocked ? 0 : Places.None;
    }
}
