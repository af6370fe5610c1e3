/*
 * Tests the limited time window of an offer: it carries over to another mart, stops while the game
 * is closed, can be started again, and stays shut once it has run out.
 */
using Data.DataProxy.Offers;
using Playtesting;

namespace Game.Tests.State;

public sealed class FantasticDealStateTests : IDisposable
{
    private StateFixture _game = new();

    private INoAdsOffersDataProxy Offers => _game.Get<INoAdsOffersDataProxy>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWindowRunsAcrossMartsAndStandsStillWhileTheGameIsClosed()
    {
        Offers.StartFantasticDealTimer(0);
        _game.GoTo(LevelType.Level2);
        _game.Run(10.5);

        _game = _game.Restart(TimeSpan.FromDays(3));
        _game.Run(5);

        // Three days are 259,200 seconds, so counting the time away would have closed the window
        // long ago.
        Assert.Equal((86_390, true), (Offers.FantasticDealTimeLeft.CurrentValue, Offers.IsFantasticDealAvailable));
    }

    [Fact]
    public void ASecondStartResetsTheWindowWhichThenClosesForGood()
    {
        Offers.StartFantasticDealTimer(0);
        Offers.StartFantasticDealTimer(4);
        // The second start replaces the first window, so 4 seconds are left and not the standard
        // length that 0 selects.
        Assert.Equal(4, _game.RunUntil(() => !Offers.IsFantasticDealAvailable, 10), 0.1);
        _game.Run(3);

        _game = _game.Restart();
        Assert.Equal((0, false), (Offers.FantasticDealTimeLeft.CurrentValue, Offers.IsFantasticDealAvailable));
    }
}
