using Shell;

namespace Game.Purchases;

/// <summary>The common course of stalls, productions and registers: hidden until bought, then shown and set to work.</summary>
public abstract class BuiltObjectsController<TView>(IEnumerable<TView> views, Lifetime lifetime)
    : IInitializable,
        IActivatable
    where TView : PurchaseBehaviour
{
    protected IReadOnlyDictionary<PurchaseType, TView> Views { get; } = views.ToDictionary(view => view.PurchaseType);
    protected Lifetime Lifetime { get; } = lifetime;
    protected abstract Observable<PurchaseType> Unlocked { get; }

    public void Initialize()
    {
        var built = GetBuilt();
        foreach (var (type, view) in Views)
            view.SetActive(built.Contains(type));
    }

    public void Activate()
    {
        // What was bought since the views were first shown, such as a free first purchase, is shown now.
        foreach (var type in GetBuilt().Where(Views.ContainsKey))
        {
            Views[type].SetActive(true);
            Create(Views[type], justBought: false);
        }

        Unlocked
            .Where(Views.ContainsKey)
            .Subscribe(type =>
            {
                var view = Views[type];
                view.SetActive(true);
                Create(view, justBought: true);
                view.PlayUnlockingAnimation();
            })
            .AddTo(Lifetime);
    }

    protected abstract IReadOnlyList<PurchaseType> GetBuilt();

    protected abstract void Create(TView view, bool justBought);
}
