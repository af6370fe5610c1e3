/*
 * Wraps the current mart's machine records in upgradable units and supplies what is specific to
 * machines. MachinesDataProxy creates a MachineDataProxy for a record and hands it the shared
 * wallet, and the base classes handle upgrades and the CanBuyUpgrade flag.
 */
using Data.Balances;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Wallets;

namespace Data.DataProxy.Stations;

public sealed class MachinesDataProxy(GameBalances balances, IDollarWalletDataProxy wallet, AssetsProvider assets)
    : UpgradableUnitsOwner<MachineType, MachineModel, MachineDataProxy>(wallet),
        IMachinesDataProxy
{
    protected override List<MachineModel> Records => CurrentMart.machineModels;

    public MachineDataProxy GetMachineDataProxy(MachineType machineType) => Children[machineType];

    /// <summary>
    /// Depends on State.level through the balance table; use this, not the children, to know which
    /// machines the mart has.
    /// </summary>
    public List<MachineType> GetMachineTypes() => balances.MachineBalances.GetKinds(State.level);

    public IReadOnlyList<IUpgradeSubjectDataProxy> GetMachinesDataProxies() => [.. Children.Values];

    protected override MachineType KeyOf(MachineModel record) => record.type;

    protected override MachineDataProxy CreateChild(MachineModel record) => new(record, balances, Wallet, assets);
}

/// <summary>
/// Binds the general upgrade logic to the machine table, with the record's type as the key and the
/// record itself as the store of the levels.
/// </summary>
public sealed class MachineDataProxy(
    MachineModel model,
    GameBalances balances,
    IDollarWalletDataProxy wallet,
    AssetsProvider assets
) : UpgradableUnit<MachineType>(model.type, model, balances.MachineBalances, wallet)
{
    protected override UpgradeItemType ItemType => UpgradeItemType.Machine;
    protected override Sprite Icon => assets.GetMachineIcon(Kind);
    protected override int MaxCapacityLevel => GlobalConstant.MachineMaxCapacityLevel;
}
