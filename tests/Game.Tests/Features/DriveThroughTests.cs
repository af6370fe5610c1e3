/*
 * Plays drive-through visits from the car's arrival to its payment or departure. A test starts its
 * own game from a built save, waits until the order's countdown is above zero, then hands products
 * to the player and walks them into the lane, where they load. The order's data, the models in the
 * trunk, the popup, the badge and the logged events are then checked against one another. Serving
 * needs a waiting car, and serving a whole line at once needs the stronger arms set up in the
 * save.
 */
using Data.DataProxy.DriveOrders;
using Data.DataProxy.Workers;
using Game.Character;
using Game.DriveOrders;
using Game.Products;
using Playtesting;
using Screens;
using Screens.DriveOrderPopup;
using Screens.MainScreen;
using static Data.PurchaseType;

namespace Game.Tests.Features;

/// <summary>A car comes to the drive-through, is loaded from the player's arms, and pays its order once.</summary>
public sealed class DriveThroughTests : IDisposable
{
    /// <summary>
    /// Assigned at the start of a test and not in a constructor, because the save and the ad
    /// outcome differ from test to test. It is null until then, which is why Dispose checks for
    /// null.
    /// </summary>
    private Playtest _game = null!;

    /// <summary>
    /// Looked up again at every read, as are the views below. After a restart has replaced _game
    /// they therefore answer for the new game, where a cached reference would still point into the
    /// old one.
    /// </summary>
    private IDriveOrdersDataProxy Orders => _game.Get<IDriveOrdersDataProxy>();
    private DriveOrderView Lane => _game.Get<DriveOrderView>();
    private DriveOrderBadge Badge => _game.Get<DriveOrderBadge>();
    /// <summary>
    /// Counts the models in the trunk, skipping child nodes that carry no ProductView. Loaded gives
    /// the same amount from the order's data, so comparing the two shows whether the picture and
    /// the state agree.
    /// </summary>
    private int InTrunk =>
        Lane.car.ProductsParentTransform.Children.Count(child => child.Get<ProductView>() is not null);
    private Node DriveCamera => _game.Get<GameCamera>().driveOrderCamera;
    private List<DriveOrderPositionInfo> Lines => Orders.GetDriveOrderInfo().products;
    private int Loaded => Orders.GetCollectedOrderInfo().products.Sum(line => line.Amount);

    public void Dispose() => _game?.Dispose();

    /// <summary>
    /// The rows are the plain button, a ticket, a watched ad and an ad closed early. The ticket row
    /// sets ClosedEarly on purpose: had an ad been shown instead of the ticket being spent, it
    /// would have paid nothing rather than seven times the reward.
    /// </summary>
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
        // Created before the order pays, so that the discrepancy check further down covers that
        // payment.
        var books = new MoneyLedger(_game);
        _game.GiveTickets(tickets);
        WaitForCar();
        // Kept from the time the order stands, since the payment is checked after it is gone. With
        // a reward of 40, the ad button must add 280 and the plain one 40.
        var reward = Orders.GetDriveOrderInfo().reward;
        Assert.True(Badge.driveOrderButton.IsActive);

        foreach (var line in Lines)
            Serve(line.ProductType, line.Amount);
        var popup = _game.WaitFor<DriveOrderPopupView>();
        Assert.True(popup.collectButton.Interactable);
        // Read after the serving and just before the tap, so that the difference measured is the
        // payment alone.
        var dollars = _game.Dollars;
        _game.Tap(forAnAd ? popup.adsCollectButton : popup.collectButton);
        // Leaves time for the ad, the closing popup and the departing car, all of which the checks
        // below look at as finished.
        _game.Run(4);

        Assert.Equal(dollars + times * reward, _game.Dollars);
        Assert.True(books.Discrepancy == 0, $"{books}");
        // An ad is shown just when its button is tapped without a ticket in hand. The next check
        // expects zero tickets in all rows: either none was given or the one given was spent.
        Assert.Equal(forAnAd && tickets == 0 ? 1 : 0, _game.Platform.Ads.Shown.Count);
        Assert.Equal(0, _game.State.ticketsModel.tickets);
        Assert.Equal(times == 0, Lane.car.CarTransform.IsActive);
        Assert.Equal(times == 0, _game.TopScreen is DriveOrderPopupView);
        // The event carries the multiplied amount, and an unpaid order logs none.
        Assert.Equal(
            times == 0 ? [] : [$"order_complete type=drive cash={times * reward}"],
            _game.Events.Where(line => line.Contains("type=drive"))
        );
    }

    /// <summary>
    /// With the ad first there is no ticket, so its button has to show a real ad. With the plain
    /// button first there is one ticket, which a wrongly accepted second tap would spend.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothButtonsTappedForOneOrderPayItOnceAndSpendNoTicketOnItOnceItIsPaid(bool adFirst)
    {
        // StaysOpen holds the ad up until the test closes it, which makes room for the plain tap
        // in between.
        _game = Playtest.Start(
            Saves.BuiltUpTo(CanningMachine, then: StrongArms),
            prepare: g => g.Platform.Ads.Outcome = AdOutcome.StaysOpen
        );
        _game.GiveTickets(adFirst ? 0 : 1);
        WaitForCar();
        var reward = Orders.GetDriveOrderInfo().reward;
        foreach (var line in Lines)
            Serve(line.ProductType, line.Amount);
        var popup = _game.WaitFor<DriveOrderPopupView>();
        var dollars = _game.Dollars;

        if (adFirst)
        {
            // The ad is still up when the order is collected the plain way; its reward then comes too late.
            _game.Tap(popup.adsCollectButton);
            _game.Run(0.3);
            _game.Tap(popup.collectButton);
            _game.Run(0.05);
            _game.Platform.Ads.Close(watched: true);
        }
        else
        {
            // The popup is fading out when its ad button is tapped.
            _game.Tap(popup.collectButton);
            _game.Step();
            _game.Tap(popup.adsCollectButton);
        }
        _game.Run(4);

        // One plain reward exactly. A late ad reward that was also honoured would add seven more,
        // as the multiplied payment in the test above shows.
        Assert.Equal(dollars + reward, _game.Dollars);
        Assert.Equal(adFirst ? 0 : 1, _game.State.ticketsModel.tickets);
        Assert.Single(_game.Events, line => line.Contains("type=drive"));
        Assert.False(Lane.car.CarTransform.IsActive);
    }

    /// <summary>The badge is tapped through a popup that is still appearing: the order opens over it once it has.</summary>
    [Fact]
    public void TheBadgeTappedAsAPopupAppearsOpensTheOrderOverIt()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(CanningMachine));
        WaitForCar();

        // No time runs between the two taps, so the first popup is still appearing when the badge
        // is pressed.
        _game.Tap(_game.Get<MainScreenView>().settingsButton);
        _game.Tap(Badge.driveOrderButton);
        _game.Run(1);

        Assert.IsType<DriveOrderPopupView>(_game.TopScreen);
        // Two screens: the popup opened from the settings button stays on the stack beneath the
        // order.
        Assert.Equal(2, _game.Get<ScreenNavigationSystem>().GetStackCount());
    }

    /// <summary>Stepping into the lane, or out of it, as the van leaves opens nothing: the mart's popups are on their way out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SteppingIntoOrOutOfTheLaneOnTheWayToAnotherMartOpensNothing(bool outOf)
    {
        _game = Playtest.Start(Saves.Complete(LevelType.Level1));
        WaitForCar();
        // To step out during the change, the player must already stand in the loading area before
        // it begins.
        if (outOf)
            _game.Teleport(Lane.interactionArea.Node.Position);

        _game.Get<Data.DataProxy.Levels.ILevelsDataProxy>().ChangeLevel(LevelType.Level2);
        // Follows the level change with no time run in between, so the step falls while the old
        // mart is still being left.
        _game.Teleport(outOf ? Lane.Node.ToWorld(new Vector3(-4, 0, 0)) : Lane.interactionArea.Node.Position);
        _game.WaitForMart();

        Assert.Equal((LevelType.Level2, null), (_game.Mart, _game.TopScreen));
    }

    [Fact]
    public void ALoadingThatFindsItsProductsGoneEndsQuietlyAndTheOrderIsMadeWholeLater()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(CanningMachine, then: StrongArms));
        WaitForCar();
        var first = Lines[0];
        LeaveTheCar();
        Hand(first.ProductType, first.Amount);
        // Steered by hand because Serve would wait for the whole amount. The walk ends as soon as
        // one product is loaded, leaving the rest in the player's arms.
        _game.RunUntil(() => !_game.SteerToward(Lane.interactionArea.Node.Position) || Loaded > 0, withinSeconds: 30);
        _game.Release();

        // Something else takes what the car counted on before the next tick.
        var character = _game.Get<CharacterPresenter>();
        // ReceiveLastProduct hands over one product per call and null once the arms are empty,
        // which ends the loop.
        while (character.ReceiveLastProduct() is { } taken)
            taken.Dispose();
        // Products already in the trunk at this moment still count. After another second the
        // order's data must have reached this number and gone no further.
        var started = InTrunk;
        _game.Run(1);

        Assert.Equal(started, Loaded);
        // Proves the loading was cut off midway: at least one product went in and at least one is
        // missing. This needs a first line of two or more.
        Assert.InRange(started, 1, first.Amount - 1);
        Assert.False(Orders.IsOrderCollected());

        // Brings just the remainder: with 2 of 5 loaded, 3 more are handed over.
        Serve(first.ProductType, first.Amount - started);
        foreach (var line in Lines.Skip(1))
            Serve(line.ProductType, line.Amount);
        Assert.True(Orders.IsOrderCollected());
        Assert.True(_game.WaitFor<DriveOrderPopupView>().collectButton.Interactable);
    }

    [Fact]
    public void AWaitingCarWithAPartFilledTrunkSurvivesARestartAndATripToAnotherMart()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(CanningMachine, then: StrongArms));
        WaitForCar();
        // Taken before the restart, as the values the returning car is compared with.
        var (first, reward, color) = (Lines[0], Orders.GetDriveOrderInfo().reward, Orders.CarColor);
        Serve(first.ProductType, 3);
        LeaveTheCar();
        // Lets the countdown fall by about ten seconds, so that one started afresh by the restart
        // would stand clearly above the value saved next.
        _game.Run(10.5);
        var secondsLeft = Orders.CollectOrderTimeLeft.CurrentValue;

        _game = _game.Restart();
        AssertWaiting();
        _game.GoTo(LevelType.Level2);
        Assert.False(Lane.car.CarTransform.IsActive);
        _game.GoTo(LevelType.Level1);
        AssertWaiting();

        // What the trunk held before counts toward the order.
        Serve(first.ProductType, first.Amount - 3);
        foreach (var line in Lines.Skip(1))
            Serve(line.ProductType, line.Amount);
        var dollars = _game.Dollars;
        _game.Tap(_game.WaitFor<DriveOrderPopupView>().collectButton);
        _game.Run(1);
        Assert.Equal(dollars + reward, _game.Dollars);

        // Reads everything through the properties, so the same checks serve the restarted game and
        // the return from the other mart.
        void AssertWaiting()
        {
            Assert.Equal(reward, Orders.GetDriveOrderInfo().reward);
            // With 200 seconds left before the restart, 198 to 200 pass. The bound stays the same
            // at the second call, so the restart and the trip together may cost no more than two
            // seconds.
            Assert.InRange(Orders.CollectOrderTimeLeft.CurrentValue, secondsLeft - 2, secondsLeft);
            // The car must already stand at its place, not be driving in again.
            Assert.InRange(
                Vector3.Distance(Lane.car.carOrderPosition.Position, Lane.car.CarTransform.Position),
                0,
                1e-3
            );
            Assert.Equal(color, Lane.carRenderer.BodyColor);
            // Children without a ProductView yield null, which OfType drops; what remains must be
            // exactly the three products served.
            Assert.Equal(
                Enumerable.Repeat(first.ProductType, 3),
                Lane.car.ProductsParentTransform.Children.Select(child => child.Get<ProductView>()?.ProductType)
                    .OfType<ProductType>()
            );
            var bubble = Lane.driveOrderMindCloud.driveOrderItemViews[0];
            Assert.Equal((true, $"3/{first.Amount}"), (bubble.Node.IsActive, bubble.collectedAmountText.Text));
            Assert.True(Lane.interactionArea.Node.IsActive);
            Assert.True(Badge.driveOrderButton.IsActive && Badge.badge.IsActive);
            Assert.Equal(
                Utils.GenerateTimeText(Orders.CollectOrderTimeLeft.CurrentValue),
                Badge.carWaitingTimeLeft.Text
            );
        }
    }

    [Fact]
    public void CarsComeOnceTheMartMakesTwoProductsAndOneNotServedLeavesWithItsTrunk()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(TunaPond1, then: StrongArms));
        // Longer than the 95 seconds WaitForCar allows, so a car that was able to come would have
        // been seen by now.
        _game.Run(120);
        Assert.False(Lane.car.CarTransform.IsActive || Badge.driveOrderButton.IsActive);

        _game.Buy(CanningMachine);
        WaitForCar();
        Assert.True(Badge.badge.IsActive);
        _game.Tap(Badge.driveOrderButton);
        var popup = _game.WaitFor<DriveOrderPopupView>();
        Assert.True(DriveCamera.IsActive);
        _game.Tap(popup.closeButton!);
        _game.Run(0.5);
        Assert.False(DriveCamera.IsActive);

        Serve(Lines[0].ProductType, 2);
        LeaveTheCar();
        // The order has been opened and the lane visited by now, and the mark is off. The next car
        // must light it again, as the end of this test checks.
        Assert.False(Badge.badge.IsActive);
        _game.RunUntil(() => Orders.CollectOrderTimeLeft.CurrentValue == 0, withinSeconds: 300);
        // The loading area and the button go as soon as the countdown reaches zero; the car itself
        // gets a few seconds more to drive off.
        Assert.False(Lane.interactionArea.Node.IsActive || Badge.driveOrderButton.IsActive);
        _game.Run(3.5);
        Assert.False(Lane.car.CarTransform.IsActive);
        Assert.Equal(0, InTrunk);

        var waited = _game.RunUntil(() => Orders.CollectOrderTimeLeft.CurrentValue > 0, withinSeconds: 95);
        // The 3.5 seconds already run are added back, so the range is measured from the end of the
        // last countdown: waiting 60 here means 63.5 in all.
        Assert.InRange(3.5 + waited, 49.5, 89.5);
        Assert.Equal(0, Loaded);
        Assert.True(Badge.badge.IsActive);
    }

    [Theory]
    [InlineData(LevelType.Level1)]
    [InlineData(LevelType.Level2)]
    [InlineData(LevelType.Level3)]
    public void EveryMartsLaneIsReachedFromThePavementAndLoadsTheTrunk(LevelType mart)
    {
        // No task's reward dialog stops the walk while the car is awaited.
        _game = Playtest.Start(Saves.BuiltUpTo(Expansion1, mart, then: Saves.AllTasksDone));
        WaitForCar();
        Serve(Lines[0].ProductType, 2);

        Assert.Equal(2, InTrunk);
        // The popup comes up by itself when the player walks in, but two products do not make up
        // the order, so collecting stays disabled.
        Assert.True(_game.WaitFor<DriveOrderPopupView>().collectButton is { Interactable: false });
    }

    /// <summary>Along the pavement from the loading area, outside it.</summary>
    private Vector3 Aside => Lane.Node.ToWorld(new Vector3(-3, 0, 0));

    /// <summary>
    /// A countdown above zero is the sign of a waiting car. The limit leaves a little room over the
    /// longest gap between cars tested above, 89.5 seconds.
    /// </summary>
    private void WaitForCar() =>
        _game.RunUntil(() => Orders.CollectOrderTimeLeft.CurrentValue > 0, withinSeconds: 95, "a car");

    /// <summary>Puts products in the player's arms, as a production would, and walks them to the car.</summary>
    private void Serve(ProductType product, int count)
    {
        // Taken before anything is handed over, because the wait below is for a total: with 3
        // loaded and 2 served it ends at 5.
        var loaded = Loaded;
        // Leaving first makes the walk back a fresh entry into the lane, and keeps products from
        // loading while they are still being handed over.
        LeaveTheCar();
        Hand(product, count);
        _game.WalkTo(Lane.interactionArea.Node.Position);
        _game.RunUntil(() => Loaded == loaded + count, withinSeconds: 5, $"{count} {product} loaded");
    }

    /// <summary>Closes the order, as the player must to walk on, and steps out of the loading area.</summary>
    private void LeaveTheCar()
    {
        // The popup may or may not be open, depending on whether the player has been in the lane,
        // so it is closed only when it is on top.
        if (_game.TopScreen is DriveOrderPopupView popup)
            _game.Tap(popup.closeButton!);
        _game.Run(0.3);
        _game.WalkTo(Aside);
    }

    private void Hand(ProductType product, int count)
    {
        var character = _game.Get<CharacterPresenter>();
        var factories = _game.Get<ProductFactories>();
        // Each product is created at the player's own node and must be accepted. Arms too small
        // for the count fail the test here and not later, as a wait that runs out.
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
        // Pays for the four capacity upgrades. What is left is cleared afterwards, so the test
        // starts without a dollar.
        game.GiveDollars(1_000);
        for (var i = 0; i < 4; i++)
            player.UpgradeCapacityLevel();
        game.Dollars = 0;
    }
}
