using Linervale.Game;

namespace Linervale.Content;

/// <summary>Lays out the places that items rest on.</summary>
public static class Shelving
{
    /// <summary>Spots on a shelf around <paramref name="middle"/>, row by row from the back, each row from -X to +X.</summary>
    public static IEnumerable<Vector3> Grid(Vector3 middle, int columns, int rows, float pitchX, float pitchZ = 0) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select middle + new Vector3((column - ((columns - 1) / 2f)) * pitchX, 0, (((rows - 1) / 2f) - row) * pitchZ);

    /// <summary>Spots one on top of another, from the bottom up.</summary>
    public static IEnumerable<Vector3> Stack(Vector3 bottom, int count, float pitch) =>
        Enumerable.Range(0, count).Select(level => bottom + (Vector3.UnitY * pitch * level));

    /// <summary>A rack's or a machine's <c>Slots</c>, all empty.</summary>
    public static List<Node> AddSlots(this Node rack, Pickable_Objects kind, IEnumerable<Vector3> spots) =>
        [.. spots.Select(spot => rack.AddSlot(kind, spot))];

    /// <summary>A producer's <c>Positions</c> or a pile's <c>StackPos</c>: bare points on which an item stands on its spot.</summary>
    public static List<Node> AddRests(this Node counter, Pickable_Objects kind, IEnumerable<Vector3> spots) =>
        [.. spots.Select(spot => counter.AddRest(kind, spot))];

    public static Node AddRest(this Node counter, Pickable_Objects kind, Vector3 spot) =>
        counter.Child("Rest", spot + (Vector3.UnitY * Items.HeightOf(kind) / 2));
}
