/*
 * Checks what a player finds on coming back after time away, and how the same popup lists the
 * marts and leads to another. Time away is made in two ways: Restart closes the game and starts it
 * again later, or the clock is moved between losing and regaining focus. Restart hands back the
 * game to go on with, so rows, popups and ledgers have to be fetched again after it. EarnedIn
 * works out the expected income from the product prices of the current game.
 */
using Content.Models;
using Data.DataProxy.Products;
using Engine.UI;
using Playtesting;
using Screens;
using Screens.CustomizationPopup;
using Screens.MainScreen;
using Screens.SettingsPopup;
using Screens.WelcomeBackPopup;

namespace Game.Tests.Screens;

public sealed class WelcomeBackPopupTests : IDisposable
{
    private static readonly TimeSpan FiveHours = TimeSpan.FromHours(5);

    private Playtest _game = null!;

    /// <summary>
    /// In the order of the marts, so the first row is Level1; looked up on each use, as a restart
    /// replaces the game.
    /// </summary>
    private List<MartItemView> Rows => _game.FindAll<MartItemView>();

    /// <summary>
    /// The field is still null when the start itself throws, and the test should then report that
    /// failure alone.
    /// </summary>
    public void Dispose() => _game?.Dispose();

    [Fact]
    public void FiveHoursAwayPayEveryMartItsIncomeOnce()
    {
        // Its tasks are done, so that no reward comes in while the income is collected.
        _game = Playtest.Start(Saves.Complete(LevelType.Level3, then: Saves.TasksDoneUpTo())).Restart(away: FiveHours);
        var popup = _game.WaitFor<WelcomeBackPopupView>();
        // Opened before anything is collected, so that the ledger sees every payment checked
        // below.
        var books = new MoneyLedger(_game);
        var dollars = _game.Dollars;

        // Each mart earns the prices of its products for every whole hour, a later mart half as much again per step.
        long[] incomes =
        [
            .. Enum.GetValues<LevelType>().Select(mart => EarnedIn(mart, Content.Models.Products.Of(mart), hours: 5)),
        ];
        Assert.Equal(incomes.Select(income => $"{income}"), Rows.Select(row => row.income.Text));
        Assert.Equal("Welcome back!", popup.title.Text);
        foreach (var row in Rows)
        {
            _game.Tap(row.collectButton);
            _game.Run(0.3);
            // The second tap must pay nothing: the total below counts each income once.
            _game.Tap(row.collectButton);
        }
        Assert.Equal(dollars + incomes.Sum(), _game.Dollars);
        Assert.True(books.Discrepancy == 0, $"{books}");

        _game.Tap(popup.closeButton!);
        _game.Run(0.5);
        _game.Tap(_game.Get<MainScreenView>().martIncomeButton);
        _game.WaitFor<WelcomeBackPopupView>();
        // Opened by hand with nothing left to collect, the same popup has another title and its
        // collect buttons are dead.
        Assert.Equal("Your marts", popup.title.Text);
        Assert.All(Rows, row => Assert.Equal(("0", false), (row.income.Text, row.collectButton.Interactable)));

        // Half an hour is too short to be welcomed back, so no screen may open.
        _game = _game.Restart(away: TimeSpan.FromMinutes(30));
        _game.Run(1);
        Assert.Null(_game.TopScreen);
    }

    [Theory]
    [InlineData(1, AdOutcome.ClosedEarly, 7)]
    [InlineData(0, AdOutcome.Watched, 7)]
    [InlineData(0, AdOutcome.ClosedEarly, 0)]
    public void ATicketOrAWatchedAdPaysSevenTimesOver(int tickets, AdOutcome outcome, int times)
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.TunaPond1),
            prepare: game => game.Platform.Ads.Outcome = outcome
        );
        // Given before the restart, so the ticket also has to come through the save.
        _game.GiveTickets(tickets);
        _game = _game.Restart(away: FiveHours);
        _game.WaitFor<WelcomeBackPopupView>();
        var books = new MoneyLedger(_game);
        var (row, dollars) = (Rows[0], _game.Dollars);
        var assets = _game.Get<AssetsProvider>();
        Assert.Same(tickets > 0 ? assets.TicketsIcon : assets.AdsIcon, row.adsButtonIcon.Sprite);

        _game.Tap(row.adsButton);
        _game.Run(0.5);

        // With an ad closed early the factor is 0 and the wallet stays as it was.
        Assert.Equal(dollars + times * EarnedIn(LevelType.Level1, [ProductType.Tuna], hours: 5), _game.Dollars);
        Assert.True(books.Discrepancy == 0, $"{books}");
        // An income that was not paid out can still be collected the plain way.
        Assert.Equal(times == 0, row.collectButton.Interactable);
        Assert.Equal(1 - tickets, _game.Platform.Ads.Shown.Count);
        // Holds in each case: the one ticket given has been spent, or there was none.
        Assert.Equal(0, _game.State.ticketsModel.tickets);
    }

    /// <summary>Three hours of play are not time away, so only the time since the window was left counts.</summary>
    [Theory]
    [InlineData(true, 59, false)]
    [InlineData(true, 60, true)]
    [InlineData(false, 59, false)]
    [InlineData(false, 60, true)]
    public void AnHourAfterLeavingTheWindowOrClosingTheGameBringsThePopup(bool closing, int minutes, bool opens)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1));
        // The clock moves with the window in focus, so these hours must not count: with them, the
        // 59-minute cases would open the popup.
        _game.UtcNow += TimeSpan.FromHours(3);

        var away = TimeSpan.FromMinutes(minutes);
        if (closing)
            _game = _game.Restart(away);
        else
        {
            _game.App.SetFocus(false);
            _game.UtcNow += away;
            _game.App.SetFocus(true);
        }
        _game.Run(1);

        // The limit itself counts as away: 59 minutes bring nothing, 60 bring the popup.
        Assert.Equal(opens, _game.TopScreen is WelcomeBackPopupView);
    }

    /// <summary>The popup is still appearing from the HUD as the player comes back, and is shown again once it has.</summary>
    [Fact]
    public void ComingBackAsTheMartsButtonOpensThePopupWelcomesThePlayerBack()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1));
        _game.UtcNow += TimeSpan.FromHours(3);

        _game.Tap(_game.Get<MainScreenView>().martIncomeButton);
        // Focus goes straight after the tap, with no time run in between, so the popup is caught
        // while it appears.
        _game.App.SetFocus(false);
        _game.UtcNow += FiveHours;
        _game.App.SetFocus(true);
        _game.Run(1);

        var popup = _game.WaitFor<WelcomeBackPopupView>();
        // The title and the income must be those of a welcome, though the popup was asked for as
        // the list of marts.
        Assert.Equal("Welcome back!", popup.title.Text);
        Assert.Equal($"{EarnedIn(LevelType.Level1, [ProductType.Tuna], hours: 5)}", Rows[0].income.Text);
    }

    /// <summary>The welcome appears over an open popup and takes no touches until it has: a tap meanwhile does nothing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapThroughTheWelcomeAsItAppearsOverAnotherPopupDoesNothing(bool onAHat)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        _game.UtcNow += TimeSpan.FromHours(3);
        var hud = _game.Get<MainScreenView>();
        Button target;
        if (onAHat)
        {
            _game.Tap(hud.customizationButton);
            _game.WaitFor<CustomizationPopupView>();
            var sombrero = Hats.Icon(CustomizationId.Hat13);
            target = _game
                .FindAll<CustomizationItemView>()
                .Single(card => card.Node.IsActive && card.icon.Sprite == sombrero)
                .actionButton;
        }
        else
        {
            _game.Tap(hud.settingsButton);
            target = _game.WaitFor<SettingsPopupView>().language;
        }

        _game.App.SetFocus(false);
        _game.UtcNow += FiveHours;
        _game.App.SetFocus(true);
        // Tapped before any time is run, while the welcome is still appearing above the target.
        _game.Tap(target);
        _game.Run(1);

        Assert.IsType<WelcomeBackPopupView>(_game.TopScreen);
        // The popup opened first and the welcome over it; a third would be one that the tap had
        // opened.
        Assert.Equal(2, _game.Get<ScreenNavigationSystem>().GetStackCount());
    }

    [Fact]
    public void TheMartsButtonShowsEveryMartAndTakesThePlayerToAnother()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.MusselFarm1, LevelType.Level2));
        _game.Tap(_game.Get<MainScreenView>().martIncomeButton);
        _game.WaitFor<WelcomeBackPopupView>();
        // Each row shows one of three states: a mart to travel to, the mart the player is in, and
        // one still locked.
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true)],
            Rows.Select(row => (row.toMartButton.IsActive, row.youAreHerePanel.IsActive, row.unlockMartPanel.IsActive))
        );

        _game.Tap(Rows[0].toMartButton);
        _game.WaitForMart();

        Assert.Equal(LevelType.Level1, _game.Mart);
        // The whole list is compared, so a second transition event would fail too.
        Assert.Equal(
            ["level_transition placement=popup_Level2 scene_loaded=Level1"],
            _game.Events.Where(line => line.StartsWith("level_transition"))
        );
    }

    /// <summary>Coming back on the way to another mart is welcomed there, as it opens.</summary>
    [Fact]
    public void ComingBackOnTheWayToAnotherMartIsWelcomedThere()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.MusselFarm1, LevelType.Level2));
        _game.UtcNow += TimeSpan.FromHours(3);
        _game.Tap(_game.Get<MainScreenView>().martIncomeButton);
        _game.WaitFor<WelcomeBackPopupView>();

        _game.Tap(Rows[0].toMartButton);
        // The window is left after the tap but before the wait for the new mart, so the return
        // falls within the journey.
        _game.App.SetFocus(false);
        _game.UtcNow += FiveHours;
        _game.App.SetFocus(true);
        _game.WaitForMart();

        Assert.Equal(LevelType.Level1, _game.Mart);
        Assert.Equal("Welcome back!", _game.WaitFor<WelcomeBackPopupView>().title.Text);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 0.999 gives 99, so 100 means complete. The exception is
    /// at the bottom, where 0.004 would be cut to 0 but shows as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.004f, 1)]
    [InlineData(0.5f, 50)]
    [InlineData(0.999f, 99)]
    [InlineData(1f, 100)]
    public void ProgressShowsInWholePerCentsAndAnythingAtAllAsOne(float progress, int percent) =>
        Assert.Equal(percent, MartItemView.Percent(progress));

    /// <summary>What a mart that makes these products earns in so many hours away.</summary>
    private long EarnedIn(LevelType mart, IEnumerable<ProductType> products, int hours)
    {
        var prices = _game.Get<IProductsDataProxy>();
        var earned = products.Sum(prices.GetProductPrice) * (long)hours;
        // Multiplied before it is halved: for a mart of value 1, dividing first would give 0 and
        // lose the bonus. With 100 earned, the value 1 gives 150 and 2 gives 200; an odd half
        // dollar is dropped.
        return earned + earned * (int)mart / 2;
    }
}
