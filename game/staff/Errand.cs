namespace Linervale.Game;

/// <summary>What serves a kind of task: the goods, where they are fetched, and the seconds to stand where they are wanted.</summary>
public readonly record struct Errand(Pickable_Objects Item, Node Collector, float Wait)
{
    /// <summary>When the worker goes by the collector.</summary>
    public Fetching Fetches { get; init; }
}
