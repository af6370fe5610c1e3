/*
 * Checks that dollars already flying to a purchase cannot pay more than the wallet still holds
 * when they land. The wallet is changed while four packages are in the air, then wallet and
 * remaining price are compared.
 */
using Data.DataProxy.Purchases;
using Game.Dollars;
using Game.Purchases;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.Play;

public sealed class PayInTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void PackagesThatLandAfterTheWalletWasEmptiedPayNoMoreThanIsLeft(long left)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(TunaPond1));
        var stall = game.Get<IPurchasesDataProxy>().GetPurchaseDataProxy(Stall2);
        var missing = stall.InsufficientPayment.CurrentValue;
        var area = game.View<IPurchase>(Stall2).PurchaseAreaView!.Node;
        game.Dollars = 4;
        game.WalkTo(game.PayInOf(Stall2));
        game.RunUntil(() => area.FindAll<DollarView>().Count(dollar => dollar.Node.IsActive) == 4, withinSeconds: 1);

        // Spent elsewhere while four packages of one dollar are in the air.
        game.Dollars = left;
        game.Run(1);

        // With 2 left, the wallet ends at 0 and the price falls by 2, not 4; with 0 left, the
        // price stays.
        Assert.Equal((0, missing - left), (game.Dollars, stall.InsufficientPayment.CurrentValue));
    }
}
