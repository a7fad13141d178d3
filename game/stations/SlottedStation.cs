namespace Linervale.Game;

/// <summary>A station that keeps its stock as a row of slots: a slot holds an item exactly while it is switched on.</summary>
public abstract class SlottedStation : Intake
{
    private readonly List<Node> _awaited = [];

    public required List<Node> Slots { get; init; }

    /// <summary>The items counted as stocked. It follows arrivals and takes, and is set right whenever the station is idle.</summary>
    public int Count { get; protected set; }

    /// <summary>Above zero from an item's take-off until a moment after it has landed.</summary>
    public int Moving { get; private set; }

    public override bool HasRoom => FirstFreeSlot() >= 0;

    /// <summary>The stock together with what is still in the air.</summary>
    protected int CountWithAwaited => Count + _awaited.Count;

    /// <summary>How many slots one carried item fills.</summary>
    protected virtual int SlotsPerItem => 1;

    /// <summary>What one carried item adds to <see cref="Moving"/>.</summary>
    protected virtual int MovingPerItem => 1;

    protected virtual float FlightSpeedFactor => 3;

    /// <summary>The seconds for which a landed item still counts as moving.</summary>
    protected virtual float SettleTime => 0.2f;

    /// <summary>Flies the topmost matching item of the stack into the first free slot.</summary>
    protected override void Serve(Tray_Controller tray)
    {
        var index = tray.TopIndexOf(Takes);
        var slot = FirstFreeSlot();
        if (index < 0 || slot < 0)
            return;

        var item = tray.Objects[index];
        var filled = Slots.GetRange(slot, Math.Min(SlotsPerItem, Slots.Count - slot));
        _awaited.AddRange(filled);
        Moving += MovingPerItem;
        OnTakeOff(item, Slots[slot]);
        item.Flight().moveObjects(null, Slots[slot], true, false, filled, FlightSpeedFactor);
        tray.RemoveObjects(index, item);
        Run(watchForItem(item, filled));
    }

    protected virtual void OnTakeOff(Node item, Node slot)
    {
    }

    protected virtual void OnLanded()
    {
    }

    /// <summary>Counts the stocked slots, unless somebody is being served or an item is on its way. Says whether it did.</summary>
    protected bool RecountWhenIdle()
    {
        if (IsAttended || Moving > 0)
            return false;

        Count = 0;
        foreach (var slot in Slots)
        {
            if (slot.Active)
                Count++;
        }

        return true;
    }

    /// <summary>Closes the gaps, so that the stock fills the front of the row.</summary>
    protected void CloseUp()
    {
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].Active = i < Count;
    }

    /// <summary>Empties a slot. Two takers may have chosen the same one; it is counted off once.</summary>
    protected void Unstock(Node slot)
    {
        if (!slot.Active)
            return;

        slot.Active = false;
        Count--;
    }

    /// <summary>Flies a copy of the template from a slot into a guest's hand, where it becomes the given hand model.</summary>
    protected static void HandOver(Template item, Node slot, Ai_Controller guest, ObjectsInHand? handModel)
    {
        var hand = guest.objectsInHand[0];
        var shown = handModel is { } model ? guest.objectsInHand[(int)model] : null;
        item.Create(slot.Position, Quaternion.Identity).Flight().moveObject(null, hand, true, false, shown, 1);
    }

    // A slot that another item is flying to is spoken for, or the two would land as one and the count would drift.
    private int FirstFreeSlot()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            if (!Slots[i].Active && !_awaited.Contains(Slots[i]))
                return i;
        }

        return -1;
    }

    // Watches the item and not the slot, which may be emptied again in the very frame that fills it.
    private Steps watchForItem(Node item, List<Node> filled)
    {
        yield return item.Landing();

        foreach (var slot in filled)
            _awaited.Remove(slot);

        Count = Math.Min(Count + SlotsPerItem, Slots.Count);
        OnLanded();
        After(SettleTime, reduceMovinfItemCount);
    }

    private void reduceMovinfItemCount() => Moving -= MovingPerItem;
}
