namespace Linervale.Game;

/// <summary>The state of a cabin; the values mean what those of <see cref="seat_state"/> do.</summary>
public enum room_state
{
    Locked,
    Empty,
    Occupied,
    Dirty,
}
