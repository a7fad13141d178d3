namespace Linervale.Game;

/// <summary>When a courier goes by the collector on its way to a task.</summary>
public enum Fetching
{
    /// <summary>Unless it carries the goods already.</summary>
    WhenLacking,

    /// <summary>Unless it carries the goods already; a full stack of other goods goes into the bin first.</summary>
    WhenLackingWithRoom,

    /// <summary>Every time, to top up its stack.</summary>
    Always,
}
