namespace Game.Products;

/// <summary>Numbered places for products. New ones fill the lowest gap, and the highest is taken first.</summary>
public sealed class ProductSlots
{
    private readonly List<ProductView?> _slots = [];

    public int Count { get; private set; }

    /// <summary>The highest occupied slot, or -1.</summary>
    public int Highest => HighestExcept([]);

    public int FirstFree => _slots.IndexOf(null) is var gap and >= 0 ? gap : _slots.Count;

    public ProductView this[int slot] => _slots[slot] ?? throw new InvalidOperationException();

    public int HighestExcept(ReadOnlySpan<int> excluded)
    {
        var slot = _slots.Count - 1;
        while (slot >= 0 && (_slots[slot] is null || excluded.Contains(slot)))
            slot--;
        return slot;
    }

    /// <summary>Returns the slot that the product got.</summary>
    public int Add(ProductView product)
    {
        var slot = FirstFree;
        if (slot == _slots.Count)
            _slots.Add(null);
        _slots[slot] = product;
        Count++;
        return slot;
    }

    public ProductView Take(int slot)
    {
        var product = this[slot];
        _slots[slot] = null;
        Count--;
        return product;
    }
}
