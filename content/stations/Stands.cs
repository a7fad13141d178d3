using Linervale.Game;

namespace Linervale.Content;

/// <summary>
/// The places where carriers stand to be served. A station's component goes on its stand,
/// so the station's own position is the point that its worker walks to.
/// </summary>
public static class Stands
{
    /// <summary>How far a stand's middle lies from the front of its furniture.</summary>
    public const float Gap = 1.1f;

    /// <summary>As wide as the mark on the floor.</summary>
    private const float TriggerSide = 1.8f;

    /// <summary>Over the head of whoever stands there.</summary>
    private static readonly Vector3 RingPlace = new(0, Fit.PersonHeight + 1.2f, 0);

    /// <summary>A trigger with a mark on the floor that shows what is got or wanted there.</summary>
    public static Node AddStand(this Node parent, string name, Vector3 at, Sprite picture)
    {
        var stand = parent.Child(name, at).Trigger(TriggerSide, TriggerSide);
        stand.AddStandingMark(Vector3.Zero, picture: picture);
        return stand;
    }

    /// <inheritdoc cref="AddStand(Node, string, Vector3, Sprite)"/>
    public static Node AddStand(this Node parent, Pickable_Objects kind, Vector3 at) => parent.AddStand($"{kind} stand", at, Pictures.Of(kind));

    /// <summary>The ring that the player waits for at a supplier: its <c>fillerImage</c>.</summary>
    public static Picture AddSupplyRing(this Node stand, Pickable_Objects kind) => stand.AddStationRing(RingPlace, Pictures.Of(kind));

    /// <summary>Makes a stand hand out copies of a kind of goods, which fly from <paramref name="spout"/>.</summary>
    public static Cola_Machine Dispenses(this Node stand, Pickable_Objects kind, Node spout) =>
        stand.Add(new Cola_Machine { Cola_Prefab = Items.Of(kind), Cola_Position = spout, fillerImage = stand.AddSupplyRing(kind) });
}
