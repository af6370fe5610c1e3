/*
 * Keeps members in slots, with a dictionary from member to slot for quick joining and leaving.
 * Leaving only empties the slot, so walks in progress keep their place, and CloseGaps packs the
 * list once no enumerator is open. An enumerator must therefore be disposed, as foreach does.
 */
namespace Engine;

/// <summary>A list in order of joining that may be changed while it is walked. Those who join then wait for the next walk.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    /// <summary>Changes whenever somebody joins or leaves.</summary>
    public int Version { get; private set; }

    public void Add(T member)
    {
        // Joining twice keeps the first place and leaves Version alone.
        if (!_slotOf.TryAdd(member, _slots.Count))
            return;
        _slots.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        if (!_slotOf.Remove(member, out var slot))
            return;
        _slots[slot] = null;
        Version++;
        CloseGaps();
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Packing during a walk would shift members to before its index, and they would be
        // skipped. Some gaps are tolerated to save work: with 4 members, packing starts above 4 +
        // 1 + 8 = 13 slots.
        if (_walkers > 0 || _slots.Count <= Count + Count / 4 + 8)
            return;
        _slots.RemoveAll(member => member is null);
        for (var i = 0; i < _slots.Count; i++)
            _slotOf[_slots[i]!] = i;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Enumerator(Roster<T> roster)
        {
            _roster = roster;
            // Fixed at the start, so a member that leaves and rejoins during the walk lands beyond
            // the end.
            _end = roster._slots.Count;
            roster._walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose()
        {
            _roster._walkers--;
            _roster.CloseGaps();
        }
    }
}
