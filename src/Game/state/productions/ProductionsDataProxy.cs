/*
 * Keeps a production line for each record of the current mart and answers what those lines make
 * and what their dearest product costs. CreateChild turns a record into a line: it converts the
 * purchase to a product, fetches that product's recipe for the mart and finds the station whose
 * upgrades apply. Products of a mart named by the caller are read from its saved records, as the
 * lines cover only the current one.
 */
using Data.Balances;
using Data.DataProxy.Products;
using Data.DataProxy.Stations;
using Data.DataProxy.Upgrades;

namespace Data.DataProxy.Productions;

public sealed class ProductionsDataProxy(
    GameBalances balances,
    IMachinesDataProxy machines,
    IChefsDataProxy chefs,
    IProductsDataProxy products
) : BuiltObjectsOwner<ProductionModel, ProductionDataProxy>, IProductionsDataProxy
{
    public Observable<PurchaseType> ProductionUnlocked => Unlocked;

    protected override List<ProductionModel> Records => CurrentMart.productionModels;

    public List<PurchaseType> GetUnlockedProductions() => [.. Children.Keys];

    public IProductionDataProxy GetProductionDataProxy(PurchaseType purchaseType) => Children[purchaseType];

    /// <summary>
    /// Gives a new list each time, which callers may change: the drive orders take products out of
    /// theirs.
    /// </summary>
    public List<ProductType> GetUnlockedProducts() =>
        [.. Children.Values.Select(line => line.GeneratedProductType).Distinct()];

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when there are no products, as Max throws on an empty sequence
    /// of numbers.
    /// </summary>
    public int GetMostExpensiveProductPrice() =>
        GetUnlockedProducts().Select(products.GetProductPrice).DefaultIfEmpty().Max();

    public List<ProductType> GetUnlockedProducts(LevelType levelType)
    {
        var lines = State.levelModels.Find(mart => mart.levelType == levelType)?.productionModels ?? [];
        return [.. lines.Select(line => PurchasesHelper.ConvertToProductType(line.purchaseType, levelType)).Distinct()];
    }

    protected override PurchaseType KeyOf(ProductionModel record) => record.purchaseType;

    protected override ProductionDataProxy CreateChild(ProductionModel record)
    {
        var id = record.purchaseType;
        var product = PurchasesHelper.ConvertToProductType(id, State.level);
        var recipe = balances.ProductionBalances.GetProductionBalance(State.level, product);
        return new ProductionDataProxy(id, product, recipe, StationOf(id));
    }

    /// <summary>
    /// The null for a purchase that is neither machine nor chef station makes the line fall back on
    /// its recipe's capacity and speed.
    /// </summary>
    private IUpgradeSubjectDataProxy? StationOf(PurchaseType id)
    {
        if (PurchasesHelper.CanConvertToMachineType(id))
            return machines.GetMachineDataProxy(PurchasesHelper.ConvertToMachineType(id));
        if (PurchasesHelper.CanConvertToChiefType(id))
            return chefs.GetChiefDataProxy(PurchasesHelper.ConvertToChiefType(id));
        return null;
    }
}
