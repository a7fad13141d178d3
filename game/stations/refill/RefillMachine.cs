namespace Linervale.Game;

/// <summary>A machine on the rooms deck that departing guests empty item by item. A carrier gives it one bundle a visit.</summary>
public abstract class RefillMachine : BundleStation
{
    private const float EmptyTimeBeforeAsking = 2;

    private float time;

    /// <summary>What flies to a guest.</summary>
    public required Template Item { get; init; }

    /// <summary>The sign that is shown while the machine is empty.</summary>
    public required Node canvas { get; init; }

    public List<Node> Items => Slots;

    protected RoomsArea roomsArea { get; private set; } = null!;

    /// <summary>What the guest holds afterwards, if anything.</summary>
    protected abstract ObjectsInHand? HandModel { get; }

    public void RemoveItem(Ai_Controller ai, int Item_index)
    {
        if (Item_index >= 0 && Item_index < Slots.Count)
            Unstock(Slots[Item_index]);

        HandOver(Item, Slots[Math.Clamp(Item_index, 0, Slots.Count - 1)], ai, HandModel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        roomsArea = Scene.Require<RoomsArea>();
    }

    protected override void OnFrame()
    {
        canvas.Active = Count == 0;
        base.OnFrame();
    }

    protected override bool WantsRefill()
    {
        if (time < EmptyTimeBeforeAsking)
        {
            time += Time.Delta;
            return false;
        }

        time = 0;
        return true;
    }

    protected override bool AdmitsPlayer(Node player) => Moving == 0;

    protected override bool AdmitsHelper(Node helper) => base.AdmitsHelper(helper) && Moving == 0;

    protected override bool ServesAgain(bool isPlayer) => false;
}
