/*
 * Keeps members in the order they joined, in a list of slots with a dictionary from each member to
 * its slot. Leaving only empties the slot, so running walks keep their place, and a later Add
 * closes the gaps once no walk is running. Members are compared by reference.
 */
namespace Velmora.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips members that left and does not reach those that joined.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Moving members would make a running walk miss some, so gaps stay until the walks are
        // disposed. With 100 members the limit is 100 + 25 + 16 = 141, so closing starts at 142
        // slots.
        if (_walks > 0 || _slots.Count <= Count + (Count / 4) + 16)
            return;

        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Walk(Roster<T> roster)
        {
            _roster = roster;
            // A member that leaves and rejoins during the walk gets a slot past this end, so it is
            // not reached.
            _end = roster._slots.Count;
            roster._walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => _roster._walks--;
    }
}
