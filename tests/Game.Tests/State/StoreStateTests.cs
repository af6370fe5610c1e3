/*
 * Exercises the goods and customers of a mart: production lines, stalls, the player's arms, the
 * customer count and the ticket wallet. Overfilling or emptying beyond the limit throws for lines,
 * stalls and arms, whereas the ticket wallet quietly refuses. The tests therefore fill things by
 * asking for the limit first, through IsFull, Capacity or the missing ingredient, and then try one
 * step too many.
 */
using Data.DataProxy.Character;
using Data.DataProxy.Customers;
using Data.DataProxy.Productions;
using Data.DataProxy.Stalls;
using Data.DataProxy.Wallets;
using Playtesting;
using Services;
using static Data.PurchaseType;

namespace Game.Tests.State;

public sealed class StoreStateTests : IDisposable
{
    private readonly StateFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALineAsksForItsScarcestIngredientAndUsesOneOfEach()
    {
        _game.Buy(SushiChef);
        var line = _game.Get<IProductionsDataProxy>().GetProductionDataProxy(SushiChef);
        var asked = new List<ProductType>();
        // Filling the line with whatever it asks for ends when nothing is missing. With stocks of
        // 0 and 0 it asks for Tuna, at 1 and 0 for Salmon, and at 1 and 1 for Tuna again.
        while (line.TryGetMissedIncomingProduct(out var product))
        {
            asked.Add(product);
            line.AddIncomingProduct(product);
        }

        Assert.Equal([ProductType.Tuna, ProductType.Salmon, ProductType.Tuna], asked.Take(3));
        // A full line refuses an ingredient it uses; one it never uses, such as Steak, fails with
        // a different exception.
        Assert.Throws<InvalidOperationException>(() => line.AddIncomingProduct(ProductType.Tuna));
        Assert.Throws<KeyNotFoundException>(() => line.AddIncomingProduct(ProductType.Steak));
        // One round of production takes one of each ingredient, so each full stock drops to one
        // below capacity.
        line.RemoveLastIncomingProducts();
        Assert.All(
            line.IncomingProductsNumber.Values,
            count => Assert.Equal(line.Capacity.CurrentValue - 1, count.CurrentValue)
        );
    }

    [Fact]
    public void AStallSellsItsMartsProductAndHoldsTwelve()
    {
        _game.GoTo(LevelType.Level2);
        _game.Buy(Stall3);
        var stalls = _game.Get<IStallsDataProxy>();
        // Stalls are looked up by product. Stall3 sells GrilledShrimp in this mart, while Shrimp
        // has no unlocked stall and gives null.
        var stall = stalls.GetStallDataProxy(ProductType.GrilledShrimp)!;

        Assert.Null(stalls.GetStallDataProxy(ProductType.Shrimp));
        Assert.Throws<InvalidOperationException>(stall.RemoveProduct);
        while (!stall.IsFull)
            stall.AddProduct();
        Assert.Throws<InvalidOperationException>(stall.AddProduct);
        Assert.Equal(12, stall.ProductsNumber.CurrentValue);
    }

    [Fact]
    public void ThePlayerCarriesUpToCapacityAndLeavesItAllBehindOnTravel()
    {
        var character = _game.Get<ICharacterDataProxy>();
        // Read from the game rather than written as a number, so tuning the starting capacity does
        // not break the test.
        var capacity = character.ProductCapacity.CurrentValue;
        for (var i = 0; i < capacity; i++)
            character.AddProduct(ProductType.Tuna);
        Assert.Throws<InvalidOperationException>(() => character.AddProduct(ProductType.Tuna));
        Assert.Throws<InvalidOperationException>(() => character.RemoveLastProduct(ProductType.Salmon));

        // The list begins with the current count. Travel must then show up as a single 0, so the
        // arms are emptied in one step and not product by product.
        using var counts = character.Products.ObserveCount().ToLiveList();
        character.RemoveLastProduct(ProductType.Tuna);
        _game.GoTo(LevelType.Level2);
        Assert.Equal([capacity, capacity - 1, 0], counts);
    }

    /// <summary>
    /// An empty mart draws 4 customers. Two ponds with the same product and a machine bring that to
    /// 5, and the seven purchases of the last row to 12.
    /// </summary>
    [Theory]
    [InlineData(new PurchaseType[0], 4)]
    [InlineData(new[] { TunaPond1, TunaPond2, CanningMachine }, 5)]
    [InlineData(new[] { TunaPond1, CanningMachine, TunaChef, SalmonPond1, Grill, CaviarChef, SushiChef }, 12)]
    public void ProductsAndExpansionsDrawCustomers(PurchaseType[] built, int customers)
    {
        _game.Buy(built);
        // The count is worked out on request, after the purchases are in place.
        _game.Get<ICustomersDataProxy>().UpdateCustomersCount();
        Assert.Equal(customers, _game.Get<ICustomersDataProxy>().CustomersCount.CurrentValue);
    }

    [Fact]
    public void TicketsAreNeverOverspent()
    {
        var wallet = _game.Get<ITicketsWalletDataProxy>();
        using var skippedAds = wallet.UsedTicketInsteadOfAd.ToLiveList();
        wallet.AddToWallet(3);

        // Of 3 tickets, a request for 4 is refused whole, one for 2 leaves 1, and skipping an ad
        // takes the last. The second skip returns false. Refusals report no event, so just two
        // lines are expected.
        wallet.ConsumeTickets(4);
        wallet.ConsumeTickets(2);
        Assert.True(wallet.TryUseTicketInsteadOfAd(DevToDevKeys.fortune_wheel));
        Assert.False(wallet.TryUseTicketInsteadOfAd(DevToDevKeys.fortune_wheel));

        Assert.Equal(0, wallet.Tickets.CurrentValue);
        Assert.Single(skippedAds);
        Assert.Equal(
            ["ticket_used source=rewarded amount=2", "ticket_used source=fortune_wheel amount=1"],
            _game.Events
        );
    }
}
