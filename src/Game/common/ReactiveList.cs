using System.Collections;

namespace Common;

public interface IReadOnlyReactiveList<out T> : IReadOnlyList<T>
{
    /// <summary>Gives the count on subscription, and again after every change of it.</summary>
    Observable<int> ObserveCount();
}

public sealed class ReactiveList<T> : IReadOnlyReactiveList<T>
{
    private readonly List<T> _items = [];
    private readonly ReactiveProperty<int> _count = new();

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public Observable<int> ObserveCount() => _count;

    public void Add(T item)
    {
        _items.Add(item);
        _count.Value = Count;
    }

    /// <summary>Removes the last occurrence of an item, if there is one.</summary>
    public bool RemoveLast(T item)
    {
        var index = _items.LastIndexOf(item);
        if (index < 0)
            return false;
        _items.RemoveAt(index);
        _count.Value = Count;
        return true;
    }

    public void Clear()
    {
        _items.Clear();
        _count.Value = 0;
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
