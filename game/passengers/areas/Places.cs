using System.Runtime.InteropServices;

namespace Linervale.Game;

/// <summary>
/// An ordered row of places that hold one guest each: an area's seats, or a queue, where place 0 is the back and the last place is the front.
/// </summary>
public sealed class Places
{
    /// <summary>The index that stands for no place.</summary>
    public const int None = -1;

    public Places()
        : this([], [])
    {
    }

    /// <summary>A view of two parallel lists that someone else owns.</summary>
    public Places(List<Node> points, List<seat_state> states)
    {
        Points = points;
        States = states;
    }

    public List<Node> Points { get; }

    public List<seat_state> States { get; }

    public int Count => Points.Count;

    public int FreeCount => CollectionsMarshal.AsSpan(States).Count(seat_state.Empty);

    public int FirstFree => States.IndexOf(seat_state.Empty);

    public int LastFree => States.LastIndexOf(seat_state.Empty);

    /// <summary>How many places are free behind the last guest of a queue.</summary>
    public int FreeAtBack
    {
        get
        {
            var free = 0;
            while (free < Count && IsFree(free))
                free++;
            return free;
        }
    }

    /// <summary>Adds a place that its seat group opens when it is bought.</summary>
    public Node AddLocked(Node point) => Add(point, seat_state.Locked);

    public Node Add(Node point, seat_state state = seat_state.Empty)
    {
        Points.Add(point);
        States.Add(state);
        return point;
    }

    public bool IsFree(int index) => States[index] == seat_state.Empty;

    public bool IsFront(int index) => index == Count - 1;

    public void Take(int index) => States[index] = seat_state.Occupied;

    public void Release(int index) => States[index] = seat_state.Empty;

    /// <summary>The first free place at or after <paramref name="start"/>, going round the row once.</summary>
    public int NextFree(int start)
    {
        for (var step = 0; step < Count; step++)
        {
            var index = (start + step) % Count;
            if (IsFree(index))
                return index;
        }

        return None;
    }

    /// <summary>Sets the state of the place at <paramref name="point"/>.</summary>
    public void Mark(Node point, seat_state state)
    {
        var index = Points.IndexOf(point);
        if (index == None)
            Log.Error($"\"{point.Name}\" is not one of its area's places.");
        else
            States[index] = state;
    }
}
