/*
 * Implements the capacity and speed upgrades of a single unit. The saved model holds both levels,
 * and the table gives the value and price of each level for the current mart and kind. An upgrade
 * goes through Upgrade, which takes the dollars, raises the level in the model and announces it.
 * Describe and CanBuyAnyUpgrade look at the same next row without changing anything.
 */
using Data.Balances;
using Data.DataProxy.Wallets;

namespace Data.DataProxy.Upgrades;

/// <summary>What workers, chef stations and machines share: two upgrade lines, priced by a table.</summary>
public abstract class UpgradableUnit<TKind>(
    TKind kind,
    UpgradableModel model,
    UpgradeTable<TKind> table,
    IDollarWalletDataProxy wallet
) : StateOwner, IUpgradeSubjectDataProxy
    where TKind : struct, Enum
{
    /// <summary>
    /// Written only by Upgrade, not filled from the model: with a saved level of 3 this starts at
    /// 0, while GetCapacityLevel returns 3.
    /// </summary>
    private readonly ReactiveProperty<int> _capacityLevel = new();
    private readonly ReactiveProperty<int> _speedLevel = new();
    private readonly Subject<UpgradeType> _upgraded = new();

    public ReadOnlyReactiveProperty<int> CapacityLevel => _capacityLevel;
    public ReadOnlyReactiveProperty<int> SpeedLevel => _speedLevel;
    public Observable<UpgradeType> UpgradedSubject => _upgraded;
    /// <summary>
    /// A kind without a capacity row counts as 0, whereas a missing speed row throws. The cast
    /// drops any fraction.
    /// </summary>
    public int CapacityValue => (int)(Find(BalanceType.Capacity, model.capacityLevel)?.Value ?? 0);
    public float SpeedValue => Require(BalanceType.Speed, model.speedLevel).Value;

    public bool IsOpen
    {
        get => model.isOpen;
        set => model.isOpen = value;
    }

    protected TKind Kind => kind;
    protected abstract UpgradeItemType ItemType { get; }
    protected abstract Sprite Icon { get; }
    protected abstract int MaxCapacityLevel { get; }
    protected virtual int MaxSpeedLevel => GlobalConstant.MaxSpeedLevel;
    protected virtual UpgradeType CapacityUpgradeType => UpgradeType.StackUp;

    public UpgradeItemInfo GetUpgradeItemInfo() =>
        new(
            Convert.ToInt32(kind),
            ItemType,
            Icon,
            table.GetTitle(State.level, kind),
            IsOpen,
            Describe(BalanceType.Capacity, model.capacityLevel, MaxCapacityLevel),
            Describe(BalanceType.Speed, model.speedLevel, MaxSpeedLevel)
        );

    public int GetSpeedLevel() => model.speedLevel;

    public int GetCapacityLevel() => model.capacityLevel;

    public void UpgradeCapacityLevel() =>
        Upgrade(BalanceType.Capacity, ref model.capacityLevel, _capacityLevel, CapacityUpgradeType);

    public void UpgradeSpeedLevel() =>
        Upgrade(BalanceType.Speed, ref model.speedLevel, _speedLevel, UpgradeType.SpeedUp);

    /// <summary>
    /// Looks at the row after the current level and leaves out those offered for ads, since dollars
    /// alone are asked about. A unit that is not open never counts.
    /// </summary>
    public bool CanBuyAnyUpgrade(long dollars)
    {
        return IsOpen
            && (CanBuy(BalanceType.Capacity, model.capacityLevel) || CanBuy(BalanceType.Speed, model.speedLevel));

        bool CanBuy(BalanceType line, int level) =>
            Find(line, level + 1) is { ForAds: false } next && next.UpgradeCost <= dollars;
    }

    /// <summary>
    /// Level is a reference to the model's own field, so raising it here changes the saved record.
    /// At level 2 the price comes from row 3, and a wallet holding exactly that price is enough.
    /// With no next row Require throws before any money is taken.
    /// </summary>
    private void Upgrade(BalanceType line, ref int level, ReactiveProperty<int> reached, UpgradeType upgradeType)
    {
        var price = Require(line, level + 1).UpgradeCost;
        if (wallet.Dollars.CurrentValue < price)
            return;
        wallet.TakeFromWallet(price);
        reached.Value = ++level;
        RaiseChanged();
        // Comes last so that listeners see the new level. UpgradableUnitsOwner needs it to check
        // again, because its check on the wallet change can run while the old level still stands.
        _upgraded.OnNext(upgradeType);
    }

    /// <summary>
    /// At the maximum the table is not consulted. Below it, level 2 with a next cost of 300 and 250
    /// dollars in the wallet gives level 2, cost 300 and a button that is not interactable. The
    /// result is a snapshot, so ask again after the wallet changes.
    /// </summary>
    private UpgradeInfo? Describe(BalanceType line, int level, int maxLevel)
    {
        if (level == maxLevel)
            return new UpgradeInfo(
                level,
                IsMaxLevel: true,
                UpgradeCost: 0,
                UpgradeForAds: false,
                IsButtonInteractable: false
            );
        if (Find(line, level + 1) is not { } next)
            return null;
        var isAffordable = wallet.Dollars.CurrentValue >= next.UpgradeCost;
        return new UpgradeInfo(level, IsMaxLevel: false, next.UpgradeCost, next.ForAds, isAffordable);
    }

    private UpgradeBalance? Find(BalanceType line, int level) => table.GetBalance(State.level, kind, level, line);

    private UpgradeBalance Require(BalanceType line, int level) =>
        Find(line, level)
        ?? throw new InvalidOperationException($"{kind} has no {line} level {level} in {State.level}.");
}
