namespace Engine;

/// <summary>A view that is handed out with an argument. It gives itself back through the pool it is told of.</summary>
public interface IPoolable<in TInfo>
{
    void OnSpawned(TInfo info, IViewPool pool);

    void OnDespawned();
}

public interface IViewPool
{
    /// <summary>Takes a view back. Giving one back twice does nothing.</summary>
    void Despawn(Component view);
}

/// <summary>Reuses the views made by one template. A resting view is hidden under the pool's parent node.</summary>
public class ViewPool<TInfo, TView> : IViewPool
    where TView : Component, IPoolable<TInfo>
{
    private readonly Func<TView> _template;
    private readonly Node _parent;
    private readonly Stack<TView> _resting = new();
    private readonly HashSet<TView> _inUse = [];

    public ViewPool(Func<TView> template, Node parent, int initialSize)
    {
        _template = template;
        _parent = parent;
        for (var i = 0; i < initialSize; i++)
            _resting.Push(Make());
    }

    public IReadOnlyCollection<TView> InUse => _inUse;

    public TView Create(TInfo info)
    {
        var view = _resting.TryPop(out var resting) ? resting : Make();
        _inUse.Add(view);
        view.Node.SetActive(true);
        view.OnSpawned(info, this);
        return view;
    }

    public void Despawn(Component view)
    {
        if (view is not TView own || !_inUse.Remove(own) || own.Node.IsDestroyed)
            return;
        own.OnDespawned();
        own.Node.KillTweens();
        own.Node.SetActive(false);
        if (own.Node.Parent != _parent)
            _parent.Add(own.Node);
        _resting.Push(own);
    }

    private TView Make()
    {
        var view = _template();
        view.Node.SetActive(false);
        _parent.Add(view.Node);
        return view;
    }
}
