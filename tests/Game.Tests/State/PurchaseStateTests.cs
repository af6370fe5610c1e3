/*
 * Covers the life of a purchase: put on sale, paid in parts, completed, reported, and repaired
 * after loading a damaged or half-finished save. Completing one purchase puts its successors on
 * sale, which is what most expectations here rest on. Two tests edit the state models directly and
 * save them, then restart so that the loading code meets that state.
 */
using Data.DataProxy.Purchases;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.State;

public sealed class PurchaseStateTests : IDisposable
{
    private StateFixture _game = new();

    private IPurchasesDataProxy Purchases => _game.Get<IPurchasesDataProxy>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Stall2 costs 6, and the amount taken is the smallest of wallet, payment and what is missing:
    /// 10 and 7 give 6, 3 and 5 give 3.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 6)]
    [InlineData(3, 5, 3)]
    [InlineData(10, 2, 2)]
    [InlineData(0, 5, 0)]
    public void APaymentIsLimitedByTheWalletAndByWhatIsMissing(long wallet, long payment, long paid)
    {
        _game.Dollars = wallet;
        Purchases.StartPurchase(Stall2);
        Purchases.GetPurchaseDataProxy(Stall2).BuyObjectPart(payment);

        // Checking after a restart shows that a part payment is saved along with the wallet.
        _game = _game.Restart();
        Assert.Equal(wallet - paid, _game.Dollars);
        Assert.Equal(6 - paid, Purchases.GetPurchaseDataProxy(Stall2).InsufficientPayment.CurrentValue);
        Assert.Equal(paid == 6, Purchases.IsPurchased(Stall2));
        // CanningMachine follows Stall2, so it goes on sale only once all 6 are paid.
        Assert.Equal(paid == 6, Purchases.IsPurchasing(CanningMachine));
    }

    [Fact]
    public void AFreeExpansionCompletesAtOnceAndOpensItsOwnSuccessorsFirst()
    {
        // Started before the lists subscribe, so TunaChef itself is not among the recorded starts.
        Purchases.StartPurchase(TunaChef);
        using var started = Purchases.StartedPurchasing.ToLiveList();
        using var completed = Purchases.CompletedPurchasing.ToLiveList();

        _game.Buy(TunaChef);

        // The lists are compared in order. Expansion1 is completed while TunaChef's successors are
        // being opened, so it shows up as completed but never as started.
        Assert.Equal([Stall4, ChiefWorkerA, ShelverA], started);
        Assert.Equal([TunaChef, Expansion1], completed);
        Assert.Equal([TunaChef, Expansion1, Stall4, ChiefWorkerA, ShelverA], Purchases.GetUnlockedPurchases());
        Assert.Throws<InvalidOperationException>(() => Purchases.GetPurchaseDataProxy(TunaChef).BuyObjectPart(1));
    }

    [Theory]
    [InlineData(LevelType.Level1, Grill, "buy_spot name=Grill price=300 level=Level1", null)]
    [InlineData(LevelType.Level2, Stall1, "buy_stalls stall=Stall1 price=30 level=Level2", null)]
    [InlineData(LevelType.Level1, ShelverA, "buy_worker worker_name=ShelverA price=45 level=Level1", null)]
    [InlineData(LevelType.Level1, CashRegister2, "buy_spot name=CashRegister2 price=940 level=Level1", null)]
    [InlineData(LevelType.Level3, CashRegister2, "buy_spot name=CashRegister2 price=1465 level=Level3", "lvl3")]
    [InlineData(LevelType.Level1, NextMart, "buy_expansion expansion=NextMart price=1000 level=Level1", "lvl1")]
    public void APurchaseIsReported(LevelType level, PurchaseType purchase, string line, string? milestone)
    {
        _game.GoTo(level);
        _game.Buy(purchase);
        // The whole event list is compared, so one purchase must report exactly one line.
        // SingleOrDefault gives null when there is no milestone and throws when there are several.
        Assert.Equal([line], _game.Events);
        Assert.Equal(milestone, _game.Platform.NamedEvents.Names.SingleOrDefault());
    }

    [Fact]
    public void APaidButUndeliveredPurchaseIsDeliveredOnceAndDoesNotReopenWhatFollows()
    {
        // Stall2 holds its full price of 6 without being marked as purchased, and its successor is
        // already on sale, as if the game had stopped between payment and delivery.
        _game.State.GetCurrentLevelModel()!.purchaseModels.AddRange([new(Stall2) { dollars = 6 }, new(CanningMachine)]);
        _game.Get<ISaveSystem>().SaveGameState(_game.State);

        _game = _game.Restart();

        Assert.Single(_game.State.GetCurrentLevelModel()!.stallModels);
        Assert.Equal([CanningMachine], Purchases.GetPurchasesInProgress());
    }

    [Fact]
    public void ValidationReopensLostSuccessorsUnderBothRoots()
    {
        _game.Buy(CashRegister1, Stall1, Stall2);
        // Drops all open purchases from the save, leaving three bought ones with nothing on sale
        // after them. Validation must bring back TunaPond1 after Stall1 and CanningMachine after
        // Stall2.
        _game.State.GetCurrentLevelModel()!.purchaseModels.RemoveAll(purchase => !purchase.isPurchased);
        _game.Get<ISaveSystem>().SaveGameState(_game.State);
        _game = _game.Restart();

        Purchases.ValidatePurchases();

        Assert.Equal([TunaPond1, CanningMachine], Purchases.GetPurchasesInProgress());
    }
}
