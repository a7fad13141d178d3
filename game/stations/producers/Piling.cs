namespace Linervale.Game;

/// <summary>Keeps a list of items, bottom first, resting on a row of stack points.</summary>
internal static class Piling
{
    public static void PutOnTop(this List<Node> pile, Node item, List<Node> points)
    {
        pile.Add(item);
        Settle(pile, points, from: pile.Count - 1);
    }

    /// <summary>Takes the item at a position out of the pile; those above it come down.</summary>
    public static void PullOut(this List<Node> pile, int index, List<Node> points)
    {
        pile.RemoveAt(index);
        Settle(pile, points, from: index);
    }

    private static void Settle(List<Node> pile, List<Node> points, int from)
    {
        for (var i = from; i < pile.Count; i++)
            pile[i].Flight().moveObject(points[i], points[i]);
    }
}
