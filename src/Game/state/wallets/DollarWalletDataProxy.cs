/*
 * Keeps the dollar balance in the saved state, changed through AddToWallet alone; subscribers see
 * the new amount once Refresh copies it to Dollars.
 */
namespace Data.DataProxy.Wallets;

public sealed class DollarWalletDataProxy : StateOwner, IDollarWalletDataProxy
{
    private readonly ReactiveProperty<long> _dollars = new();

    public ReadOnlyReactiveProperty<long> Dollars => _dollars;

    public void AddToWallet(long value)
    {
        State.dollars += value;
        RaiseChanged();
    }

    public void TakeFromWallet(long value) => AddToWallet(-value);

    protected override void Refresh() => _dollars.Value = State.dollars;
}
