using Data.DataProxy.Productions;
using Game.Productions;
using Game.Stalls;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.Play;

/// <summary>What machines, chef stations and stalls take from workers, and when they craft.</summary>
public sealed class CraftingTests
{
    /// <summary>Seconds of one craft at the first speed, with the ingredients' flight into the machine.</summary>
    private const double CraftTime = 5.5;

    [Theory]
    [InlineData(CanningMachine, new[] { ProductType.Tuna }, 1)]
    [InlineData(SushiChef, new[] { ProductType.Tuna }, 0)]
    [InlineData(SushiChef, new[] { ProductType.Tuna, ProductType.Salmon }, 1)]
    public void OneOfEveryIngredientIsEnoughForACraft(PurchaseType production, ProductType[] brought, int made)
    {
        using var game = Playtest.Start(Unstaffed());
        var productions = game.Get<ProductionsController>();

        foreach (var ingredient in brought)
            Assert.True(productions.TrySendToken(production, game.MakeProduct(ingredient)));
        game.Run(CraftTime);

        var state = game.Get<IProductionsDataProxy>().GetProductionDataProxy(production);
        Assert.Equal(made, state.GeneratedProductsNumber.CurrentValue);
    }

    [Theory]
    [InlineData(Stall1, ProductType.Salmon)]
    [InlineData(CanningMachine, ProductType.Salmon)]
    [InlineData(SushiChef, ProductType.CannedTuna)]
    [InlineData(TunaPond1, ProductType.Tuna)]
    public void AStallOrProductionRefusesAProductThatIsNotItsOwn(PurchaseType target, ProductType offered)
    {
        using var game = Playtest.Start(Unstaffed());
        var product = game.MakeProduct(offered);
        var parent = product.Node.Parent;
        var stock = Stock(game, target);

        var taken =
            target == Stall1
                ? game.Get<StallsController>().TrySendToken(ProductType.Tuna, product)
                : game.Get<ProductionsController>().TrySendToken(target, product);
        game.Run(1);

        Assert.False(taken);
        Assert.Same(parent, product.Node.Parent);
        Assert.Equal(stock, Stock(game, target));
    }

    /// <summary>A machine bought before its stall has no stall to be sold out at, and is fed like any other.</summary>
    [Fact]
    public void AMachineWithNoStallYetIsFedAsIfItsStallWereStocked()
    {
        using var game = Playtest.Start(
            Saves.BuiltUpTo(TunaPond1, then: game => game.Buy(CanningMachine, ChiefWorkerA))
        );
        Assert.Null(game.Get<StallsController>().GetStall(Stall2));
        var machine = game.Get<IProductionsDataProxy>().GetProductionDataProxy(CanningMachine);

        game.RunUntil(() => machine.GeneratedProductsNumber.CurrentValue > 0, withinSeconds: 60);
    }

    /// <summary>What a stall holds, or what a production has been brought.</summary>
    private static int Stock(Playtest game, PurchaseType target)
    {
        if (game.Get<StallsController>().GetStall(target) is { } stall)
            return stall.StallDataProxy.ProductsNumber.CurrentValue;
        var production = game.Get<IProductionsDataProxy>().GetProductionDataProxy(target);
        return production.IncomingProductsNumber.Values.Sum(count => count.CurrentValue);
    }

    /// <summary>The near end of the first mart, with the sushi station beyond, and nobody hired to feed them.</summary>
    private static MemoryFolder Unstaffed() =>
        Saves.BuiltUpTo(CanningMachine, then: game => game.Buy(Expansion1, Expansion2, Stall7, SushiChef));
}
