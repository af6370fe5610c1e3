/*
 * Keeps an income owner for each saved mart record, found by its level type, and hands it the
 * productions, products and balances to work from. Offline income is available once the current
 * mart makes at least one product, whatever the other marts make.
 */
using Data.Balances;
using Data.DataProxy.Productions;
using Data.DataProxy.Products;

namespace Data.DataProxy.MartsIncome;

public sealed class MartsIncomeDataProxy(
    IProductionsDataProxy productions,
    IProductsDataProxy products,
    GameBalances balances,
    Lifetime lifetime
) : CollectionOwner<LevelType, MartIncomeModel, MartIncomeDataProxy>, IMartsIncomeDataProxy
{
    protected override List<MartIncomeModel> Records => State.martIncomeModels;

    public IMartIncomeDataProxy GetMartIncomeDataProxy(LevelType levelType) => Children[levelType];

    public bool IsOfflineAvailable() => productions.GetUnlockedProducts().Count > 0;

    // The children belong to the whole game, not to the current mart.
    public override void ClearData() { }

    protected override LevelType KeyOf(MartIncomeModel record) => record.type;

    protected override MartIncomeDataProxy CreateChild(MartIncomeModel record) =>
        new(record, productions, products, balances, lifetime);
}
