/*
 * Draws rewards for the wheel of fortune and keeps its spin count, pending spin and free-spin
 * timer in the saved state. A spin runs in three steps: GetNextReward picks a reward without
 * storing it, SetCurrentSpinning saves it as pending, and AddSpin closes and counts the spin.
 * Refresh republishes the count and whether a free spin is available.
 */
using Data.Balances;

namespace Data.DataProxy.WheelOfFortune;

public sealed class WheelOfFortuneDataProxy(GameBalances balances) : StateOwner, IWheelOfFortuneDataProxy
{
    public const int FreeSpinReloadDuration = 8 * GlobalConstant.SecondsInHour;
    public const int EpicMilestone = 10;
    public const int LegendaryMilestone = 30;

    private readonly WheelOfFortuneBalances _table = balances.WheelOfFortuneBalances;
    private readonly ReactiveProperty<int> _spinsNumber = new();
    private readonly ReactiveProperty<bool> _isFreeSpinAvailable = new();

    public ReadOnlyReactiveProperty<int> SpinsNumber => _spinsNumber;
    public ReadOnlyReactiveProperty<bool> IsFreeSpinAvailable => _isFreeSpinAvailable;
    public bool IsSpinning => Model.isSpinning;
    public WheelOfFortuneRewardType LastSpinRewardType => Model.lastSpinRewardType;

    private WheelOfFortuneModel Model => State.wheelOfFortuneModel;
    /// <summary>
    /// In seconds, and negative when the clock now stands before the saved time.
    /// </summary>
    private int SecondsSinceFreeSpin => Utils.GetCurrentUtcTime() - Model.lastFreeSpitTime;

    public WheelOfFortuneRewardType GetNextReward()
    {
        // The legendary test must come first, since 30 is a multiple of 10 as well. The count is
        // of finished spins: 0 draws by chance, 10 gives epic for the eleventh spin, 30 gives
        // legendary and 40 epic again. Without the test for more than 0, the very first spin would
        // be legendary.
        var rarity = Model.spinsNumber switch
        {
            > 0 and var spins when spins % LegendaryMilestone == 0 => RarityType.Legendary,
            > 0 and var spins when spins % EpicMilestone == 0 => RarityType.Epic,
            _ => DrawRarity(),
        };
        return _table.RewardBalances.Where(reward => reward.RarityType == rarity).GetRandomElement().RewardType;
    }

    public void SetCurrentSpinning(WheelOfFortuneRewardType rewardType, bool isFreeSpin)
    {
        Model.isSpinning = true;
        Model.lastSpinRewardType = rewardType;
        // A paid spin leaves the timer alone, so it does not delay the next free one.
        if (isFreeSpin)
            Model.lastFreeSpitTime = Utils.GetCurrentUtcTime();
        RaiseChanged();
    }

    public void AddSpin()
    {
        Model.isSpinning = false;
        Model.spinsNumber++;
        RaiseChanged();
    }

    public int GetTimeToNextSpin()
    {
        // The clock was set back; without this the wait could last for years.
        if (SecondsSinceFreeSpin < 0)
        {
            // Backdating by the full duration makes the elapsed time equal to it, so the
            // subtraction below comes to 0.
            Model.lastFreeSpitTime = Utils.GetCurrentUtcTime() - FreeSpinReloadDuration;
            RaiseChanged();
        }
        return FreeSpinReloadDuration - SecondsSinceFreeSpin;
    }

    protected override void Refresh()
    {
        _spinsNumber.Value = Model.spinsNumber;
        _isFreeSpinAvailable.Value = SecondsSinceFreeSpin > FreeSpinReloadDuration;
    }

    /// <summary>
    /// One draw is set against stacked ranges. With chances of 5 and 20, a draw below 5 is
    /// legendary, from 5 to 24 epic, and from 25 common.
    /// </summary>
    private RarityType DrawRarity()
    {
        var draw = Rand.Range(0, 100);
        if (draw < _table.LegendaryRewardPercentageChance)
            return RarityType.Legendary;
        return draw < _table.LegendaryRewardPercentageChance + _table.EpicRewardPercentageChance
            ? RarityType.Epic
            : RarityType.Common;
    }
}
