using Data.DataProxy.Tutorial;
using Game.Customers;
using Game.Productions;
using Playtesting;

namespace Game.Tests.Play;

public sealed class CustomerSpawnTests
{
    [Fact]
    public void NobodyIsSentInWhileThereIsNothingToBuy()
    {
        using var game = Playtest.Start();
        new Autopilot(game).PlayUntil(
            () => game.State.tutorialModel.tutorialStep == TutorialStep.PurchasedCashRegister,
            withinSeconds: 60
        );
        game.Run(30);

        Assert.Empty(game.Get<CustomersController>().Customers);
        Assert.All(game.Get<IReadOnlyList<CustomerFactory>>(), pool => Assert.Empty(pool.InUse));
    }

    /// <summary>
    /// Shopping lists drawn many times over for the products on sale (oldest stall first, so the last is the newest),
    /// how many live customers still need each, and the stalls that are full. Every list in
    /// <paramref name="lists"/> comes up, and no other; a list is written as its products in the order of sale.
    /// </summary>
    [Theory]
    // Alone, the newest product is left out once four customers need it.
    [InlineData("Tuna", "3", "", "Tuna")]
    [InlineData("Tuna", "4", "", "")]
    // Second of two, it is left out from three, and below three always taken; an older product is left out from four.
    [InlineData("Tuna CannedTuna", "2 3", "", "Tuna")]
    [InlineData("Tuna CannedTuna", "3 2", "", "CannedTuna; Tuna CannedTuna")]
    [InlineData("Tuna CannedTuna", "4 2", "", "CannedTuna")]
    // Third or later, it is left out from six.
    [InlineData("Tuna CannedTuna Fillet", "4 4 5", "", "Fillet")]
    [InlineData("Tuna CannedTuna Fillet", "0 4 6", "", "Tuna")]
    [InlineData(
        "Tuna CannedTuna Fillet",
        "0 0 2",
        "",
        "Fillet; Tuna Fillet; CannedTuna Fillet; Tuna CannedTuna Fillet"
    )]
    // Full stalls are taken newest first, at most four of them; the rest of a list is drawn at random.
    [InlineData(
        "Tuna CannedTuna Fillet Salmon Steak",
        "0 0 0 0 3",
        "Tuna CannedTuna Fillet Salmon Steak",
        "Steak; Salmon Steak; Fillet Salmon Steak; CannedTuna Fillet Salmon Steak"
    )]
    [InlineData(
        "Tuna CannedTuna Fillet",
        "0 0 3",
        "CannedTuna",
        "CannedTuna; Tuna CannedTuna; CannedTuna Fillet; Tuna CannedTuna Fillet"
    )]
    public void OrdersFavourTheNewestProductAndFullStallsAndAvoidWhatManyWaitFor(
        string onSale,
        string needs,
        string full,
        string lists
    )
    {
        using var host = new HeadlessHost(seed: 7);
        var products = onSale.Split(' ').Select(Enum.Parse<ProductType>).ToList();
        var needed = needs.Split(' ').Select(int.Parse).ToList();
        var fullStalls = full.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<ProductType>);
        var orders = Enumerable
            .Range(0, 500)
            .Select(_ =>
                OrderGenerator.GenerateOrder(
                    products,
                    product => needed[products.IndexOf(product)],
                    fullStalls.Contains
                )
            )
            .ToList();

        string Written(List<OrderProductInfo> order) =>
            string.Join(' ', products.Where(product => order.Exists(line => line.ProductType == product)));
        Assert.Equal(lists.Split("; ").Order(), orders.Select(Written).Distinct().Order());
        Assert.All(orders, order => Assert.Equal(order.Count, order.DistinctBy(line => line.ProductType).Count()));

        // The newest product comes one or two at a time, any other one to three.
        var lines = orders.SelectMany(order => order).ToLookup(line => line.ProductType == products[^1]);
        if (lines[true].Any())
            Assert.Equal([1, 2], lines[true].Select(line => line.DesiredNumber).Distinct().Order());
        if (lines[false].Any())
            Assert.Equal([1, 2, 3], lines[false].Select(line => line.DesiredNumber).Distinct().Order());

        // Customers visit the stalls of a list in no fixed order.
        var longer = orders.Where(order => order.Count > 1).ToList();
        if (longer.Count > 0)
            Assert.True(longer.Select(order => order[0].ProductType).Distinct().Count() > 1);
    }

    /// <summary>A customer pushes a cart from four products; from five once more than five kinds are made.</summary>
    [Fact]
    public void ACustomerPushesACartWhenTheOrderReachesTheCartSize()
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.Grill));
        var (customers, productions) = (game.Get<CustomersController>(), game.Get<ProductionsController>());
        var seen = new HashSet<CustomerStateMachine>();
        var newcomers = new List<(int Products, bool Cart)>();
        game.Stepped += () =>
        {
            foreach (var customer in customers.Customers.Where(seen.Add))
                newcomers.Add(
                    (
                        customer.Order.Sum(line => line.DesiredNumber),
                        customer.CustomerView.ShoppingCartView.Node.IsActive
                    )
                );
        };

        foreach (var (kinds, cartSize) in new[] { (5, 4), (6, 5) })
        {
            if (kinds == 6)
                game.Buy(PurchaseType.Stall6, PurchaseType.CaviarChef);
            Assert.Equal(kinds, productions.GetUnlockedProductions().Count);
            newcomers.Clear();
            game.RunUntil(
                () =>
                    newcomers.Exists(newcomer => newcomer.Products == cartSize - 1)
                    && newcomers.Exists(newcomer => newcomer.Products == cartSize),
                withinSeconds: 900
            );
            Assert.All(newcomers, newcomer => Assert.Equal(newcomer.Products >= cartSize, newcomer.Cart));
        }
    }
}
