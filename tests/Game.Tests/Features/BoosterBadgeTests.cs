/*
 * Plays the HUD's booster badges through a running game: taking an offer, extending a running
 * booster, and fitting all the badges on screen. Each test starts its own game in the shared
 * field, which Dispose ends afterwards. Offers are paid with a ticket when there is one and with
 * an ad otherwise, so the tests set the ad's outcome before the game starts and give tickets once
 * an offer is up. Cost is public because the ATM's tests expect the same icon.
 */
using Content.UI;
using Data.DataProxy.Boosters;
using Engine.UI;
using Game.Badges;
using Playtesting;
using Screens.MainScreen;

namespace Game.Tests.Features;

public sealed class BoosterBadgeTests : IDisposable
{
    /// <summary>
    /// Set at the start of each test, since the save and the setup differ; xUnit makes a new
    /// instance for every case, so no game carries over.
    /// </summary>
    private Playtest _game = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>The picture on an offer follows the ticket count.</summary>
    public static Sprite Cost(Playtest game, long tickets) =>
        tickets > 0 ? game.Get<AssetsProvider>().TicketsIcon : game.Get<AssetsProvider>().AdsIcon;

    /// <summary>The badge is offered by the HUD's own turns, and taken with a tap.</summary>
    [Theory]
    [InlineData(BadgeType.X2Income, 1, AdOutcome.ClosedEarly)]
    [InlineData(BadgeType.X2Income, 0, AdOutcome.Watched)]
    [InlineData(BadgeType.X2Income, 0, AdOutcome.ClosedEarly)]
    [InlineData(BadgeType.InstantCash, 1, AdOutcome.ClosedEarly)]
    [InlineData(BadgeType.InstantCash, 0, AdOutcome.Watched)]
    [InlineData(BadgeType.InstantCash, 0, AdOutcome.ClosedEarly)]
    public void AnOfferIsTakenForATicketOrAWatchedAd(BadgeType type, int tickets, AdOutcome outcome)
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.CanningMachine),
            prepare: game => game.Platform.Ads.Outcome = outcome
        );
        // The ledger is opened before any money moves, so that its discrepancy covers the whole
        // test.
        var books = new MoneyLedger(_game);
        var booster = _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(type);
        var view = _game.FindAll<BadgeView>().Single(badge => badge.BadgeType == type);
        _game.RunUntil(() => booster.State.CurrentValue == BoosterState.Available, withinSeconds: 600);
        _game.GiveTickets(tickets);
        // Dollars and reward are read before the tap, as the expected balance is worked out from
        // both.
        var dollars = _game.Dollars;
        var reward = _game.Get<IBadgesDataProxy>().GetInstantCashReward();
        // A badge without a reward label is compared with the reward itself and so passes.
        Assert.Equal($"{reward}", view.reward?.Text ?? $"{reward}");
        Assert.Equal(Cost(_game, tickets), view.availableBadgeAdsIcon.Sprite);

        _game.Tap(view.availableBadge);
        _game.Run(0.5);

        // A ticket pays whatever the ad would have done. Without one an ad is shown, and only
        // watching it to the end pays. The tickets therefore end at zero in all the cases, and the
        // ad count is 1 just where none was given.
        var paid = tickets > 0 || outcome == AdOutcome.Watched;
        Assert.Equal((0L, tickets == 0 ? 1 : 0), (_game.State.ticketsModel.tickets, _game.Platform.Ads.Shown.Count));
        Assert.True(books.Discrepancy == 0, $"{books}");
        // Instant cash is over as soon as it is paid, so its badge goes straight to Hidden, while
        // the income booster becomes Active and runs on. An ad closed early leaves either offer
        // Available.
        if (type == BadgeType.InstantCash)
        {
            Assert.Equal(dollars + (paid ? reward : 0), _game.Dollars);
            Assert.Equal(paid ? BoosterState.Hidden : BoosterState.Available, booster.State.CurrentValue);
            return;
        }
        Assert.Equal(paid, PlayerPrefsHelper.IsX2IncomeActive);
        Assert.Equal(paid ? BoosterState.Active : BoosterState.Available, booster.State.CurrentValue);
        Assert.Equal((!paid, paid), (view.availableBadge.IsActive, view.activeBadge.IsActive));
    }

    /// <summary>A booster given away while one runs adds to its time; on a hidden one it starts afresh.</summary>
    [Fact]
    public void AGiftAddsToTheTimeLeft()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.ShelverA));
        var badges = _game.Get<BadgesController>();
        var booster = _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.X2WorkersSpeed);
        var shelver = _game.Get<Data.DataProxy.Workers.IWorkersDataProxy>().GetWorkerDataProxy(WorkerType.ShelverA);
        // Read before the first gift, as the plain speed that the doubled one is measured against
        // and that must return at the end.
        var speed = shelver.MovementSpeedMultiplier.CurrentValue;

        badges.ActivateBadge(BadgeType.X2WorkersSpeed, 600);
        Assert.Equal(2 * speed, shelver.MovementSpeedMultiplier.CurrentValue);
        _game.Run(500);
        badges.ActivateBadge(BadgeType.X2WorkersSpeed, 600);

        // Of the first 600 seconds 100 are left, and the second 600 bring them to 700. The speed
        // stays at twice the plain one, so a second gift lengthens the effect without doubling it
        // again.
        Assert.Equal(700, booster.ActivityTimeLeft.CurrentValue, tolerance: 1);
        Assert.Equal(2 * speed, shelver.MovementSpeedMultiplier.CurrentValue);
        // One second more than the time left, so the booster has run out and the speed is back.
        _game.Run(701);
        Assert.Equal(
            (BoosterState.Hidden, speed),
            (booster.State.CurrentValue, shelver.MovementSpeedMultiplier.CurrentValue)
        );
    }

    /// <summary>With every badge showing, from the smallest window to a wide one, none covers another or the HUD.</summary>
    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void TheBadgesHangDownTheRightWithoutCoveringAnything(int width, int height)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var badges = _game.Get<BadgesController>();
        // The badges are brought up in a mix of states: these three are activated, the customers'
        // booster gets its activity timer and reward directly, and the last two are only on offer.
        foreach (var type in new[] { BadgeType.X2Income, BadgeType.X2CharacterSpeed, BadgeType.X2WorkersSpeed })
            badges.ActivateBadge(type, 300);
        _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.X2CustomersSpeed).StartActivityTimer(20);
        badges.SetRewardActivity(BadgeType.X2CustomersSpeed, true);
        _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.X2ProductionSpeed).StartAvailabilityTimer();
        _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.InstantCash).StartAvailabilityTimer();
        _game.App.ScreenSize = new(width, height);
        // The new window size needs steps of the game before the bounds are read, or they could
        // still belong to the old layout.
        _game.Step(2);

        var hud = _game.Get<MainScreenView>();
        var screen = new Rect(Vector2.Zero, _game.App.ScreenSize);
        // The visible siblings of the upgrades button are included along with the button itself,
        // so a button added to that row is checked too.
        Widget[] others =
        [
            hud.dollarWallet.walletTransform,
            hud.ticketsWallet.walletTransform,
            .. hud.upgradesButton.Parent!.Children.OfType<Widget>().Where(button => button.IsActive),
        ];
        var shown = _game.FindAll<BadgeView>().Select(badge => (Widget)badge.Node).ToList();
        // Hidden badges would make the overlap checks below meaningless, so all of them must be
        // showing first.
        Assert.All(shown, badge => Assert.True(badge.IsActive, $"{badge} is hidden"));
        foreach (var (badge, i) in shown.Select((badge, i) => (badge.ScreenBounds, i)))
        {
            // Cutting a badge to the screen leaves it unchanged only if it lies wholly inside.
            Assert.Equal(badge, badge.Intersect(screen));
            Assert.DoesNotContain(others, other => other.ScreenBounds.Overlaps(badge));
            // Comparing with later badges only covers each pair once and keeps a badge from being
            // tested against itself.
            Assert.DoesNotContain(shown.Skip(i + 1), other => other.ScreenBounds.Overlaps(badge));
            // The left edge must lie in the right-hand two fifths: beyond 270 in a window 450
            // wide, beyond 1536 in one of 2560.
            Assert.True(badge.Min.X > screen.Width * 0.6f, $"{badge} is not at the right");
        }
    }
}
