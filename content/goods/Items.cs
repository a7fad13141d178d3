using Linervale.Game;

namespace Linervale.Content;

/// <summary>
/// Templates of the things that fly and stack. An item is centred on its node, so a slot or a point that it rests on
/// belongs half of <see cref="HeightOf"/> above the shelf.
/// </summary>
public static partial class Items
{
    /// <summary>Fast enough to catch a stack that is leaving on a hoverboard.</summary>
    private const float FlightSpeed = 14;

    private static readonly Dictionary<(Pickable_Objects, OutletItemColor), Template> Templates = [];

    public static Template Of(Pickable_Objects kind, OutletItemColor colour = OutletItemColor.First)
    {
        if (!Templates.TryGetValue((kind, colour), out var template))
            Templates[(kind, colour)] = template = new Template(() => Build(kind, colour));
        return template;
    }

    /// <summary>A shop item's template in each colour.</summary>
    public static Template[] InColours(Pickable_Objects kind) => [.. Enum.GetValues<OutletItemColor>().Select(colour => Of(kind, colour))];

    public static float HeightOf(Pickable_Objects kind) => Goods.Of(kind).Mesh.Bounds.Max.Y;

    /// <summary>
    /// Adds a rack's slot, switched off, which shows the item standing on <paramref name="shelf"/>.
    /// The slot of a shop item has a child for each colour.
    /// </summary>
    public static Node AddSlot(this Node rack, Pickable_Objects kind, Vector3 shelf, float yaw = 0)
    {
        var slot = rack.Child("Slot", shelf - Underside(kind), yaw).Off();
        Show(slot, kind, Underside(kind));
        return slot;
    }

    /// <summary>Gives the holder the kind's model as a child: one for each colour that it comes in, with the first showing.</summary>
    internal static void Show(Node holder, Pickable_Objects kind, Vector3 at)
    {
        OutletItemColor[] colours = ComesInColours(kind) ? Enum.GetValues<OutletItemColor>() : [OutletItemColor.First];
        foreach (var colour in colours)
            Goods.Of(kind, colour).On(holder, at: at).Active = colour is OutletItemColor.First;
    }

    private static bool ComesInColours(Pickable_Objects kind) =>
        kind is Pickable_Objects.Tshirt or Pickable_Objects.TshirtBundle or Pickable_Objects.Shoe or Pickable_Objects.ShoeBundle;

    private static Vector3 Underside(Pickable_Objects kind) => new(0, -HeightOf(kind) / 2, 0);

    private static Node Build(Pickable_Objects kind, OutletItemColor colour)
    {
        var item = Bare(kind, HeightOf(kind));
        Goods.Of(kind, colour).On(item, at: Underside(kind));
        if (ComesInColours(kind))
            item.Add(new Outlet_Item_detail { outletItemColor = colour, meshRenderers = [.. item.AllInChildren<MeshView>()] });
        return item;
    }

    // The box only tells a stack how tall the item is; it touches nothing.
    private static Node Bare(Pickable_Objects kind, float height)
    {
        var item = new Node(kind.ToString());
        item.Add(new Move_PickableObj { objectType = kind, Speed = FlightSpeed });
        item.Add(new BoxCollider { Size = new Vector3(1, height, 1), Enabled = false });
        return item;
    }
}
