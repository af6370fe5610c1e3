using Data.DataProxy.Boosters;
using Game.Atm;
using Game.Badges;
using Playtesting;

namespace Game.Tests.Features;

/// <summary>The ATM lights up whenever the HUD offers instant cash, and pays it after an unbroken wait.</summary>
public sealed class BoosterAtmTests : IDisposable
{
    private Playtest _game = null!;
    private double _offeredAt;

    private IBoosterDataProxy InstantCash => _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.InstantCash);

    private AtmView Atm => _game.FindAll<AtmView>().Single();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, AdOutcome.ClosedEarly)]
    [InlineData(0, AdOutcome.Watched)]
    [InlineData(0, AdOutcome.ClosedEarly)]
    public void WaitingAtTheAtmPaysTheInstantCashForATicketOrAWatchedAd(int tickets, AdOutcome outcome)
    {
        WaitForTheOffer(outcome);
        var books = new MoneyLedger(_game);
        _game.GiveTickets(tickets);
        var (dollars, reward) = (_game.Dollars, _game.Get<IBadgesDataProxy>().GetInstantCashReward());
        Assert.Equal($"{reward}", Atm.reward.Text);
        Assert.Equal(BoosterBadgeTests.Cost(_game, tickets), Atm.icon.Sprite);

        var badge = _game.FindAll<BadgeView>().Single(view => view.BadgeType == BadgeType.InstantCash);
        // The HUD may offer instant cash again a few seconds later, so the moment the offer ends is what counts.
        List<(BoosterState, bool Atm, bool Badge)> changes = [];
        using var watching = InstantCash
            .State.Skip(1)
            .Subscribe(state => changes.Add((state, Atm.interactionArea.Node.IsActive, badge.Node.IsActive)));

        _game.WalkTo(Atm.interactionArea.Node.Position);
        _game.Run(GlobalConstant.AtmWaitingSeconds + 1);

        var paid = tickets > 0 || outcome == AdOutcome.Watched;
        Assert.Equal(dollars + (paid ? reward : 0), _game.Dollars);
        Assert.True(books.Discrepancy == 0, $"{books}");
        Assert.Equal((0L, tickets == 0 ? 1 : 0), (_game.State.ticketsModel.tickets, _game.Platform.Ads.Shown.Count));
        Assert.Equal(paid ? [(BoosterState.Hidden, false, false)] : [], changes.Take(1));
    }

    [Fact]
    public void LeavingTooSoonPaysNothingAndTheOfferEndsUnderTheFeet()
    {
        WaitForTheOffer(AdOutcome.Watched);
        Assert.Contains("booster_spawned type=instant_\u0441ash", _game.Events);
        Assert.Contains("booster_spawned type=ATM", _game.Events);
        _game.GiveTickets(1);
        var area = Atm.interactionArea.Node.Position;
        var dollars = _game.Dollars;

        _game.Teleport(area);
        _game.Run(1.5);
        Assert.InRange(Atm.progress.Fill, 0.7f, 0.8f);
        _game.Teleport(area + new Vector3(0, 0, -2.5f));
        _game.Run(2);
        Assert.Equal((0f, dollars, 1L), (Atm.progress.Fill, _game.Dollars, _game.State.ticketsModel.tickets));

        // Back at the ATM just before the offer lapses. The HUD may offer instant cash again a few seconds later, so
        // what counts is the moment the offer ends, and that nothing is paid by the time the wait would have ended.
        _game.Run(_offeredAt + GlobalConstant.BadgeAvailabilityDuration - 1 - Time.Now);
        Assert.Equal(BoosterState.Available, InstantCash.State.CurrentValue);
        List<(BoosterState, bool Atm, long Dollars, long Tickets)> changes = [];
        using var watching = InstantCash
            .State.Skip(1)
            .Subscribe(state =>
                changes.Add((state, Atm.interactionArea.Node.IsActive, _game.Dollars, _game.State.ticketsModel.tickets))
            );
        _game.Teleport(area);
        _game.Run(3);

        Assert.Equal([(BoosterState.Hidden, false, dollars, 1L)], changes.Take(1));
        Assert.Equal((dollars, 1L), (_game.Dollars, _game.State.ticketsModel.tickets));
    }

    private void WaitForTheOffer(AdOutcome outcome)
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.CanningMachine),
            prepare: game => game.Platform.Ads.Outcome = outcome
        );
        // Down the pavement, so that the press that steers does not land on the ATM's bubble.
        _game.Teleport(Atm.interactionArea.Node.Position + new Vector3(-1.5f, 0, -1.5f));
        _game.RunUntil(() => InstantCash.State.CurrentValue == BoosterState.Available, withinSeconds: 300);
        _offeredAt = Time.Now;
        Assert.True(Atm.interactionArea.Node.IsActive);
    }
}
