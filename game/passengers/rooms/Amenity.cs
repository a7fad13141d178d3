namespace Linervale.Game;

/// <summary>A row of coffee machines or toilets with the one queue that leads to them.</summary>
public sealed class Amenity<TMachine>
    where TMachine : RefillMachine
{
    public List<TMachine> Machines { get; } = [];

    /// <summary>Where a guest stands at each machine, and whether one does.</summary>
    public Places Stalls { get; } = new();

    public Places Queue { get; } = new();

    public bool IsUnlocked { get; private set; }

    /// <summary>Adds a machine, which stays locked until its seat group is bought.</summary>
    public void Add(TMachine machine, Node standingPoint)
    {
        Machines.Add(machine);
        Stalls.AddLocked(standingPoint);
    }

    /// <summary>A free machine that has stock, looked for from a random one on, or -1.</summary>
    public int ChooseMachine()
    {
        var start = Dice.Range(0, Machines.Count);
        for (var step = 0; step < Machines.Count; step++)
        {
            var index = (start + step) % Machines.Count;
            if (Stalls.IsFree(index) && Machines[index].ItemsCount > 0)
                return index;
        }

        return Places.None;
    }

    /// <summary>Opens the machines that stand on <paramref name="seats"/>.</summary>
    internal void Open(List<Node> seats)
    {
        IsUnlocked = true;
        foreach (var seat in seats)
        {
            var index = Machines.FindIndex(machine => machine.Node == seat);
            Stalls.Mark(index == Places.None ? seat : Stalls.Points[index], seat_state.Empty);
        }
    }
}
