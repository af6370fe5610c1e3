/*
 * Checks what a mart earns while the player is away, how the income card is collected and how the
 * mart's progress is worked out. Time is simulated: Restart can let hours pass between two
 * sessions, UtcNow moves the clock within one, and the run methods play frames. UpdateOfflineTime
 * turns the time away into the card's income, so the tests call it before reading the card.
 */
using Data.DataProxy.MartsIncome;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.State;

public sealed class OfflineIncomeTests : IDisposable
{
    private const int Hour = 3600;

    private StateFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first two rows straddle the hour: 3599 seconds pay 0 and 3600 pay 4. The third lies 100
    /// seconds past three hours.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Level1, new[] { TunaPond1, TunaPond2, TunaChef }, Hour - 1, 0)]
    [InlineData(LevelType.Level1, new[] { TunaPond1, TunaPond2, TunaChef }, Hour, 4)]
    [InlineData(LevelType.Level2, new[] { ShrimpQuickFroze, ShrimpGrill }, 10_900, 22)]
    [InlineData(LevelType.Level3, new[] { CrabFarm1 }, 2 * Hour, 8)]
    public void AMartEarnsItsPricesPerWholeHour(LevelType level, PurchaseType[] built, int seconds, long income)
    {
        _game.GoTo(level);
        _game.Buy(built);
        Assert.Equal(income, Mart(level).GetIncome(seconds));
    }

    /// <summary>
    /// A lone TunaPond1 earns 1 an hour, so 3 hours pay 3, 500 are cut to 8, and a clock set back
    /// by 5 hours pays 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(500, 8)]
    [InlineData(-5, 0)]
    public void TheCardPaysForUpToEightHoursAwayAndNeverTakes(int hoursAway, long income)
    {
        _game.Buy(TunaPond1);
        _game = _game.Restart(TimeSpan.FromHours(hoursAway));
        Mart().UpdateOfflineTime();
        Assert.Equal(income, Mart().GetMartItemInfo().Income);
    }

    [Fact]
    public void CollectingEmptiesTheCardAndIsSaved()
    {
        _game.Buy(TunaPond1);
        _game.UtcNow += TimeSpan.FromHours(2);
        Mart().UpdateOfflineTime();
        // The card is taken before collecting and checked afterwards, so collecting has to change
        // this same object.
        var card = Mart().GetMartItemInfo();

        Mart().UpdateIsIncomeCollected(true);
        Assert.Equal((0, true), (card.Income, card.IsIncomeCollected));

        _game = _game.Restart();
        Mart().UpdateOfflineTime();
        Assert.Equal(0, Mart().OfflineTime);
        Assert.True(Mart().GetMartItemInfo().IsIncomeCollected);
    }

    [Fact]
    public void ACollectedMartIsCollectableAgainAfterAnHourOfPlay()
    {
        // Coarse frames keep a simulated hour cheap; the tolerance of 0.5 seconds below spans two
        // of them.
        _game.FrameLength = 0.25f;
        Mart().UpdateIsIncomeCollected(true);
        Mart().StartTimerToCollectIncome(0);
        Assert.Equal(Hour, _game.RunUntil(() => !Mart().IsIncomeCollected.CurrentValue, 2 * Hour), 0.5);
    }

    [Fact]
    public void ProgressCountsPurchasesAndTheLevelsOfWhatIsBought()
    {
        _game.Buy(TunaPond1, CanningMachine, CashierA, ShelverA);
        // The total is 111 steps, 31 of them purchases and the rest levels. Four purchases and
        // four levels make 8 / 111, about 0.07.
        const float steps = 31 + 4 * 10 + 3 * 8 + 2 * 8;
        Assert.Equal((4 + 2 + 2) / steps, Mart().GetMartItemInfo().Progress);
        Assert.Equal(0, Mart(LevelType.Level2).GetMartItemInfo().Progress);
    }

    /// <summary>
    /// Looks the mart up on each call, so it follows `_game` after a restart.
    /// </summary>
    private IMartIncomeDataProxy Mart(LevelType level = LevelType.Level1) =>
        _game.Get<IMartsIncomeDataProxy>().GetMartIncomeDataProxy(level);
}
