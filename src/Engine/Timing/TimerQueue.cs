namespace Engine;

/// <summary>The timers of one time line. They fire in order of their due time, then in order of creation.</summary>
internal sealed class TimerQueue
{
    /// <summary>Frame lengths are floats: sixty sixtieths must still reach one second.</summary>
    public const double Tolerance = 1e-5;

    private readonly PriorityQueue<Entry, (double Due, long Order)> _entries = new();
    private long _nextOrder;

    public double Now { get; set; }
    public int Count => _entries.UnorderedItems.Count(item => item.Element.IsAlive);

    /// <summary>Schedules an action; a period of 0 runs it once.</summary>
    public IDisposable Schedule(double delay, double period, Action action, Lifetime? lifetime)
    {
        var entry = new Entry(action, period, lifetime);
        _entries.Enqueue(entry, (Now + Math.Max(0, delay), _nextOrder++));
        return entry;
    }

    public void Fire()
    {
        // A timer made by a callback waits for the next frame, even with no delay.
        var firstNewOrder = _nextOrder;
        while (_entries.TryPeek(out var entry, out var key) && key.Due <= Now + Tolerance && key.Order < firstNewOrder)
        {
            _entries.Dequeue();
            if (!entry.IsAlive)
                continue;
            if (entry.Period > 0)
                _entries.Enqueue(entry, (key.Due + entry.Period, key.Order));
            Log.Guard(entry.Action);
        }
    }

    /// <summary>Lets go of ended timers now, so that they do not keep a destroyed scene in memory until they are due.</summary>
    public void DropEnded()
    {
        var alive = _entries.UnorderedItems.Where(item => item.Element.IsAlive).ToArray();
        _entries.Clear();
        _entries.EnqueueRange(alive);
    }

    private sealed class Entry(Action action, double period, Lifetime? lifetime) : IDisposable
    {
        public Action? Action { get; private set; } = action;
        public double Period => period;
        public bool IsAlive => Action is not null && lifetime is not { IsEnded: true };

        public void Dispose() => Action = null;
    }
}
