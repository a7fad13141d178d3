namespace Linervale.Content;

/// <summary>Gives nodes their footprints. Each is a box standing on the deck, placed in the node's own space.</summary>
public static class Volumes
{
    private const float Height = 3;

    /// <summary>Stops the player, and sends guests and staff around.</summary>
    public static Node Solid(this Node node, float width, float depth, Vector3 at = default) =>
        node.Barrier(width, depth, at).Obstacle(width, depth, at);

    /// <summary>Stops the player only: a pool's edge, a guests' doorway.</summary>
    public static Node Barrier(this Node node, float width, float depth, Vector3 at = default)
    {
        node.Add(Box(width, depth, at));
        return node;
    }

    /// <summary>Sends guests and staff around, but does not stop the player.</summary>
    public static Node Obstacle(this Node node, float width, float depth, Vector3 at = default)
    {
        node.Add(new NavObstacle { Center = at, Size = new(width, Height, depth) });
        return node;
    }

    /// <summary>The volume in which the node's own components hear contacts.</summary>
    public static Node Trigger(this Node node, float width, float depth, Vector3 at = default)
    {
        var box = Box(width, depth, at);
        box.IsTrigger = true;
        node.Add(box);
        return node;
    }

    /// <summary>Ground for guests and staff that lies over or under the deck, at the height of <paramref name="at"/>.</summary>
    /// <param name="rise">How much higher its +Z end is than its -Z end.</param>
    /// <param name="layer">Where two overlap, the higher layer is walked on.</param>
    public static Node Ground(this Node node, float width, float depth, Vector3 at = default, float rise = 0, int layer = 1)
    {
        node.Add(new NavSurface { Center = at, Size = new(width, 0, depth), Rise = rise, Layer = layer });
        return node;
    }

    private static BoxCollider Box(float width, float depth, Vector3 at) =>
        new() { Center = at + new Vector3(0, Height / 2, 0), Size = new(width, Height, depth) };
}
