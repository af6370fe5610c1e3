namespace Data.DataProxy;

/// <summary>A count of products. Callers look before they add or take, so running over either end is their error.</summary>
internal sealed class Stock
{
    private readonly ReactiveProperty<int> _count = new();

    public ReadOnlyReactiveProperty<int> Count => _count;

    public void Add(int capacity)
    {
        if (_count.Value >= capacity)
            throw new InvalidOperationException();
        _count.Value++;
    }

    public void Remove()
    {
        if (_count.Value <= 0)
            throw new InvalidOperationException();
        _count.Value--;
    }
}
