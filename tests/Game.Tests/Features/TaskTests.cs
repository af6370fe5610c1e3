/*
 * Plays the short-term tasks through their HUD card: what it asks for, what counts towards it,
 * what it pays and how it shares the screen with toasts. Most tests build a save whose tasks are
 * done up to the one under test, wait for IsCardUp, do what the card asks and then compare its
 * text, the wallets and the task_complete events. TasksDone reads those events, so its count tells
 * how many tasks have been paid. The card animates in and out between tasks, so the tests wait for
 * its states in order.
 */
using Data.DataProxy.DriveOrders;
using Data.DataProxy.ShortTermTasks;
using Data.DataProxy.Wallets;
using Playtesting;
using Screens.Dialogs;
using Screens.MainScreen;
using Screens.UpgradesPopup;

namespace Game.Tests.Features;

public sealed class TaskTests : IDisposable
{
    private Playtest _game = null!;

    private ShortTermTaskPanelView Card => _game.Get<ShortTermTaskPanelView>();
    private string CardText => $"{Card.titleText.Text} | {Card.targetObjectName.Text} | {Card.rewardText.Text}";
    /// <summary>
    /// Full scale means the card has finished arriving; IsShown is already true while it is still
    /// growing.
    /// </summary>
    private bool IsCardUp => Card.Node.LocalScale.X == 1;

    public void Dispose() => _game?.Dispose();

    /// <summary>A task that is bought on the floor: the card shows it, points the camera at it and pays as it leaves.</summary>
    [Theory]
    [InlineData(PurchaseType.TunaPond1, ShortTermTaskType.Stall2, "Buy the | second stall | 5", 5, 0)]
    [InlineData(PurchaseType.TunaChef, ShortTermTaskType.CashierA, "Buy the | cashier | 1", 0, 1)]
    public void BuyingWhatTheCardAsksForPaysItsReward(
        PurchaseType builtUpTo,
        ShortTermTaskType task,
        string card,
        long dollars,
        long tickets
    )
    {
        // Earlier tasks are marked done, so the task named in the row is the one the card shows.
        _game = Playtest.Start(Saves.BuiltUpTo(builtUpTo, then: Saves.TasksDoneUpTo(task)));
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal(card, CardText);
        Assert.Same(tickets > 0 ? Assets.TicketsIcon : Assets.DollarsIcon, Card.rewardIcon.Sprite);

        // The camera goes to the pay-in area once, however often the button is pressed on its way.
        var camera = _game.Get<GameCamera>();
        // Any camera move left from the start has to end first, or it would be timed as part of
        // the trip.
        _game.RunUntil(() => !camera.IsShowing, withinSeconds: 10);
        _game.Run(1);
        _game.Tap(Card.viewButton);
        // The length of an undisturbed trip, against which the trip with a second press is
        // compared.
        var once = _game.RunUntil(() => !camera.IsShowing, withinSeconds: 5);
        _game.Run(1);
        _game.Tap(Card.viewButton);
        _game.Run(0.3);
        _game.Tap(Card.viewButton);
        // The second press comes 0.3 seconds into the trip. If it began the trip again, one of 2.0
        // seconds would take 2.3 and the comparison to one decimal would fail.
        Assert.Equal(once, 0.3 + _game.RunUntil(() => !camera.IsShowing, withinSeconds: 10), precision: 1);

        // Works because these tasks carry the same name as their purchase; a row with a task named
        // otherwise would throw here.
        var purchase = Enum.Parse<PurchaseType>($"{task}");
        // Read before the price is handed over. The missing amount is given and then spent at the
        // pay-in, so the reward is the whole difference.
        var (dollarsBefore, ticketsBefore) = (_game.Dollars, _game.State.ticketsModel.tickets);
        _game.GiveDollars(_game.MissingFor(purchase));
        _game.WalkTo(_game.PayInOf(purchase));
        _game.RunUntil(() => _game.Get<Data.DataProxy.Purchases.IPurchasesDataProxy>().IsPurchased(purchase), 10);
        // The order matters: the card is ticked, leaves, and then the next one arrives within the
        // two seconds that follow.
        _game.RunUntil(() => Card.completedMark.IsActive, withinSeconds: 1);
        _game.RunUntil(() => !Card.IsShown, withinSeconds: 1);
        _game.Run(2);

        Assert.Equal(
            (dollarsBefore + dollars, ticketsBefore + tickets),
            (_game.Dollars, _game.State.ticketsModel.tickets)
        );
        // One of the two amounts is zero in each row, so their sum is the reward: 5 + 0 dollars or
        // 0 + 1 ticket.
        Assert.Contains(
            $"task_complete level=Level1 name={task} reward_type={(tickets > 0 ? "Tickets" : "Cash")} "
                + $"reward_amount={dollars + tickets}",
            _game.Events
        );
        Assert.True(IsCardUp);
        Assert.NotEqual(card, CardText);
    }

    /// <summary>The first tickets a task pays bring the tickets dialog with them; once it has been collected, no more.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstTicketsFromATaskOpenTheTicketsDialog(bool collectedBefore, bool opens)
    {
        // The cashier task pays one ticket, which makes it the shortest way to a first ticket
        // reward.
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.TunaChef,
                then: game =>
                {
                    Saves.TasksDoneUpTo(ShortTermTaskType.CashierA)(game);
                    game.State.ticketsModel.showedTicketsPopup = collectedBefore;
                }
            )
        );
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        _game.Buy(PurchaseType.CashierA);
        _game.RunUntil(() => TasksDone().Count == 1, withinSeconds: 3);
        _game.Run(1);

        Assert.Equal(opens, _game.TopScreen is TicketsPopupView);
        // The ticket is paid whether or not the dialog opens.
        Assert.Equal(1, _game.State.ticketsModel.tickets);
    }

    /// <summary>A mart begun before there were tasks passes over what it has already, and pays from then on.</summary>
    [Fact]
    public void AnOlderSaveCompletesWhatIsDoneAlreadyWithoutPay()
    {
        // No task is marked done by this save; the flag alone makes the game pass over tasks whose
        // goals the mart already meets.
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.Stall3,
                then: game => game.State.GetCurrentLevelModel().shortTermTasksModel.skipCompletedTasks = true
            )
        );
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal("Buy the | fillet station | 15", CardText);
        // Tasks passed over must not be reported as completed either.
        Assert.DoesNotContain(_game.Events, line => line.StartsWith("task_complete"));

        _game.Buy(PurchaseType.TunaChef);
        _game.Run(2);
        // The list holds this one event, so the skipped tasks were not paid late. The task is
        // called TunaChef1, unlike its purchase.
        Assert.Equal(["task_complete level=Level1 name=TunaChef1 reward_type=Cash reward_amount=15"], TasksDone());
        // The flag is off again by now; left on, it would let later tasks go by without pay.
        Assert.False(_game.Get<IShortTermTasksDataProxy>().SkipCompletedTasks);
    }

    /// <summary>Products the player puts on a stall, or loads into a car, count; the count outlives the game and the mart.</summary>
    [Fact]
    public void AHalfDoneDeliveryIsSavedThroughARestartAndATripToAnotherMart()
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo(ShortTermTaskType.Deliver20Products))
        );
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal("Stock the stalls | Products: 0/20 | 40", CardText);

        _game.WalkTo(_game.OutputOf(PurchaseType.TunaPond1));
        // Three products are carried here and set down on the stall, which brings the count to 3.
        _game.RunUntil(() => _game.Carried.Count == 3, withinSeconds: 15);
        _game.WalkTo(_game.DropOffOf(PurchaseType.Stall1));
        _game.RunUntil(() => _game.Carried.Count == 0, withinSeconds: 5);
        _game.Run(1);
        // The order is filled through its data, with no car to wait for on the floor; its one
        // product makes the count 3 + 1 = 4.
        var car = _game.Get<IDriveOrdersDataProxy>();
        car.GenerateOrder();
        car.AddProductToCollectedOrder(ProductType.Tuna);
        Assert.Equal("Products: 4/20", Card.targetObjectName.Text);

        // The field takes the restarted game, so the properties and Dispose work on that one from
        // here on.
        _game = _game.Restart();
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal("Products: 4/20", Card.targetObjectName.Text);

        _game.GoTo(LevelType.Level2);
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        // The other mart shows a task of its own, so the delivery's count has to be kept apart
        // until the return.
        Assert.Equal("Buy the | cash register | 20", CardText);
        _game.GoTo(LevelType.Level1);
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal("Products: 4/20", Card.targetObjectName.Text);
    }

    /// <summary>Dollars gained count from anywhere, and spending them takes nothing back.</summary>
    [Fact]
    public void ACashTaskCountsWhatComesInAndNotWhatGoesOut()
    {
        // The 1000 dollars are in the wallet before the card appears, and it still starts at
        // 0/600: money held earlier does not count.
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.Grill,
                then: game =>
                {
                    Saves.TasksDoneUpTo(ShortTermTaskType.Collect600Cash)(game);
                    game.GiveDollars(1000);
                }
            )
        );
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal("Collect cash | <sprite name=\"SoftMoney\"> 0/600 | 100", CardText);

        _game.GiveDollars(100);
        _game.Get<IDollarWalletDataProxy>().TakeFromWallet(500);
        _game.GiveDollars(200);
        // The gains of 100 and 200 make 300, although the wallet itself is 200 dollars lower after
        // the 500 spent.
        Assert.EndsWith(" 300/600", Card.targetObjectName.Text);

        // Brings the count to exactly 600, so reaching the goal is enough to complete the task.
        _game.GiveDollars(300);
        _game.Run(2);
        Assert.Equal(
            ["task_complete level=Level1 name=Collect600Cash reward_type=Cash reward_amount=100"],
            TasksDone()
        );
    }

    /// <summary>Each upgrade of the cheapest target pays; one bought while its card is still arriving counts too.</summary>
    [Fact]
    public void AnUpgradeBoughtWhileItsCardArrivesIsPaid()
    {
        // The wallet is filled well beyond need, so that a lack of dollars cannot stop either
        // upgrade.
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.TunaPond1,
                then: game =>
                {
                    Saves.TasksDoneUpTo(ShortTermTaskType.Upgrades)(game);
                    game.GiveDollars(10_000);
                }
            )
        );
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        Assert.Equal("Upgrade | your capacity | 25", CardText);
        _game.Tap(_game.Get<MainScreenView>().upgradesButton);
        // The button is looked up once and pressed twice with the popup left open, which lets the
        // second press fall in the short time before the card is up.
        var capacity = _game
            .WaitFor<UpgradesPopupView>()
            .GetTab(UpgradeItemType.Worker)
            .upgradeItemViews[0]
            .capacityUpgradePanelView.upgradeButton;

        _game.Tap(capacity);
        // Waits for the old card to leave and then for the new one to begin arriving; a press
        // before that would still belong to the first task.
        _game.RunUntil(() => !Card.IsShown, withinSeconds: 2);
        _game.RunUntil(() => Card.IsShown, withinSeconds: 1);
        _game.Tap(capacity);
        // Confirms that the press really came while the card was still arriving.
        Assert.False(IsCardUp);

        _game.RunUntil(() => TasksDone().Count == 2, withinSeconds: 3);
        _game.RunUntil(() => IsCardUp, withinSeconds: 3);
        // The same words stand for a third upgrade task, as two have already been paid.
        Assert.Equal("Upgrade | your capacity | 25", CardText);
    }

    /// <summary>Panels take turns, a priority one first among those waiting, and the task card comes back after them.</summary>
    [Fact]
    public void ToastsPlayOneAtATimeAndGiveTheCardBack()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1));
        _game.RunUntil(() => IsCardUp, withinSeconds: 2);
        var toasts = _game.Get<HudToastsManager>();
        var played = new List<string>();
        var playing = new Queue<Action>();
        // Builds a panel that only notes its name and direction and queues its callback, so a
        // panel lasts until the test calls that callback.
        HudToastsManager.PanelAnimation Panel(string name) =>
            (show, onFinished) =>
            {
                played.Add($"{name} {(show ? "in" : "out")}");
                playing.Enqueue(onFinished);
            };

        // The requests come at the same moment, while the task card still holds the place.
        // "urgent" is asked for last but plays first, because the choice is made once the card has
        // left.
        toasts.ShowHidePanel(Panel("first"), show: true);
        toasts.ShowHidePanel(Panel("waiting"), show: true, delay: 1);
        toasts.ShowHidePanel(Panel("urgent"), show: true, isPriority: true);
        _game.Run(0.8);
        Assert.Equal(["urgent in"], played);
        Assert.False(Card.IsShown);
        // Finishing a panel lets the next one start, which queues another callback; the loop ends
        // when no panel has followed. Each 1.5 seconds is longer than the one-second delay of
        // "waiting".
        while (playing.TryDequeue(out var finish))
        {
            finish();
            _game.Run(1.5);
        }

        Assert.Equal(["urgent in", "first in", "waiting in"], played);
        _game.Run(0.5);
        Assert.True(IsCardUp);
        // An idle manager shows that no panel is left waiting once the card is back.
        Assert.True(toasts.IsIdle);
    }

    private AssetsProvider Assets => _game.Get<AssetsProvider>();

    /// <summary>
    /// Builds a new list from the log at each call, so it can be polled while the game runs.
    /// </summary>
    private List<string> TasksDone() => [.. _game.Events.Where(line => line.StartsWith("task_complete"))];
}
