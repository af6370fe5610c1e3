/*
 * Checks the wheel of fortune: which rarity a spin yields, how a spin survives a restart and when
 * the next free one is due. The rarity depends on the number of finished spins, which AddSpin
 * raises and GetNextReward only reads. A spin is first recorded with SetCurrentSpinning and later
 * completed with AddSpin, and the game may be restarted in between.
 */
using Data.Balances;
using Data.DataProxy.WheelOfFortune;
using Playtesting;

namespace Game.Tests.State;

public sealed class WheelStateTests : IDisposable
{
    private const int EightHours = 28_800;

    private StateFixture _game = new();

    /// <summary>
    /// Fetched on each use, so it belongs to the new game after a restart.
    /// </summary>
    private IWheelOfFortuneDataProxy Wheel => _game.Get<IWheelOfFortuneDataProxy>();
    private WheelOfFortuneBalances Table => _game.Get<GameBalances>().WheelOfFortuneBalances;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Spins 10, 20 and 40 give Epic, while 30 and 60 give Legendary although they are multiples of
    /// ten as well.
    /// </summary>
    [Theory]
    [InlineData(10, RarityType.Epic)]
    [InlineData(20, RarityType.Epic)]
    [InlineData(30, RarityType.Legendary)]
    [InlineData(40, RarityType.Epic)]
    [InlineData(60, RarityType.Legendary)]
    public void MilestonesFixTheRarity(int spins, RarityType rarity) =>
        Assert.All(DrawAfter(spins, 50), drawn => Assert.Equal(rarity, drawn));

    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    public void OtherSpinsFollowTheTablesChances(int spins)
    {
        var drawn = DrawAfter(spins, 40_000);
        // Dividing the count of 40,000 draws by 400 gives a percentage: 4,000 hits would be 10
        // percent. Half a point either way allows for chance.
        Assert.Equal(Table.LegendaryRewardPercentageChance, drawn.Count(RarityType.Legendary) / 400.0, 0.5);
        Assert.Equal(Table.EpicRewardPercentageChance, drawn.Count(RarityType.Epic) / 400.0, 0.5);
    }

    /// <summary>
    /// The limit is strict: after exactly eight hours the free spin is still missing, and one
    /// second later it is back. A paid spin does not use it up.
    /// </summary>
    [Theory]
    [InlineData(true, EightHours, false)]
    [InlineData(true, EightHours + 1, true)]
    [InlineData(false, 0, true)]
    public void AnInterruptedSpinIsKeptAndAFreeOneReloads(bool isFree, int secondsAway, bool isFreeAgain)
    {
        Wheel.SetCurrentSpinning(WheelOfFortuneRewardType.EpicTickets, isFree);
        _game = _game.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal((true, WheelOfFortuneRewardType.EpicTickets), (Wheel.IsSpinning, Wheel.LastSpinRewardType));
        Assert.Equal(isFreeAgain, Wheel.IsFreeSpinAvailable.CurrentValue);

        // Completing the kept spin clears it and brings the count to 1, so the interruption itself
        // was not counted.
        Wheel.AddSpin();
        Assert.Equal((false, 1), (Wheel.IsSpinning, Wheel.SpinsNumber.CurrentValue));
    }

    /// <summary>
    /// After 100 seconds 28,700 remain. A clock set far back gives 0 and not a wait beyond eight
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(100, EightHours - 100)]
    [InlineData(-1_000_000, 0)]
    public void TheWaitFollowsTheClockButNeverGrows(int clockJump, int wait)
    {
        Wheel.SetCurrentSpinning(WheelOfFortuneRewardType.EpicCombo, isFreeSpin: true);
        _game.UtcNow += TimeSpan.FromSeconds(clockJump);
        Assert.Equal(wait, Wheel.GetTimeToNextSpin());
    }

    private RarityType[] DrawAfter(int spins, int draws)
    {
        var wheel = Wheel;
        // The spin count is raised once and then left alone, so all draws below are made at the
        // same count.
        for (var i = 0; i < spins; i++)
            wheel.AddSpin();
        // Draws return reward types, which are mapped to rarities here. ToDictionary throws if the
        // table lists a reward type twice.
        var rarities = Table.RewardBalances.ToDictionary(reward => reward.RewardType, reward => reward.RarityType);
        return [.. Enumerable.Range(0, draws).Select(_ => rarities[wheel.GetNextReward()])];
    }
}
