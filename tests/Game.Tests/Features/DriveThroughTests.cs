using Data.DataProxy.DriveOrders;
using Data.DataProxy.Workers;
using Game.Character;
using Game.DriveOrders;
using Game.Products;
using Playtesting;
using Screens.DriveOrderPopup;
using Screens.MainScreen;
using static Data.PurchaseType;

namespace Game.Tests.Features;

/// <summary>A car comes to the drive-through, is loaded from the player's arms, and pays its order once.</summary>
public sealed class DriveThroughTests : IDisposable
{
    private Playtest _game = null!;

    private IDriveOrdersDataProxy Orders => _game.Get<IDriveOrdersDataProxy>();
    private DriveOrderView Lane => _game.Get<DriveOrderView>();
    private DriveOrderBadge Badge => _game.Get<DriveOrderBadge>();
    private List<DriveOrderPositionInfo> Lines => Orders.GetDriveOrderInfo().products;
    private int Loaded => Orders.GetCollectedOrderInfo().products.Sum(line => line.Amount);

    public void Dispose() => _game?.Dispose();

    [Theory]
    [InlineData(false, 0, AdOutcome.Watched, 1)]
    [InlineData(true, 1, AdOutcome.ClosedEarly, 7)]
    [InlineData(true, 0, AdOutcome.Watched, 7)]
    [InlineData(true, 0, AdOutcome.ClosedEarly, 0)]
    public void AWholeOrderCarriedToTheCarPaysOnceOrSevenTimesForATicketOrAWatchedAd(
        bool forAnAd,
        int tickets,
        AdOutcome outcome,
        int times
    )
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(CanningMachine, then: StrongArms),
            prepare: g => g.Platform.Ads.Outcome = outcome
        );
        _game.GiveTickets(tickets);
        WaitForCar();
        var reward = Orders.GetDriveOrderInfo().reward;
        Assert.True(Badge.driveOrderButton.IsActive);

        foreach (var line in Lines)
            Serve(line.ProductType, line.Amount);
        var popup = _game.WaitFor<DriveOrderPopupView>();
        Assert.True(popup.collectButton.Interactable);
        var dollars = _game.Dollars;
        _game.Tap(forAnAd ? popup.adsCollectButton : popup.collectButton);
        _game.Run(4);

        Assert.Equal(dollars + times * reward, _game.Dollars);
        Assert.Equal(forAnAd && tickets == 0 ? 1 : 0, _game.Platform.Ads.Shown.Count);
        Assert.Equal(0, _game.State.ticketsModel.tickets);
        Assert.Equal(times == 0, Lane.car.CarTransform.IsActive);
        Assert.Equal(times == 0, _game.TopScreen is DriveOrderPopupView);
        Assert.Equal(
            times == 0 ? [] : [$"order_complete type=drive cash={times * reward}"],
            _game.Events.Where(line => line.Contains("type=drive"))
        );
    }

    /// <summary>Along the pavement from the loading area, outside it.</summary>
    private Vector3 Aside => Lane.Node.ToWorld(new Vector3(-3, 0, 0));

    private void WaitForCar() =>
        _game.RunUntil(() => Orders.CollectOrderTimeLeft.CurrentValue > 0, withinSeconds: 95, "a car");

    /// <summary>Puts products in the player's arms, as a production would, and walks them to the car.</summary>
    private void Serve(ProductType product, int count)
    {
        var loaded = Loaded;
        LeaveTheCar();
        Hand(product, count);
        _game.WalkTo(Lane.interactionArea.Node.Position);
        _game.RunUntil(() => Loaded == loaded + count, withinSeconds: 5, $"{count} {product} loaded");
    }

    /// <summary>Closes the order, as the player must to walk on, and steps out of the loading area.</summary>
    private void LeaveTheCar()
    {
        if (_game.TopScreen is DriveOrderPopupView popup)
            _game.Tap(popup.closeButton!);
        _game.Run(0.3);
        _game.WalkTo(Aside);
    }

    private void Hand(ProductType product, int count)
    {
        var character = _game.Get<CharacterPresenter>();
        var factories = _game.Get<ProductFactories>();
        for (var i = 0; i < count; i++)
            Assert.True(
                character.TrySendProduct(
                    factories.Create(product, new(_game.Player.Position, Quaternion.Identity, _game.Player.Node))
                )
            );
        _game.Run(0.3);
    }

    /// <summary>Arms that hold a whole line of an order.</summary>
    private static void StrongArms(StateFixture game)
    {
        var player = game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Player);
        game.GiveDollars(1_000);
        for (var i = 0; i < 4; i++)
            player.UpgradeCapacityLevel();
        game.Dollars = 0;
    }
}
