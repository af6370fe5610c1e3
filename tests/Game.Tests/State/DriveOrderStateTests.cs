/*
 * Follows drive-through orders through their whole life: what an order holds and pays, how it is
 * collected, when cars come and go, and what a save keeps. The tests buy purchases first, since
 * these decide which products an order can ask for. Restart replaces _game, and Orders is looked
 * up on each use, so it refers to the current game.
 */
using Data.DataProxy.DriveOrders;
using Data.DataProxy.Products;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.State;

public sealed class DriveOrderStateTests : IDisposable
{
    private StateFixture _game = new() { FrameLength = 0.25f };

    private IDriveOrdersDataProxy Orders => _game.Get<IDriveOrdersDataProxy>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Two tuna ponds and a salmon pond supply two products, so the order has two lines. Six
    /// different producers still give four lines, which shows the upper limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { TunaPond1, TunaPond2, SalmonPond1 }, 2)]
    [InlineData(new[] { TunaPond1, CanningMachine, TunaChef, SalmonPond1, Grill, CaviarChef }, 4)]
    public void AnOrderHasDistinctProductsAndPaysDriveThroughPrices(PurchaseType[] built, int lines)
    {
        _game.Buy(built);
        var prices = _game.Get<IProductsDataProxy>();
        var amounts = new SortedSet<int>();
        for (var i = 0; i < 50; i++)
        {
            var order = Orders.GenerateOrder();
            Assert.Equal(lines, order.products.DistinctBy(line => line.ProductType).Count());
            Assert.Equal(
                order.products.Sum(line => line.Amount * prices.GetProductInDriveOrderPrice(line.ProductType)),
                order.reward
            );
            amounts.UnionWith(order.products.Select(line => line.Amount));
        }
        // Fifty orders of at least two lines give 100 or more random amounts, enough for all four
        // values to turn up. The sorted set lists them in ascending order.
        Assert.Equal([4, 5, 6, 7], amounts);
    }

    [Fact]
    public void AnOrderIsCollectedWithItsLastProduct()
    {
        _game.Buy(TunaPond1, SalmonPond1);
        using var completions = Orders.OrderCollected.ToLiveList();
        foreach (var line in Orders.GenerateOrder().products)
        {
            for (var i = 0; i < line.Amount; i++)
            {
                // Checked before each product is added, so the order must stay open right up to
                // the last one.
                Assert.False(Orders.IsOrderCollected());
                Orders.AddProductToCollectedOrder(line.ProductType);
                Orders.CheckIsOrderCollected();
            }
        }
        Assert.Single(completions);

        // A new order starts with nothing collected, even straight after a finished one.
        Orders.GenerateOrder();
        Assert.False(Orders.IsOrderCollected());
    }

    [Fact]
    public void CarsKeepComingAndGoingUntilTheMartIsLeft()
    {
        var (arrived, left) = (0, 0);
        Orders.NextCarArrivalTimerEnded += () => arrived++;
        Orders.CollectOrderTimerEnded += () => left++;
        Orders.StartNextCarArrivalTimer();

        Assert.InRange(_game.RunUntil(() => arrived == 1, 100), 49.5, 89.5);
        Assert.Equal(300, _game.RunUntil(() => left == 1, 400), 0.5);
        // Nothing restarts the timer here: the car's leaving must set off the wait for the next.
        Assert.InRange(_game.RunUntil(() => arrived == 2, 100), 49.5, 89.5);

        _game.GoTo(LevelType.Level2);
        _game.Run(400);
        // After the move to another mart, 400 seconds would be enough for another arrival, yet the
        // counts stay as they were.
        Assert.Equal((2, 1, 0), (arrived, left, Orders.GetCollectOrderTimeLeft()));
    }

    [Fact]
    public void AWaitingCarSurvivesARestartButAPaidOneDoesNot()
    {
        _game.Buy(TunaPond1, SalmonPond1);
        var reward = Orders.GenerateOrder().reward;
        Orders.AddProductToCollectedOrder(ProductType.Tuna);
        Orders.StartCollectOrderTimer(0);
        // A wait of 300 seconds less 100 whole ones leaves 200. The extra half second keeps the
        // reading away from the change of a second.
        _game.Run(100.5);
        Orders.CarColor = Color.Hex(0xFF0000);

        _game = _game.Restart(TimeSpan.FromDays(1));
        // The day spent closed is not taken off the wait, unlike a running booster's time.
        Assert.Equal((200, reward), (Orders.GetCollectOrderTimeLeft(), Orders.GetDriveOrderInfo().reward));
        Assert.Equal(1, Orders.GetCollectedOrderInfo().products.Sum(line => line.Amount));
        Assert.Equal(Color.Hex(0xFF0000), Orders.CarColor);

        // Once the reward is granted, the restart must not bring the waiting car back.
        Orders.SetRewardGranted();
        _game = _game.Restart();
        Assert.Equal(0, Orders.GetCollectOrderTimeLeft());
    }
}
