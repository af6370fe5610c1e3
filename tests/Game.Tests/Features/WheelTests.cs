using Data.Balances;
using Data.DataProxy.Boosters;
using Data.DataProxy.Customization;
using Data.DataProxy.WheelOfFortune;
using Engine.UI;
using Game.Tutorial;
using Game.WheelOfFortune;
using Playtesting;
using Screens;
using Screens.Dialogs;
using Screens.MainScreen;
using Screens.WheelOfFortuneScreen;
using Services;
using static Data.WheelOfFortuneRewardType;

namespace Game.Tests.Features;

public sealed class WheelTests : IDisposable
{
    private const int ReloadSeconds = WheelOfFortuneDataProxy.FreeSpinReloadDuration;

    private Playtest _game = null!;

    private IWheelOfFortuneDataProxy Wheel => _game.Get<IWheelOfFortuneDataProxy>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Spins for ads until the wheel stops on the reward, each time reading off the screen which slice the pointer
    /// stands on. Epic and legendary rewards are helped along by the milestones, as the spins before are counted up.
    /// </summary>
    [Theory]
    [InlineData(CommonХ2Income, 1)]
    [InlineData(CommonХ2CharacterSpeed, 2)]
    [InlineData(CommonХ2WorkersSpeed, 3)]
    [InlineData(CommonХ2CustomersSpeed, 4)]
    [InlineData(CommonХ2ProductionSpeed, 5)]
    [InlineData(CommonInstantCash, 6)]
    [InlineData(EpicInstantCash, 7)]
    [InlineData(EpicTickets, 8)]
    [InlineData(EpicCombo, 9)]
    [InlineData(LegendaryHat, 10)]
    [InlineData(LegendaryCash, 11)]
    [InlineData(LegendaryTickets, 12)]
    public void EachRewardIsPaidWhereThePointerStands(WheelOfFortuneRewardType target, int seed)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef), seed);
        var reward = RewardOf(target);
        var screen = OpenWheel();
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 40, $"The wheel never stopped on {target}.");
            CountUpToTheMilestoneOf(reward.RarityType);
            var landing = Spin(screen, screen.adsSpinButton);
            Assert.Equal(Wheel.LastSpinRewardType, landing.Stopped);
            if (landing.Stopped != target)
                continue;
            landing.AssertPaid(_game, reward);
            return;
        }
    }

    [Fact]
    public void AGameKilledInMidSpinPaysThatSpinOnceAtTheNextStart()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        var screen = OpenWheel();
        _game.Tap(screen.freeSpinButton);
        _game.Run(1.5);
        var drawn = Wheel.LastSpinRewardType;
        var before = new Landing(drawn, new Purse(_game), screen.GetSegment(drawn).rewardText.Text);

        _game = _game.Restart(kill: true);
        screen = _game.WaitFor<WheelOfFortuneScreenView>();
        Assert.Equal(drawn, Finish(screen, spinsBefore: 0));
        before.AssertPaid(_game, RewardOf(drawn));
        Assert.Equal(1, Wheel.SpinsNumber.CurrentValue);

        // The wheel opens by itself once a run, and the spin is over.
        _game.Tap(screen.closeButton!);
        _game.GoTo(LevelType.Level2);
        _game.Run(2);
        Assert.Null(_game.TopScreen);
        _game = _game.Restart(kill: true);
        _game.Run(2);
        Assert.Null(_game.TopScreen);
        Assert.Equal(1, Wheel.SpinsNumber.CurrentValue);
    }

    [Theory]
    [InlineData("WheelOfFortune", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TheWheelsReminderOpensTheWheel(string? data, bool opens)
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.TunaChef),
            prepare: game =>
                game.Platform.Notifications.OpenedFrom = data is null ? null : new GameNotification { Data = data }
        );
        _game.Run(1);
        Assert.Equal(opens, _game.TopScreen is WheelOfFortuneScreenView);
        if (!opens)
            return;

        Spin(_game.WaitFor<WheelOfFortuneScreenView>(), _game.WaitFor<WheelOfFortuneScreenView>().freeSpinButton);
        Assert.StartsWith("fortune_wheel placement=push spin=free reward=", _game.Events.Last(IsSpin));
    }

    /// <summary>
    /// The game sets the wheel's reminder only once the wheel stands. A new player started from one all the same, as
    /// the desktop allows, gets no wheel: its cash spent on upgrades could leave him short of the tutorial's purchases,
    /// in a mart that has nothing to sell yet.
    /// </summary>
    [Fact]
    public void AReminderOfTheWheelBeforeItStandsOpensNothing()
    {
        _game = Playtest.Start(prepare: game =>
            game.Platform.Notifications.OpenedFrom = new GameNotification
            {
                Data = WheelOfFortuneController.NotificationDataKey,
            }
        );
        _game.Run(2);

        Assert.Null(_game.TopScreen);
        Assert.Equal(15, _game.FindAll<TutorialDollarView>().Count(pickup => pickup.Node.IsActive));
    }

    /// <summary>Left open, with nothing else happening in the store, the screen counts down to the free spin and offers it.</summary>
    [Fact]
    public void TheFreeSpinTimerStopsAtZeroAndTheFreeSpinComes()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: TookTheFreeSpin));
        var screen = OpenWheel();
        var badge = _game.Get<MainScreenView>().wheelOfFortuneButtonBadge;
        Assert.False(badge.IsActive);
        var shown = new List<string>();
        _game.RunUntil(
            () =>
            {
                if (screen.freeSpinTimer.IsActive && shown.LastOrDefault() != screen.freeSpinTimerText.Text)
                    shown.Add(screen.freeSpinTimerText.Text);
                return screen.freeSpinButton.IsActive;
            },
            withinSeconds: 20
        );

        var seconds = shown.Select(text => (int)TimeSpan.Parse(text).TotalSeconds).ToList();
        Assert.Equal(Enumerable.Range(0, seconds.Count).Reverse(), seconds);
        Assert.True(seconds.Count > 5);
        Assert.False(screen.freeSpinTimer.IsActive);
        Assert.True(badge.IsActive);
        Spin(screen, screen.freeSpinButton);
        Assert.Equal(2, Wheel.SpinsNumber.CurrentValue);
        Assert.StartsWith("7:59:5", screen.freeSpinTimerText.Text);
        Assert.False(screen.freeSpinButton.IsActive);
        Assert.False(badge.IsActive);

        // Nearly eight hours before the game starts again.
        static void TookTheFreeSpin(StateFixture game)
        {
            var now = game.UtcNow;
            game.UtcNow = now.AddSeconds(15 - ReloadSeconds);
            var wheel = game.Get<IWheelOfFortuneDataProxy>();
            wheel.SetCurrentSpinning(CommonХ2Income, isFreeSpin: true);
            wheel.AddSpin();
            game.UtcNow = now;
        }
    }

    /// <summary>Taps that come faster than the dialog can fade do nothing more: each showing pays once.</summary>
    [Theory]
    [InlineData("Collect", "Collect")]
    [InlineData("Close", "Close")]
    [InlineData("Collect", "Close")]
    [InlineData("Close", "Collect")]
    public void ALegendaryRewardIsPaidOnceHoweverFastItIsTapped(string first, string second)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: game => Spins(game, 30)));
        var screen = OpenWheel();
        _game.Tap(screen.freeSpinButton);
        var dialog = _game.WaitFor<RewardReceivingPopupView>(withinSeconds: 6);
        var drawn = Wheel.LastSpinRewardType;
        var before = new Landing(drawn, new Purse(_game), screen.GetSegment(drawn).rewardText.Text);
        Widget ButtonOf(string name) => name == "Collect" ? dialog.collectButton : dialog.closeButton!;
        var (firstPoint, secondPoint) = (_game.CenterOf(ButtonOf(first)), _game.CenterOf(ButtonOf(second)));

        _game.Tap(firstPoint);
        _game.Tap(secondPoint);
        _game.Tap(firstPoint);
        _game.Run(1);

        Assert.Same(screen, _game.TopScreen);
        before.AssertPaid(_game, RewardOf(drawn));
        Assert.Equal(31, Wheel.SpinsNumber.CurrentValue);
    }

    /// <summary>The wheel stops on a legendary reward as the shop, opened from the wallet, appears: the reward follows.</summary>
    [Fact]
    public void ALegendaryRewardThatLandsAsTheShopAppearsIsStillOffered()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: game => Spins(game, 30)));
        var screen = OpenWheel();
        _game.Tap(screen.freeSpinButton);
        var spunAt = Time.Now;
        _game.RunUntil(() => Time.Now > spunAt + WheelOfFortuneScreenView.SpinDuration - 0.1, withinSeconds: 4);

        _game.Tap(_game.Get<MainScreenView>().ticketsWallet.shopButton);
        var dialog = _game.WaitFor<RewardReceivingPopupView>(withinSeconds: 2);
        var drawn = Wheel.LastSpinRewardType;
        var before = new Landing(drawn, new Purse(_game), screen.GetSegment(drawn).rewardText.Text);
        _game.Tap(dialog.collectButton);
        _game.Run(1);

        before.AssertPaid(_game, RewardOf(drawn));
    }

    /// <summary>While the wheel turns, neither its buttons nor the dimmed world around it take a tap.</summary>
    [Fact]
    public void ASpinCannotBeTappedAway()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        var screen = OpenWheel();
        _game.Tap(screen.freeSpinButton);
        _game.Run(0.5);

        _game.Tap(screen.closeButton!);
        _game.Tap(screen.adsSpinButton);
        _game.Tap(_game.App.ScreenSize * new Vector2(0.97f, 0.5f));
        _game.Run(0.5);

        Assert.Same(screen, _game.TopScreen);
        Assert.Empty(_game.Platform.Ads.Shown);
        Assert.True(Wheel.IsSpinning);
        Finish(screen, spinsBefore: 0);
        Assert.Single(_game.Events, IsSpin);
    }

    /// <summary>The wheel in the store appears with the tuna chef, and opens the wheel whenever the player walks up.</summary>
    [Fact]
    public void TheWheelInTheStoreStandsOnceTheTunaChefIsBoughtAndOpensForThePlayer()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1));
        var stand = _game.FindAll<WheelOfFortuneView>().Single();
        Assert.False(stand.Node.IsActive);
        _game.Buy(PurchaseType.TunaChef);
        Assert.True(stand.Node.IsActive);

        var spot = stand.interactionArea.Node.Position;
        for (var visit = 0; visit < 2; visit++)
        {
            _game.WalkTo(spot);
            var screen = _game.WaitFor<WheelOfFortuneScreenView>();
            _game.Tap(screen.closeButton!);
            _game.Run(0.5);
            Assert.Null(_game.TopScreen);
            _game.WalkTo(spot + new Vector3(3, 0, -1.5f));
        }
        _game.WalkTo(spot);
        Spin(_game.WaitFor<WheelOfFortuneScreenView>(), _game.WaitFor<WheelOfFortuneScreenView>().freeSpinButton);
        Assert.StartsWith("fortune_wheel placement=object spin=free", _game.Events.Last(IsSpin));
    }

    /// <summary>The player walks up to the wheel as a popup appears: the wheel opens over it once it has.</summary>
    [Fact]
    public void TheWheelInTheStoreWalkedUpToAsAPopupAppearsOpensOverIt()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        var spot = _game.FindAll<WheelOfFortuneView>().Single().interactionArea.Node.Position;

        _game.Tap(_game.Get<MainScreenView>().settingsButton);
        _game.Teleport(spot);
        _game.Run(1);

        Assert.IsType<WheelOfFortuneScreenView>(_game.TopScreen);
        Assert.Equal(2, _game.Get<ScreenNavigationSystem>().GetStackCount());
    }

    private static bool IsSpin(string line) => line.StartsWith("fortune_wheel ");

    private static void Spins(StateFixture game, int spins)
    {
        for (var i = 0; i < spins; i++)
            game.Get<IWheelOfFortuneDataProxy>().AddSpin();
    }

    private WheelOfFortuneRewardBalance RewardOf(WheelOfFortuneRewardType type) =>
        _game.Get<GameBalances>().WheelOfFortuneBalances.RewardBalances.Single(row => row.RewardType == type);

    private WheelOfFortuneScreenView OpenWheel()
    {
        _game.Tap(_game.Get<MainScreenView>().wheelOfFortuneButton);
        return _game.WaitFor<WheelOfFortuneScreenView>();
    }

    /// <summary>Epic rewards come after every tenth spin and legendary ones after every thirtieth; others mostly not.</summary>
    private void CountUpToTheMilestoneOf(RarityType rarity)
    {
        bool IsThere(int spins) =>
            rarity switch
            {
                RarityType.Legendary => spins > 0 && spins % 30 == 0,
                RarityType.Epic => spins % 30 is 10 or 20,
                _ => spins % 10 != 0,
            };
        while (!IsThere(Wheel.SpinsNumber.CurrentValue))
            Wheel.AddSpin();
    }

    /// <summary>Taps a spin and waits until it is paid, noting what the player held once the spin had been paid for.</summary>
    private Landing Spin(WheelOfFortuneScreenView screen, Button button)
    {
        var spins = Wheel.SpinsNumber.CurrentValue;
        _game.Tap(button);
        _game.RunUntil(() => Wheel.IsSpinning, withinSeconds: 1);
        var drawn = Wheel.LastSpinRewardType;
        var before = new Purse(_game);
        var shown = screen.GetSegment(drawn).rewardText.Text;
        return new Landing(Finish(screen, spins), before, shown);
    }

    /// <summary>Waits until the spin is paid. Returns the slice that the pointer stood on once the wheel stopped.</summary>
    private WheelOfFortuneRewardType Finish(WheelOfFortuneScreenView screen, int spinsBefore)
    {
        _game.RunUntil(
            () => Wheel.SpinsNumber.CurrentValue > spinsBefore || _game.TopScreen is RewardReceivingPopupView,
            withinSeconds: 6
        );
        var stopped = UnderThePointer(screen);
        if (_game.TopScreen is RewardReceivingPopupView)
        {
            var dialog = _game.WaitFor<RewardReceivingPopupView>();
            Assert.Equal(screen.GetSegment(stopped).icon.Sprite, dialog.icon.Sprite);
            _game.Tap(dialog.collectButton);
            _game.WaitFor<WheelOfFortuneScreenView>();
        }
        _game.RunUntil(() => Wheel.SpinsNumber.CurrentValue > spinsBefore, withinSeconds: 1);
        Assert.True(screen.adsSpinButton.Interactable);
        return stopped;
    }

    /// <summary>The slice straight above the middle of the wheel, where the pointer is, off by no more than a spin allows.</summary>
    private static WheelOfFortuneRewardType UnderThePointer(WheelOfFortuneScreenView screen)
    {
        var middle = screen.rotatingTransform.ScreenBounds.Center;
        float FromTheTop(WheelOfFortuneSegmentView segment)
        {
            var toward = segment.icon.ScreenBounds.Center - middle;
            return float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Y));
        }
        var under = screen.wheelSegments.MinBy(segment => Math.Abs(FromTheTop(segment)))!;
        Assert.InRange(FromTheTop(under), -WheelOfFortuneScreenView.MaxDeflectionAngle - 0.5f, 12.5f);
        return under.rewardType;
    }

    /// <param name="Stopped">The slice under the pointer.</param>
    /// <param name="Before">What the player held while the wheel turned.</param>
    /// <param name="Shown">The text on the slice that was drawn.</param>
    private sealed record Landing(WheelOfFortuneRewardType Stopped, Purse Before, string Shown)
    {
        public void AssertPaid(Playtest game, WheelOfFortuneRewardBalance reward)
        {
            var cash = reward.InstantCashMultiplier > 0 ? long.Parse(Shown) : 0;
            Assert.True(reward.InstantCashMultiplier == 0 || cash > 0);
            var after = new Purse(game);
            var (otherCash, otherTickets) = Before.EarnedElsewhere(game);
            Assert.Equal(
                (Before.Dollars + cash + otherCash, Before.Tickets + reward.TicketsReward + otherTickets),
                (after.Dollars, after.Tickets)
            );
            foreach (var (booster, left) in after.Boosters)
            {
                var added = left - Before.Boosters[booster];
                if (reward.Boosters.Contains(booster))
                    Assert.InRange(
                        added,
                        GlobalConstant.BadgeActivityDuration - 10,
                        GlobalConstant.BadgeActivityDuration
                    );
                else
                    Assert.True(added <= 0, $"{booster} was given too");
            }
            var hats = game.Get<ICustomizationDataProxy>();
            Assert.All(reward.Customizations, hat => Assert.True(hats.IsOwned(hat)));
            Assert.All(reward.Customizations, hat => Assert.Contains(hats.Customizations, slot => slot.id == hat));
        }
    }

    /// <summary>What the player holds that the wheel can add to: boosters by their seconds left.</summary>
    private sealed class Purse(Playtest game)
    {
        private readonly int _eventsSoFar = game.Platform.Events.All.Count;

        public long Dollars { get; } = game.Dollars;
        public long Tickets { get; } = game.State.ticketsModel.tickets;
        public Dictionary<BadgeType, int> Boosters { get; } =
            Enum.GetValues<BadgeType>()
                .Where(type => type is not (BadgeType.None or BadgeType.InstantCash))
                .ToDictionary(type => type, type => TimeLeft(game, type));

        /// <summary>What the tasks have paid since, in this run or in the one that followed it.</summary>
        public (long Cash, long Tickets) EarnedElsewhere(Playtest now)
        {
            var rewards = now
                .Platform.Events.All.Skip(ReferenceEquals(now, game) ? _eventsSoFar : 0)
                .Where(each => each.Name == "task_complete")
                .Select(each =>
                    (Type: ValueOf(each, "reward_type"), Amount: long.Parse(ValueOf(each, "reward_amount")))
                )
                .ToList();
            return (
                rewards.Where(each => each.Type == "Cash").Sum(each => each.Amount),
                rewards.Where(each => each.Type == "Tickets").Sum(each => each.Amount)
            );
        }

        private static string ValueOf(AnalyticsEvent analyticsEvent, string parameter) =>
            $"{analyticsEvent.Parameters.Single(each => each.Name == parameter).Value}";

        private static int TimeLeft(Playtest game, BadgeType type)
        {
            var booster = game.Get<IBadgesDataProxy>().GetBadgeDataProxy(type);
            return booster.State.CurrentValue == BoosterState.Active ? booster.ActivityTimeLeft.CurrentValue : 0;
        }
    }
}
