namespace Data.DataProxy.Wallets;

public interface IDollarWalletDataProxy
{
    ReadOnlyReactiveProperty<long> Dollars { get; }

    void AddToWallet(long value);

    /// <summary>Does not check the balance: compare the price with <see cref="Dollars"/> first.</summary>
    void TakeFromWallet(long value);
}
