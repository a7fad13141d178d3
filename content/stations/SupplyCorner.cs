using Linervale.Game;

namespace Linervale.Content;

/// <summary>A rack that bathers queue at, the store that it is filled from and a bin, side by side from -X to +X.</summary>
internal sealed class SupplyCorner
{
    public const float RackWidth = 3.4f;
    public const float RackDepth = 1.4f;

    private const float StoreX = 3.4f;
    private const float BinX = 6.3f;
    private const float QueuePitch = 1.5f;
    private const float ToStands = (Stores.Depth / 2) + Stands.Gap;

    private readonly Pickable_Objects _kind;
    private readonly Node _rack;

    /// <param name="at">Where the rack stands.</param>
    public SupplyCorner(Node parent, Pickable_Objects kind, Model rack, Vector3 at, Color color)
    {
        _kind = kind;
        _rack = rack.On(parent, $"{kind} rack", at).Solid(RackWidth, RackDepth);
        RackStand = _rack.AddStand(kind, new(0.9f, 0, -ToStands));
        Store = parent.Child($"{kind} supply", at + new Vector3(StoreX, 0, -ToStands));
        Collector = Store.AddStore(kind, new(0, 0, ToStands), color).Node;
        Bin = parent.AddBin(at + new Vector3(BinX, 0, 0)).Node;
    }

    /// <summary>Where the rack is filled from, and where its controller belongs.</summary>
    public Node RackStand { get; }

    /// <summary>The whole store, with its origin on its stand.</summary>
    public Node Store { get; }

    public Node Collector { get; }

    public Node Bin { get; }

    public List<Node> AddSlots(IEnumerable<Vector3> spots) => _rack.AddSlots(_kind, spots);

    public Label AddCount() => _rack.AddStockSign(new(1.15f, 2.3f, RackDepth / 2), Pictures.Of(_kind));

    /// <summary>Lays a queue toward the camera. With a place for each of the area's seats, nobody has to share one.</summary>
    public void LayQueue(Places queue, int places)
    {
        for (var behind = places - 1; behind >= 0; behind--)
            queue.Add(_rack.Child("Queue place", new(-0.9f, 0, -1.4f - (behind * QueuePitch))));
    }
}
