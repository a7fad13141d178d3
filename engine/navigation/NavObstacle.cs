namespace Velmora.Engine;

/// <summary>Something that walkers go around while it is on.</summary>
public sealed class NavObstacle : NavShape
{
    /// <summary>The distance that a walker's feet keep from it.</summary>
    public float Clearance { get; init; } = 0.4f;
}
