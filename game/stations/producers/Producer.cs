namespace Linervale.Game;

/// <summary>A supplier that makes its goods one at a time and keeps them on a counter, from which the newest goes first.</summary>
public abstract class Producer : Supplier
{
    private readonly List<Node> _stock = [];
    private Routine? _making;

    /// <summary>The counter's slots, at least <see cref="Capacity"/> of them.</summary>
    public required List<Node> Positions { get; init; }

    /// <summary>What is on the counter, oldest first.</summary>
    public IReadOnlyList<Node> Stock => _stock;

    /// <summary>The most that the counter ever holds.</summary>
    public abstract int Capacity { get; }

    public override bool HasGoods => _stock.Count > 0;

    public bool IsMaking => _making is { IsRunning: true };

    /// <summary>Whether what the next item is made from is at hand.</summary>
    protected virtual bool HasIngredients => true;

    protected Node NextSlot => Positions[_stock.Count];

    protected override void OnFrame()
    {
        if (!IsMaking && _stock.Count < Capacity && HasIngredients)
            _making = Run(Make());
    }

    /// <summary>Makes one item and puts it on the counter.</summary>
    protected abstract Steps Make();

    protected void AddToStock(Node item) => _stock.Add(item);

    protected override void Serve(Tray_Controller tray)
    {
        if (!tray.HasRoom || !HasGoods)
            return;

        tray.addObjects(_stock[^1]);
        _stock.RemoveAt(_stock.Count - 1);
    }
}
