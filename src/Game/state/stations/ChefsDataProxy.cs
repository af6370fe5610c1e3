/*
 * Wraps the current mart's chef records in upgradable units and supplies what is specific to
 * chefs. ChefsDataProxy creates a ChefDataProxy for a record, sharing its wallet and balances with
 * it, while the base classes do the buying and watch what is affordable.
 */
using Data.Balances;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Wallets;

namespace Data.DataProxy.Stations;

public sealed class ChefsDataProxy(GameBalances balances, IDollarWalletDataProxy wallet, AssetsProvider assets)
    : UpgradableUnitsOwner<ChiefType, ChiefModel, ChefDataProxy>(wallet),
        IChefsDataProxy
{
    protected override List<ChiefModel> Records => CurrentMart.chiefModels;

    public ChefDataProxy GetChiefDataProxy(ChiefType chiefType) => Children[chiefType];

    /// <summary>
    /// Comes from the balance table for the level, not from the children, so the two lists can
    /// differ.
    /// </summary>
    public List<ChiefType> GetChiefTypes() => balances.ChiefBalances.GetKinds(State.level);

    public IReadOnlyList<IUpgradeSubjectDataProxy> GetChefsDataProxies() => [.. Children.Values];

    protected override ChiefType KeyOf(ChiefModel record) => record.type;

    protected override ChefDataProxy CreateChild(ChiefModel record) => new(record, balances, Wallet, assets);
}

/// <summary>
/// The model is passed on twice: its type picks the rows of the chef table, and the model itself
/// holds the levels that upgrades raise.
/// </summary>
public sealed class ChefDataProxy(
    ChiefModel model,
    GameBalances balances,
    IDollarWalletDataProxy wallet,
    AssetsProvider assets
) : UpgradableUnit<ChiefType>(model.type, model, balances.ChiefBalances, wallet)
{
    protected override UpgradeItemType ItemType => UpgradeItemType.Chief;
    protected override Sprite Icon => assets.GetChefIcon(Kind);
    protected override int MaxCapacityLevel => GlobalConstant.ChiefMaxCapacityLevel;
}
