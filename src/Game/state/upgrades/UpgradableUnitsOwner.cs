using Data.DataProxy.Wallets;

namespace Data.DataProxy.Upgrades;

/// <summary>The current mart's units of one family, and whether dollars can buy an upgrade for any of them.</summary>
public abstract class UpgradableUnitsOwner<TKind, TRecord, TUnit> : CollectionOwner<TKind, TRecord, TUnit>, IDisposable
    where TKind : struct, Enum
    where TUnit : UpgradableUnit<TKind>
{
    private readonly ReactiveProperty<bool> _canBuyUpgrade = new();
    private readonly IDisposable _walletSubscription;

    protected UpgradableUnitsOwner(IDollarWalletDataProxy wallet)
    {
        Wallet = wallet;
        _walletSubscription = wallet.Dollars.Subscribe(_ => UpdateCanBuyUpgrade());
    }

    public ReadOnlyReactiveProperty<bool> CanBuyUpgrade => _canBuyUpgrade;

    protected IDollarWalletDataProxy Wallet { get; }

    public void Dispose()
    {
        _walletSubscription.Dispose();
        GC.SuppressFinalize(this);
    }

    protected override void OnChildAdded(TKind key, TUnit child)
    {
        // The subscription is held by the child, and goes with it.
        child.UpgradedSubject.Subscribe(_ => UpdateCanBuyUpgrade());
        UpdateCanBuyUpgrade();
    }

    private void UpdateCanBuyUpgrade()
    {
        var dollars = Wallet.Dollars.CurrentValue;
        var canBuy = false;
        for (var i = 0; i < Children.Count && !canBuy; i++)
            canBuy = Children.GetAt(i).Value.CanBuyAnyUpgrade(dollars);
        _canBuyUpgrade.Value = canBuy;
    }
}
