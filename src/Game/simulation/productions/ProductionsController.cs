/*
 * The base class calls Create for what is already built on activation, and again for each later
 * unlock. Create wires up a Production and files it by purchase type, after which most public
 * methods just forward to that entry. Searches by product go through Find instead. Views covers
 * unbuilt productions too, while the dictionary holds only the created ones, so the two answer
 * differently before a purchase.
 */
using Data.DataProxy.Productions;
using Game.Character;
using Game.Products;
using Game.Purchases;
using Game.Workers;

namespace Game.Productions;

/// <summary>Owns the productions of a mart. Where several make one product, the one built first is asked first.</summary>
public sealed class ProductionsController(
    IEnumerable<ProductionView> views,
    IProductionsDataProxy state,
    ProductFactories factories,
    CharacterPresenter character,
    AssetsProvider assets,
    UpgradeShow upgradeShow,
    Lifetime lifetime
) : BuiltObjectsController<ProductionView>(views, lifetime)
{
    /// <summary>
    /// Insertion order is the search order of Find, so an unordered dictionary would lose the rule
    /// that the first built is asked first.
    /// </summary>
    private readonly OrderedDictionary<PurchaseType, Production> _productions = [];

    public event Action<PurchaseType>? RefreshWork;

    public bool IsAvailableAnyProduction => _productions.Count > 0;

    protected override Observable<PurchaseType> Unlocked => state.ProductionUnlocked;

    public List<ProductType> GetUnlockedProductions() =>
        [.. _productions.Values.Select(production => production.GeneratedProductType).Distinct()];

    /// <summary>
    /// Returns null for a production that is not built, whereas the forwarding methods below index
    /// the dictionary and throw.
    /// </summary>
    public Production? GetProduction(PurchaseType type) => _productions.GetValueOrDefault(type);

    public PurchaseType? GetProductionByProduct(ProductType product) => Find(product, onlyStocked: false);

    /// <summary>Finds a production that has the product, or is crafting it.</summary>
    public bool TryGetAvailableProduction(ProductType product, out PurchaseType type)
    {
        var found = Find(product, onlyStocked: true);
        // When nothing was found this is the enum's default value, which may look like a real
        // type, so callers must check the returned bool first.
        type = found.GetValueOrDefault();
        return found.HasValue;
    }

    public bool ProductionViewsContainsKey(PurchaseType type) => Views.ContainsKey(type);

    /// <summary>
    /// Reads the view and not the production, so it also works before the purchase.
    /// </summary>
    public Vector3 GetProductionPosition(PurchaseType type) => Views[type].Position;

    public Vector3 GetGeneratedProductWorkerPosition(PurchaseType type) => Views[type].GeneratedProductWorkerPosition;

    public Vector3 GetIncomingProductWorkerPosition(PurchaseType type) => Views[type].IncomingProductWorkerPosition;

    public bool HasPotentiallyAvailableGeneratedProducts(PurchaseType type) =>
        _productions[type].HasPotentiallyAvailableGeneratedProducts;

    public bool IsOutputFull(PurchaseType type) => _productions[type].IsOutputFull;

    public ProductView? TryReceiveProduct(PurchaseType type) => _productions[type].TryReceiveProduct();

    public bool TrySendToken(PurchaseType type, ProductView product) => _productions[type].TrySendProduct(product);

    public void AddWorker(PurchaseType type, WorkerType worker) => _productions[type].AddWorker(worker);

    public void RemoveWorker(PurchaseType type, WorkerType worker) => _productions[type].RemoveWorker(worker);

    public bool CanTakeAnyProduct(PurchaseType type, WorkerType worker) => _productions[type].CanTakeAnyProduct(worker);

    public void RefreshWorkByProvider()
    {
        foreach (var production in _productions.Values)
            production.RefreshWorkByProvider();
    }

    protected override IReadOnlyList<PurchaseType> GetBuilt() => state.GetUnlockedProductions();

    protected override void Create(ProductionView view, bool justBought)
    {
        var proxy = state.GetProductionDataProxy(view.PurchaseType);
        // The car view is a special case of ProductionView, so it has to be tested for before
        // falling back to the plain production.
        var production = view is DeliveryCarProductionView withCar
            ? new DeliveryCarProduction(withCar, proxy, factories, character, assets)
            : new Production(view, proxy, factories, character, assets);
        // Subscribed before Initialize, so that a refresh raised in there is passed on. The
        // production is filed only afterwards, so GetProduction does not return it yet at that
        // moment.
        production.RefreshWork += type => RefreshWork?.Invoke(type);
        production.Initialize();
        _productions[view.PurchaseType] = production;
        upgradeShow.Follow(proxy.UpgradedSubject, view.Node, view.PlayLevelUpAnimation);
        if (justBought)
            production.RefreshWorkByProvider();
    }

    private PurchaseType? Find(ProductType product, bool onlyStocked)
    {
        // Say two productions make the same product and the older one has nothing available: with
        // onlyStocked the younger is returned, without it the older. Null means that no built
        // production qualifies.
        foreach (var (type, production) in _productions)
        {
            if (production.GeneratedProductType != product)
                continue;
            if (!onlyStocked || production.HasPotentiallyAvailableGeneratedProducts)
                return type;
        }
        return null;
    }
}
