namespace Linervale.Game;

/// <summary>A row of goods with a stock label, which carriers fill and guests help themselves from.</summary>
public abstract class Rack : SlottedStation
{
    private StockLabel _label;

    public required Label CountLabel { get; init; }

    /// <summary>Whether gaps are closed when the rack is idle, so that the stock fills the front of the row.</summary>
    protected virtual bool ClosesUp => false;

    /// <summary>A guest takes the item of a slot; a copy of it flies into the guest's hand.</summary>
    public abstract void Remove(Ai_Controller ai, int index);

    protected override void OnFrame()
    {
        _label.Show(CountLabel, Count, Slots.Count);
        if (RecountWhenIdle() && ClosesUp)
            CloseUp();
    }

    protected void Take(Ai_Controller ai, int index, Template item, ObjectsInHand handModel)
    {
        Unstock(Slots[index]);
        HandOver(item, Slots[index], ai, handModel);
    }
}
