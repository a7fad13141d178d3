using Linervale.Game;

namespace Linervale.Content;

/// <summary>The round tables of the places to eat.</summary>
public static class DiningTables
{
    public const float Radius = 1.05f;

    /// <summary>The way each chair faces. The side toward the camera is left open for serving.</summary>
    public static readonly float[] ChairYaws = [90, 180, 270];

    /// <summary>A seat group of one table. <paramref name="set"/> shows it with its chairs, as <see cref="WithChairs"/> places them.</summary>
    public static Node AddTable(this DiningArea area, string name, Vector3 at, Model set)
    {
        var group = area.Node.AddSeatGroup(name, at, area.Kind, 2 * Radius, 2 * Radius);
        area.Furnish(group, Vector3.Zero, set);
        return group.Node;
    }

    /// <summary>Adds a table and its seats to a group.</summary>
    public static void Furnish(this DiningArea area, Seat_Parent group, Vector3 at, Model set)
    {
        const float Footprint = (2 * Radius) - 0.2f;
        var table = set.On(group.Node, "Table", at).Solid(Footprint, Footprint);
        foreach (var yaw in ChairYaws)
            group.seats.Add(area.Seats.AddLocked(table.Child("Seat", ChairPlace(Radius, yaw), yaw)));
    }

    public static Model WithChairs(this Model table, Model chair, float radius = Radius, float[]? yaws = null)
    {
        foreach (var yaw in yaws ?? ChairYaws)
            table.Add(chair).Turn(yaw).At(ChairPlace(radius, yaw));
        return table;
    }

    private static Vector3 ChairPlace(float radius, float yaw) => Vector3.Transform(-Vector3.UnitZ * (radius + Fit.TableGap), Rotations.Yaw(yaw));
}
