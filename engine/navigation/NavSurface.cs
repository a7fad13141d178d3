namespace Velmora.Engine;

/// <summary>
/// Ground to walk on, at the height of its centre: a floor, a landing, a pit or a flight of stairs.
/// Where surfaces overlap, the one of the highest <see cref="Layer"/> counts. Nobody steps up or down a ledge.
/// </summary>
public sealed class NavSurface : NavShape
{
    /// <summary>How much higher the +Z end is than the -Z end.</summary>
    public float Rise { get; init; }

    public int Layer { get; init; }
}
