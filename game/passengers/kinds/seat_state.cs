namespace Linervale.Game;

/// <summary>The state of a seat, a queue place or a machine.</summary>
public enum seat_state
{
    /// <summary>Not bought yet.</summary>
    Locked,

    /// <summary>Free: a guest may be sent here.</summary>
    Empty,

    /// <summary>Taken, or reserved for a guest who is walking there.</summary>
    Occupied,

    /// <summary>Left, and not offered again until it is cleaned.</summary>
    Dirty,
}
