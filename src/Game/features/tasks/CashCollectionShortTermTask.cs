/*
 * Counts dollar gains by comparing each wallet balance with the one before it. Start completes at
 * once if the saved progress is enough; otherwise it takes a baseline and subscribes, and reaching
 * the target ends the subscription.
 */
using Data.Balances;
using Data.DataProxy.Wallets;

namespace Game.ShortTermTasks;

/// <summary>Gain so many dollars, from anywhere. Spending does not undo what was gained.</summary>
public sealed class CashCollectionShortTermTask(
    ShortTermTaskBalance balance,
    int currentValue,
    IDollarWalletDataProxy dollarWalletDataProxy
) : ShortTermTask(balance, currentValue)
{
    private const string CollectKey = "CollectGather";
    private const string CashKey = "CashParam";

    private long _lastValue;

    public override void Start()
    {
        if (IsReached())
        {
            SetCompleted();
            return;
        }
        // Must precede Subscribe, which replays the current balance: against a baseline of 0 it
        // would all count as gained.
        _lastValue = dollarWalletDataProxy.Dollars.CurrentValue;
        dollarWalletDataProxy.Dollars.Subscribe(OnDollarsChanged).AddTo(CompositeDisposable);
    }

    public override string GetTaskTitle() => CollectKey.GetTranslation();

    public override string GetTaskTargetText() => CashKey.GetTranslation(Progress());

    private void OnDollarsChanged(long dollars)
    {
        var gained = dollars - _lastValue;
        // Moves on losses too, so 100, 40, 70 counts 30.
        _lastValue = dollars;
        if (gained <= 0)
            return;
        // The cap keeps CurrentValue from overflowing int.
        AddToCurrentValue((int)Math.Min(gained, int.MaxValue - CurrentValue));
        if (IsReached())
            SetCompleted();
    }

    private bool IsReached() => CurrentValue >= Balance.RequiredValue;
}
