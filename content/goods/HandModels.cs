/*
 * Hangs one node on a guest for each value of ObjectsInHand, all switched off, so that showing a
 * thing only means switching its node on. The list follows the order of the enum's values, not
 * that of the switch. Add picks the body part, place and size, and Place builds the holder. A
 * value without a case throws while the guest is being built.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>What a guest is seen to hold, wear or eat.</summary>
public static class HandModels
{
    private static readonly Vector3 OnTheTable = new(0, Fit.Table, Fit.TableGap + 0.48f);
    private static readonly Vector3 InFront = new(0, 1.22f, 0.72f);

    /// <summary>Adds every hand model to the guest, switched off, and lists them in the order of <see cref="ObjectsInHand"/>.</summary>
    public static List<Node> AddTo(Person guest) => [.. Enum.GetValues<ObjectsInHand>().Select(thing => Add(guest, thing).Off())];

    /// <summary>
    /// Several things show a differently named item: Fish and Lobster are the cooked dishes, and
    /// ColaCan is CokeCan. The bag is no Pickable_Objects kind, so it goes straight onto the hand
    /// instead of through Place.
    /// </summary>
    private static Node Add(Person guest, ObjectsInHand thing) => thing switch
    {
        ObjectsInHand.Towel => Place(guest.Hand, Pickable_Objects.Towel, new(0.1f, -0.1f, 0.15f), 0.85f),
        ObjectsInHand.Cocktail => Held(guest, Pickable_Objects.Cocktail),
        ObjectsInHand.SwimTube => Place(guest.Hips, Pickable_Objects.SwimTube, new(0, -0.06f, 0), 1.55f),
        ObjectsInHand.Burger => Held(guest, Pickable_Objects.Burger),
        ObjectsInHand.Coke => Held(guest, Pickable_Objects.Coke),
        ObjectsInHand.CookedMeat => Place(guest.Node, Pickable_Objects.CookedMeat, OnTheTable),
        ObjectsInHand.Tea => Held(guest, Pickable_Objects.Tea),
        ObjectsInHand.ColaCan => Held(guest, Pickable_Objects.CokeCan),
        ObjectsInHand.Fish => Place(guest.Node, Pickable_Objects.CookedFish, OnTheTable),
        ObjectsInHand.Lobster => Place(guest.Node, Pickable_Objects.CookedLobster, OnTheTable),
        ObjectsInHand.Popcorn => Place(guest.Node, Pickable_Objects.Popcorn, OnTheTable),
        ObjectsInHand.Pepsi => Held(guest, Pickable_Objects.Pepsi),
        ObjectsInHand.TShirt => Place(guest.Node, Pickable_Objects.Tshirt, InFront),
        ObjectsInHand.Shoe => Place(guest.Node, Pickable_Objects.Shoe, InFront),
        ObjectsInHand.BowlingBall => Place(guest.Hand, Pickable_Objects.BowlingBall, new(0.08f, -0.42f, 0.14f)),
        ObjectsInHand.Bag => Goods.MoneyBag.On(guest.Hand, "Bag", new(0.16f, -0.66f, 0)),
        _ => throw new ArgumentOutOfRangeException(nameof(thing)),
    };

    private static Node Held(Person guest, Pickable_Objects kind) => Place(guest.Hand, kind, new(0.04f, -0.16f, 0.22f), 0.95f);

    private static Node Place(Node parent, Pickable_Objects kind, Vector3 at, float scale = 1)
    {
        var holder = parent.Child(kind.ToString(), at);
        // The scale belongs to the holder because the model is shared. It also covers each
        // colour's child that Show adds for shirts and shoes.
        holder.LocalScale = new Vector3(scale);
        Items.Show(holder, kind, Vector3.Zero);
        return holder;
    }
}
