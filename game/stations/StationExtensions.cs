namespace Linervale.Game;

/// <summary>The small moves that every station makes with items and rings.</summary>
internal static class StationExtensions
{
    private const float FullRing = 0.99f;

    public static Move_PickableObj Flight(this Node item) => Tray_Controller.FlightOf(item);

    /// <summary>The kind of item that copies of the template are.</summary>
    public static Pickable_Objects Kind(this Template item) => item.Sample.Require<Move_PickableObj>().objectType;

    /// <summary>Flies the item to a point, under a new parent or none, and waits until it is there.</summary>
    public static Wait FlyTo(this Node item, Node target, Node? parent)
    {
        item.Flight().moveObject(parent, target, false, false, null, 1);
        return item.Landing();
    }

    /// <summary>Flies the item to a point where it vanishes.</summary>
    public static void FlyInto(this Node item, Node target) => item.Flight().moveObject(null, target, true, false, null, 1);

    public static Wait Landing(this Node item)
    {
        var flight = item.Flight();
        return Wait.Until(() => !item.IsAlive || !flight.isMoving);
    }

    /// <summary>Adds this step's time to a ring, which so fills in a second. True once it was already full.</summary>
    public static bool FillsUp(this Picture ring)
    {
        if (ring.Fill >= FullRing)
            return true;

        ring.Fill += Time.Delta;
        return false;
    }
}
