using Data.DataProxy.Purchases;
using Data.DataProxy.Wallets;

namespace Playtesting;

/// <summary>A headless run that has the game's state owners, whether or not it has a mart on stage.</summary>
public abstract class GameHost(int seed, MemoryFolder? folder, DateTimeOffset? start)
    : HeadlessHost(seed, folder, start)
{
    public FakePlatform Platform { get; } = new();
    public GameStateModel State => Get<DataController>().GameState!;

    public long Dollars
    {
        get => State.dollars;
        set => GiveDollars(value - Dollars);
    }

    /// <summary>The analytics events so far, as lines such as "order_complete type=common cash=3".</summary>
    public IReadOnlyList<string> Events => [.. Platform.Events.Lines];

    /// <summary>Anything bound in the scene's scope or the project's.</summary>
    public T Get<T>()
        where T : notnull => (App.Scenes.Scene ?? App.Scenes.Project)!.Resolve<T>();

    public void GiveDollars(long amount) => Get<IDollarWalletDataProxy>().AddToWallet(amount);

    public void GiveTickets(long amount) => Get<ITicketsWalletDataProxy>().AddToWallet(amount);

    /// <summary>Completes purchases with money given for the purpose, opening any that are not yet open.</summary>
    public void Buy(params IEnumerable<PurchaseType> types)
    {
        var purchases = Get<IPurchasesDataProxy>();
        foreach (var type in types)
        {
            if (!purchases.IsUnlocked(type))
                purchases.StartPurchase(type);
            if (purchases.IsPurchased(type))
                continue;
            var purchase = purchases.GetPurchaseDataProxy(type);
            var missing = purchase.InsufficientPayment.CurrentValue;
            GiveDollars(missing);
            purchase.BuyObjectPart(missing);
        }
    }

    /// <summary>Buys the cheapest open purchase again and again, until the given one is bought or none is left.</summary>
    public void BuyUpTo(PurchaseType? last = null)
    {
        var purchases = Get<IPurchasesDataProxy>();
        if (purchases.GetUnlockedPurchases().Count == 0)
            purchases.StartPurchase(PurchaseType.CashRegister1);
        while (last is null || !purchases.IsPurchased(last.Value))
        {
            var open = purchases.GetPurchasesInProgress();
            if (open.Count == 0 && purchases.IsUnlocked(PurchaseType.Stall2))
                return;
            Buy(open.Count == 0 ? PurchaseType.Stall2 : open.MinBy(type => type == last ? 0 : MissingFor(type)));
        }
    }

    public long MissingFor(PurchaseType type) =>
        Get<IPurchasesDataProxy>().GetPurchaseDataProxy(type).InsufficientPayment.CurrentValue;

    /// <summary>Closes the game as a player does, which counts as leaving.</summary>
    public void Close()
    {
        App.SetFocus(false);
        Dispose();
    }
}
