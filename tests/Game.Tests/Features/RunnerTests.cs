/*
 * Follows the cash runner through his visits: when he comes, what taps and payment shake out of
 * him, how a stun lengthens his stay and when he leaves. The tests wait until IsRunning holds,
 * then use Catch to chase him down, TapTheButton to empty the bag and PickUpTheCash to collect
 * what fell. RunUntil returns the seconds that passed, and handlers on Stepped measure what
 * happens in between, so the timings are in game time. Runner, Reward and the helpers read from
 * the game that a test has started.
 */
using Content.UI;
using Data.DataProxy.Atm;
using Game.CashRunner;
using Game.Dollars;
using Playtesting;

namespace Game.Tests.Features;

public sealed class RunnerTests : IDisposable
{
    /// <summary>The longest wait between two visits, and the puff he leaves in.</summary>
    private const double MostHidden = 180 + 2.5;

    private Playtest _game = null!;

    private CashRunnerView Runner => _game.Get<CashRunnerView>();
    /// <summary>
    /// The model turns inactive before the node disappears, so the node alone would still count the
    /// moments in which he leaves; the tap button marks a stun.
    /// </summary>
    private bool IsRunning => Runner.Node.IsActive && Runner.model.IsActive && !Runner.IsTapButtonShown;
    /// <summary>
    /// Read anew at each use, so expected figures follow the ATM if a purchase changes its reward.
    /// </summary>
    private long Reward => _game.Get<IAtmDataProxy>().GetAtmReward();

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void HeComesOnlyOnceTwoStallsAreOpenRunsBetweenThemAndVanishesUntouchedAfterAMinute()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.ShrimpFarm1, LevelType.Level2));
        // With one stall open, even the longest possible wait of 182.5 seconds must bring nobody.
        _game.Run(MostHidden);
        Assert.False(Runner.Node.IsActive);

        _game.Buy(PurchaseType.Stall2);
        var hidden = _game.RunUntil(() => Runner.Node.IsActive, MostHidden);
        Assert.InRange(hidden, 120, 180);
        Assert.Contains("booster_spawned type=cash_runner", _game.Events);

        // With two stalls to choose from, he never goes to the one he has just left.
        var stops = new List<Vector3>();
        var visit = _game.RunUntil(
            () =>
            {
                if (Runner.botMover.IsWalking && (stops.Count == 0 || stops[^1] != Runner.botMover.Destination))
                    stops.Add(Runner.botMover.Destination);
                return !Runner.model.IsActive;
            },
            withinSeconds: 70
        );
        Assert.InRange(visit, 60, 61);
        Assert.True(stops.Count >= 4, $"{stops.Count} stops");
        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        _game.RunUntil(() => !Runner.Node.IsActive, withinSeconds: 3);
        // The second wait is timed from the frame in which he vanished and keeps to the same two
        // to three minutes.
        Assert.InRange(_game.RunUntil(() => Runner.Node.IsActive, MostHidden), 120, 180);
    }

    /// <summary>Ten free taps, then the whole bag for a ticket or an ad; an ad closed early pays nothing.</summary>
    [Theory]
    [InlineData(1, AdOutcome.ClosedEarly, true)]
    [InlineData(0, AdOutcome.Watched, true)]
    [InlineData(0, AdOutcome.ClosedEarly, false)]
    public void TapsShakeOutTheBagAndATicketOrAWatchedAdEmptiesIt(int tickets, AdOutcome outcome, bool paid)
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.CanningMachine),
            prepare: game => game.Platform.Ads.Outcome = outcome
        );
        // Created before any cash falls, so the discrepancy read later covers the taps, the
        // pick-up and the reward.
        var books = new MoneyLedger(_game);
        _game.GiveTickets(tickets);
        _game.RunUntil(() => IsRunning, MostHidden);
        Catch();
        var dollars = _game.Dollars;

        for (var tap = 1; tap <= 10; tap++)
        {
            Assert.Equal((Skin.Green, true), (Runner.tapButton.Sprite, Runner.tapText.IsActive));
            // Whole-number division drops the remainder: a reward of 110 gives 5 a tap, so ten
            // taps pay 50 and not 55.
            Assert.Equal($"{Reward / 20}", Runner.cashRewardText.Text);
            TapTheButton();
        }
        var assets = _game.Get<AssetsProvider>();
        Assert.Equal(
            (Skin.Violet, false, tickets > 0 ? assets.TicketsIcon : assets.AdsIcon, $"{Reward}"),
            (
                Runner.tapButton.Sprite,
                Runner.tapText.IsActive,
                Runner.adsTapButtonIcon.Sprite,
                Runner.cashRewardText.Text
            )
        );

        TapTheButton();
        // With a ticket in hand no ad is shown; without one, one ad is shown, and it counts even
        // when closed early.
        Assert.Equal(1 - tickets, _game.Platform.Ads.Shown.Count);
        Assert.Equal(!paid, Runner.IsTapButtonShown);
        PickUpTheCash();
        // For a reward of 100, ten taps drop 10 * 5 = 50, and payment brings the total to 150. An
        // ad closed early leaves it at 50.
        Assert.Equal(dollars + 10 * (Reward / 20) + (paid ? Reward : 0), _game.Dollars);
        Assert.True(books.Discrepancy == 0, $"{books}");
        if (!paid)
        {
            // He lies there, the stun long over, until the bag is paid for.
            _game.Run(30);
            Assert.True(Runner.IsTapButtonShown);
            return;
        }

        // The stun that the reward cut short is not carried into his next visit.
        _game.RunUntil(() => !Runner.Node.IsActive, withinSeconds: 3);
        _game.RunUntil(() => IsRunning, MostHidden);
        // Twelve seconds outlast a ten-second stun, so a timer left over from the last visit would
        // have run out by now.
        _game.Run(12);
        Assert.True(IsRunning);
        Catch();
        // A new visit starts again with free taps, though the last one ended with the bag paid
        // for.
        Assert.Equal((Skin.Green, $"{Reward / 20}"), (Runner.tapButton.Sprite, Runner.cashRewardText.Text));
    }

    [Fact]
    public void TwoBumpsKeepHimTwentySecondsLongerAndShareTenFreeTaps()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var inStore = 0.0;
        // Adds up the frames in which he is both active and visible, so time spent lying stunned
        // counts as part of the visit.
        _game.Stepped += () => inStore += Runner.model.IsActive && Runner.Node.IsActive ? _game.FrameLength : 0;
        _game.RunUntil(() => IsRunning, MostHidden);

        Catch();
        // Six taps now and four after the next bump make the ten free ones; a count that restarted
        // with each bump would leave the button green.
        for (var tap = 0; tap < 6; tap++)
            TapTheButton();
        // Both are bought while he lies stunned, and the label must still match a twentieth of the
        // reward as it stands afterwards.
        _game.Buy(PurchaseType.Stall3, PurchaseType.TunaChef);
        Assert.Equal($"{Reward / 20}", Runner.cashRewardText.Text);

        // He gets up and away before he can be bumped into again.
        _game.RunUntil(() => IsRunning, withinSeconds: 11);
        _game.Run(1.5);
        Catch();
        for (var tap = 0; tap < 4; tap++)
            TapTheButton();
        Assert.Equal((Skin.Violet, $"{Reward}"), (Runner.tapButton.Sprite, Runner.cashRewardText.Text));

        _game.RunUntil(() => !Runner.Node.IsActive, withinSeconds: 90);
        // The minute's visit plus two stuns of ten seconds makes 80, with up to a second for his
        // leaving.
        Assert.InRange(inStore, 80, 81);
    }

    /// <summary>He lies stunned for ten seconds, gets up and runs on 0.15 s later, and leaves ten seconds later too.</summary>
    [Fact]
    public void ABumpStunsHimForTenSecondsAndAddsThemToHisVisit()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        _game.RunUntil(() => IsRunning, MostHidden);
        var came = Time.Now;
        double? stunned = null;
        double? stoodUp = null;
        double? ranOn = null;
        // Each time is kept from the first frame that shows it, since ??= ignores later ones. They
        // can only be set in order: stunned, stood up, ran on.
        _game.Stepped += () =>
        {
            if (Runner.IsTapButtonShown)
                stunned ??= Time.Now;
            else if (stunned is not null)
                stoodUp ??= Time.Now;
            if (stoodUp is not null && Runner.botMover.IsWalking)
                ranOn ??= Time.Now;
        };
        Catch();

        _game.RunUntil(() => !Runner.model.IsActive, withinSeconds: 90);
        // Times are read once a step, so an event may be seen up to 0.02 seconds late; the
        // millisecond below allows for rounding.
        void Took(double seconds, double from, double to) => Assert.InRange(to - from, seconds - 1e-3, seconds + 0.02);
        Took(10, stunned!.Value, stoodUp!.Value);
        Took(0.15, stoodUp.Value, ranOn!.Value);
        // He leaves half a second after his time is up, as when nobody touches him.
        Took(60 + 10 + 0.5, came, Time.Now);
    }

    [Fact]
    public void TheWaitForHisNextVisitEndsWithTheMart()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        // Five seconds is far short of the two-minute shortest wait, so he is still awaited when
        // the mart changes.
        _game.Run(5);
        _game.GoTo(LevelType.Level2);
        // Counted after the move, so only a spawn in the new mart could change the number.
        var spawned = _game.Events.Count(line => line == "booster_spawned type=cash_runner");

        _game.Run(MostHidden);

        Assert.Equal(spawned, _game.Events.Count(line => line == "booster_spawned type=cash_runner"));
        Assert.False(Runner.Node.IsActive);
    }

    /// <summary>Chases him until he lies stunned.</summary>
    private void Catch()
    {
        // The target is set again at each check because he keeps moving; releasing the steering
        // afterwards stops the chase.
        _game.RunUntil(
            () =>
            {
                _game.SteerToward(Runner.Position);
                return Runner.IsTapButtonShown;
            },
            withinSeconds: 30
        );
        _game.Release();
    }

    /// <summary>Taps as fast as the button takes them.</summary>
    private void TapTheButton()
    {
        _game.Tap(Runner.tapButton);
        _game.Run(0.25);
    }

    private void PickUpTheCash()
    {
        _game.Run(1);
        // The filter runs as the loop reaches each piece, so cash already collected on the way to
        // another is passed over.
        foreach (var cash in _game.FindAll<FallingOutDollarView>().Where(cash => cash.trigger.Node.IsActive))
            _game.WalkTo(cash.Node.Position, withinSeconds: 10);
        _game.Run(1);
    }
}
