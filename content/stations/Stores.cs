using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>Shelves that never run out of one kind of goods.</summary>
public static class Stores
{
    public const float Width = 2.6f;
    public const float Depth = 1.4f;

    private const float LowerShelf = 0.7f;
    private const float UpperShelf = 1.5f;
    private const float Height = 2.3f;

    /// <summary>
    /// A store whose shelves stand at <paramref name="at"/> and, with no turn, face the camera. The result's node is the stand,
    /// 1.8 in front of them, where a worker collects; that node's parent is the whole store.
    /// </summary>
    public static Cola_Machine AddStore(this Node parent, Pickable_Objects kind, Vector3 at, Color color, float yaw = 0)
    {
        var (stand, spout) = AddShelves(parent, kind, at, color, yaw);
        stand.Parent!.AddPictureSign(new(0, Height + 0.3f, Depth / 2), Pictures.Of(kind), color);
        return stand.Dispenses(kind, spout);
    }

    /// <summary>A store of the shop's goods, which come in three colours.</summary>
    public static outlet_machine AddOutlet(this Node parent, Pickable_Objects kind, Vector3 at, Color color)
    {
        var (stand, spout) = AddShelves(parent, kind, at, color, yaw: 0);
        return stand.Add(new outlet_machine { Cola_Prefab = Items.InColours(kind), Cola_Position = spout, fillerImage = stand.AddSupplyRing(kind) });
    }

    private static (Node Stand, Node Spout) AddShelves(Node parent, Pickable_Objects kind, Vector3 at, Color color, float yaw)
    {
        var store = parent.Child($"{kind} store", at, yaw);
        Shelves(kind, color).On(store, "Shelves").Solid(Width, Depth);
        return (store.AddStand(kind, new(0, 0, -Depth / 2 - Stands.Gap)), store.Child("Spout", new(0, LowerShelf + 0.4f, -Depth / 4)));
    }

    // The shelves are stepped, so that the camera above sees what lies on both.
    private static Model Shelves(Pickable_Objects kind, Color color)
    {
        const float Half = Depth / 2;
        const float Pitch = 0.78f;
        var shelves = new Model { Detail = 0.8f }
            .Box(Width - 0.2f, LowerShelf - 0.08f, Depth - 0.1f, color)
            .Box(Width - 0.2f, 0.08f, Depth - 0.04f, White).At(0, LowerShelf - 0.08f, 0)
            .Box(Width - 0.2f, UpperShelf - 0.08f, Half - 0.05f, color.Shaded()).At(0, 0, Half / 2)
            .Box(Width - 0.2f, 0.08f, Half, White).At(0, UpperShelf - 0.08f, Half / 2)
            .RoundedBox(Width, Height, 0.14f, color).At(0, 0, Half)
            .Plate(0.12f, color.Lighter(0.25f), (-Half, 0), (Half, 0), (Half, Height - 0.2f), (0, UpperShelf + 0.1f), (-Half, LowerShelf + 0.1f))
            .Turn(-90).At((Width / 2) - 0.06f, 0, 0).MirrorX();

        var colours = Enum.GetValues<OutletItemColor>();
        for (var column = 0; column < colours.Length; column++)
        {
            var x = (column - 1) * Pitch;
            shelves.Add(Goods.Of(kind, colours[column])).Scale(0.82f).At(x, LowerShelf, -Half / 2)
                .Add(Goods.Of(kind, colours[^(column + 1)])).Scale(0.82f).At(x, UpperShelf, (Half / 2) - 0.06f);
        }

        return shelves;
    }
}
