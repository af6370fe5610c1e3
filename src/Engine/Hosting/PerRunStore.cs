namespace Engine;

/// <summary>One instance per type, found by array index because the static faces ask on hot paths.</summary>
internal sealed class PerRunStore
{
    private static int _slotCount;
    private object?[] _instances = new object?[32];

    public T Get<T>()
        where T : class, new()
    {
        var slot = Slot<T>.Index;
        if (slot >= _instances.Length)
            Array.Resize(ref _instances, slot * 2);
        if (_instances[slot] is T known)
            return known;
        var made = new T();
        _instances[slot] = made;
        return made;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
