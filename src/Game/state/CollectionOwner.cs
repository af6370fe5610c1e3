namespace Data.DataProxy;

/// <summary>An owner with one child for each record of a saved list that only ever grows.</summary>
public abstract class CollectionOwner<TKey, TRecord, TChild> : StateOwner
    where TKey : notnull
    where TChild : IDataProxy
{
    private int _mirroredCount;

    /// <summary>In order of creation.</summary>
    protected OrderedDictionary<TKey, TChild> Children { get; } = [];

    protected abstract List<TRecord> Records { get; }

    public override void ClearData()
    {
        foreach (var child in Children.Values)
            child.GameStateChanged -= RaiseChanged;
        Children.Clear();
        _mirroredCount = 0;
    }

    protected abstract TKey KeyOf(TRecord record);

    protected abstract TChild CreateChild(TRecord record);

    /// <summary>The child is stored and refreshed by now.</summary>
    protected virtual void OnChildAdded(TKey key, TChild child) { }

    protected override void Refresh()
    {
        // Adding or refreshing a child can start a nested refresh that adds more, so both counts are read afresh.
        while (_mirroredCount < Records.Count)
            AddChild(Records[_mirroredCount++]);
        for (var i = 0; i < Children.Count; i++)
            Children.GetAt(i).Value.UpdateData(State);
    }

    protected void AddChild(TRecord record)
    {
        var key = KeyOf(record);
        var child = Children[key] = CreateChild(record);
        child.GameStateChanged += RaiseChanged;
        child.UpdateData(State);
        OnChildAdded(key, child);
    }
}
