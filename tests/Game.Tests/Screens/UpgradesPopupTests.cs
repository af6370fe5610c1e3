/*
 * Plays the upgrades popup as a player does, by taps on the HUD and on its buttons, and checks
 * prices, levels, icons and reported events. Open starts a game from a save and waits for the
 * popup; a test that times the opening starts the game itself. The Popup, You and Player
 * properties look things up in the current game, so the game has to be started before they are
 * read. UpToTheAdLevel prepares the save for the tests of the upgrade paid by an ad or a ticket.
 */
using Data.DataProxy.Workers;
using Playtesting;
using Screens.MainScreen;
using Screens.UpgradesPopup;
using Screens.WelcomeBackPopup;

namespace Game.Tests.Screens;

public sealed class UpgradesPopupTests : IDisposable
{
    private Playtest _game = null!;

    /// <summary>
    /// Finds the popup while it is closed too, which the pulse test relies on when it reads a
    /// button before the first tap.
    /// </summary>
    private UpgradesPopupView Popup => _game.FindAll<UpgradesPopupView>()[0];
    private UpgradeItemView You => Popup.GetTab(UpgradeItemType.Worker).upgradeItemViews[0];
    private WorkerDataProxy Player => _game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Player);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DollarsBuyTheNextLevelWhileTheWalletHoldsItsPrice()
    {
        Open(Saves.BuiltUpTo(PurchaseType.TunaPond1));
        var capacity = You.capacityUpgradePanelView;
        Assert.Equal(("20", false), (capacity.upgradeCost.Text, capacity.upgradeButton.Interactable));

        // The wallet fills while the popup is open, so the button has to come alive without a
        // reopening.
        _game.Dollars = 25;
        Assert.True(capacity.upgradeButton.Interactable);
        _game.Tap(capacity.upgradeButton);

        // 25 dollars less the price of 20 leave 5, too few for the next level at 50, so the button
        // goes dead again.
        Assert.Equal((2, 5L), (Player.GetCapacityLevel(), _game.Dollars));
        Assert.Equal(("50", false), (capacity.upgradeCost.Text, capacity.upgradeButton.Interactable));
        Assert.Contains("character_upgrades type=capacity price=20", _game.Events);
    }

    /// <summary>The player's last capacity level is for an ad; a ticket that arrives while the popup is open takes its place.</summary>
    [Theory]
    [InlineData(1, AdOutcome.ClosedEarly, true)]
    [InlineData(0, AdOutcome.Watched, true)]
    [InlineData(0, AdOutcome.ClosedEarly, false)]
    public void AnAdUpgradeTakesATicketOrAWatchedAd(int tickets, AdOutcome outcome, bool upgraded)
    {
        Open(
            Saves.BuiltUpTo(PurchaseType.TunaPond1, then: UpToTheAdLevel),
            game => game.Platform.Ads.Outcome = outcome
        );
        var capacity = You.capacityUpgradePanelView;
        // Given after the popup has opened, so the ad icon must change to the ticket on the spot.
        _game.GiveTickets(tickets);
        var assets = _game.Get<AssetsProvider>();
        Assert.Equal(
            (Content.UI.Skin.Violet, tickets > 0 ? assets.TicketsIcon : assets.AdsIcon, "Free"),
            (capacity.upgradeButton.Sprite, capacity.upgradeButtonIcon.Sprite, capacity.upgradeCost.Text)
        );

        _game.Tap(capacity.upgradeButton);
        _game.Run(0.5);

        Assert.Equal(upgraded ? 5 : 4, Player.GetCapacityLevel());
        // One ticket means no ad at all, which is why the first case upgrades though its ad would
        // be closed early; without a ticket one ad is shown, whatever its outcome.
        Assert.Equal(1 - tickets, _game.Platform.Ads.Shown.Count);
        if (!upgraded)
            return;
        // The price is reported as ADs even when a ticket has paid.
        Assert.Contains("character_upgrades type=capacity price=ADs", _game.Events);
        Assert.Equal(
            ("MAX", false, false, Content.UI.Skin.Grey),
            (
                capacity.upgradeCost.Text,
                capacity.upgradeButtonIcon.IsActive,
                capacity.upgradeButton.Interactable,
                capacity.upgradeButton.Sprite
            )
        );
    }

    [Fact]
    public void EachTabListsWhatTheMartHasAndHidesWhatIsNotBoughtYet()
    {
        Open(Saves.BuiltUpTo(PurchaseType.TunaChef));
        Assert.False(You.speedUpgradePanelView.Node.IsActive);
        var shelver = Popup.GetTab(UpgradeItemType.Worker).upgradeItemViews[(int)WorkerType.ShelverA];
        Assert.Equal(
            ("???", Color.Black, false),
            (shelver.title.Text, shelver.icon.Tint, shelver.capacityUpgradePanelView.upgradeButton.IsActive)
        );

        // Closed on this tab and opened again, the popup must return to it; the last assertion
        // checks that the worker tab stays hidden.
        _game.Tap(Popup.GetTab(UpgradeItemType.Chief).tabButton);
        _game.Tap(Popup.closeButton!);
        _game.Run(0.5);
        _game.Tap(_game.Get<MainScreenView>().upgradesButton);
        _game.WaitFor<UpgradesPopupView>();

        var chefs = Popup.GetTab(UpgradeItemType.Chief).upgradeItemViews;
        // Null stands for a hidden row: one chef is hired, two are listed without a name and the
        // fourth is not shown.
        Assert.Equal(
            ["Fillet chef", "???", "???", null],
            chefs.Select(chef => chef.Node.IsActive ? chef.title.Text : null)
        );
        Assert.False(Popup.GetTab(UpgradeItemType.Worker).tab.IsActive);
    }

    [Fact]
    public void AnAdUpgradePulsesEveryThreeSecondsWhileThePopupIsOpen()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1, then: UpToTheAdLevel));
        var pulse = You.capacityUpgradePanelView.CallToActionButton;
        // The second opening shows that the three seconds are counted afresh each time, not
        // carried on from the first.
        for (var opening = 0; opening < 2; opening++)
        {
            _game.Tap(_game.Get<MainScreenView>().upgradesButton);
            Assert.Equal(3, _game.RunUntil(() => pulse.IsPulsing, withinSeconds: 4), 0.05);
            _game.Run(0.1);
            Assert.NotEqual(Vector3.One, pulse.Node.LocalScale);

            _game.Tap(Popup.closeButton!);
            _game.Run(0.5);
            // The popup was closed during a pulse, so the scale has to be put back to exactly one.
            Assert.Equal((false, Vector3.One), (pulse.IsPulsing, pulse.Node.LocalScale));
        }
    }

    [Fact]
    public void AHiredWorkerIsShownUpgradedAndThePopupComesBack()
    {
        Open(Saves.BuiltUpTo(PurchaseType.ShelverA));
        var shelver = Popup.GetTab(UpgradeItemType.Worker).upgradeItemViews[1].speedUpgradePanelView;
        _game.Dollars = 100_000;

        _game.Tap(shelver.upgradeButton);

        // The popup goes away by itself on the tap, and the wait below gives it six seconds to
        // return unasked.
        Assert.Null(_game.TopScreen);
        Assert.IsType<UpgradesPopupView>(_game.WaitFor<UpgradesPopupView>(withinSeconds: 6));
        Assert.Equal(2, _game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.ShelverA).GetSpeedLevel());
    }

    /// <summary>The player leaves for another mart while the camera shows the worker: the popup stays behind.</summary>
    [Fact]
    public void LeavingTheMartWhileAHiredWorkerIsShownBringsNoPopupBack()
    {
        // With the tasks done, as the upgrade would otherwise pay a task's first tickets and open their dialog.
        Open(Saves.BuiltUpTo(PurchaseType.ShelverA, LevelType.Level2, then: Saves.AllTasksDone));
        var shelver = Popup.GetTab(UpgradeItemType.Worker).upgradeItemViews[1].speedUpgradePanelView;
        _game.Dollars = 100_000;

        _game.Tap(shelver.upgradeButton);
        // Noted right after the upgrade, so that the wait below ends 2.3 seconds from it however
        // long the marts popup took to appear.
        var upgradedAt = Time.Now;
        _game.Tap(_game.Get<MainScreenView>().martIncomeButton);
        _game.WaitFor<WelcomeBackPopupView>();
        // The camera flies back, and the popup would return, as the old mart is on its way out.
        _game.RunUntil(() => Time.Now > upgradedAt + 2.3, withinSeconds: 3);
        _game.Tap(_game.FindAll<MartItemView>()[0].toMartButton);
        _game.WaitForMart();
        // Leaves time for a late popup to show itself in the new mart.
        _game.Run(3);

        Assert.Equal((LevelType.Level1, null), (_game.Mart, _game.TopScreen));
    }

    /// <summary>
    /// Stops at level 4, so that the next upgrade is the fifth and last, and empties the wallet so
    /// that dollars cannot pay for anything.
    /// </summary>
    private static void UpToTheAdLevel(StateFixture game)
    {
        var player = game.Get<IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.Player);
        game.GiveDollars(1000);
        while (player.GetCapacityLevel() < 4)
            player.UpgradeCapacityLevel();
        game.Dollars = 0;
    }

    /// <summary>
    /// Returns only once the popup is up, so a test can tap its buttons at once.
    /// </summary>
    private void Open(MemoryFolder save, Action<Playtest>? prepare = null)
    {
        _game = Playtest.Start(save, prepare: prepare);
        _game.Tap(_game.Get<MainScreenView>().upgradesButton);
        _game.WaitFor<UpgradesPopupView>();
    }
}
