namespace Linervale.Game;

/// <summary>A station that takes one kind of goods off a carrier's stack.</summary>
public abstract class Intake : Station
{
    public abstract Pickable_Objects Takes { get; }

    /// <summary>Whether one more item would find a place.</summary>
    public abstract bool HasRoom { get; }
}
