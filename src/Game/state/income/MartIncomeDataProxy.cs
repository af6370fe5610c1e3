/*
 * Tracks one mart's offline income: how long the mart was left, what that pays, and the wait until
 * it can be collected again. Callers measure the time with UpdateOfflineTime, get a card from
 * GetMartItemInfo and report the outcome to UpdateIsIncomeCollected, which updates the card, the
 * record and the reactive flag. The wait is a countdown copied into the record at each tick, and
 * its end makes the income collectable. OfflineTime itself is not saved, only lastSeenAt.
 */
using Data.Balances;
using Data.DataProxy.Productions;
using Data.DataProxy.Products;

namespace Data.DataProxy.MartsIncome;

public sealed class MartIncomeDataProxy : StateOwner, IMartIncomeDataProxy
{
    public const int MaxOfflineTime = 8 * GlobalConstant.SecondsInHour;

    private readonly MartIncomeModel _model;
    private readonly IProductionsDataProxy _productions;
    private readonly IProductsDataProxy _products;
    private readonly GameBalances _balances;
    private readonly Countdown _toCollect;
    private readonly ReactiveProperty<bool> _isIncomeCollected = new();
    private MartItemInfo? _info;

    public MartIncomeDataProxy(
        MartIncomeModel model,
        IProductionsDataProxy productions,
        IProductsDataProxy products,
        GameBalances balances,
        Lifetime lifetime
    )
    {
        _model = model;
        _productions = productions;
        _products = products;
        _balances = balances;
        _toCollect = new Countdown(lifetime);
        _toCollect.Ticked += secondsLeft => _model.timeToCollect = secondsLeft;
        _toCollect.Ended += () => UpdateIsIncomeCollected(false);
    }

    public int OfflineTime { get; private set; }
    public ReadOnlyReactiveProperty<bool> IsIncomeCollected => _isIncomeCollected;
    public ReadOnlyReactiveProperty<int> ToCollectTimeLeft => _toCollect.SecondsLeft;

    /// <summary>
    /// Neither limit is applied here: GetMartItemInfo caps the time, and GetIncome treats a
    /// negative one as 0.
    /// </summary>
    public void UpdateOfflineTime() => OfflineTime = Utils.GetCurrentUtcTime() - _model.lastSeenAt;

    public void UpdateOfflineTime(int seconds) => OfflineTime = seconds;

    public void UpdateLastSeenTime()
    {
        _model.lastSeenAt = Utils.GetCurrentUtcTime();
        RaiseChanged();
    }

    public MartItemInfo GetMartItemInfo()
    {
        // The cap is written back, so OfflineTime also reads as eight hours after ten away.
        OfflineTime = Math.Min(OfflineTime, MaxOfflineTime);
        var mart = State.levelModels.Find(each => each.levelType == _model.type);
        // Only the newest card is remembered; cards handed out earlier are no longer updated.
        return _info = new MartItemInfo(
            (int)_model.type,
            mart is null ? 0 : MartProgress.Of(mart, _balances),
            _model.isIncomeCollected ? 0 : GetIncome(OfflineTime),
            _model.state,
            _model.isIncomeCollected
        );
    }

    public int GetTimeLeftToCollectIncome() => _model.timeToCollect;

    public void StartTimerToCollectIncome(int timeLeftInSeconds) =>
        _toCollect.Start(timeLeftInSeconds == 0 ? GlobalConstant.TimeToCollectIncome : timeLeftInSeconds);

    public void UpdateIsIncomeCollected(bool isCollected)
    {
        if (_info is not null)
        {
            _info.IsIncomeCollected = isCollected;
            if (isCollected)
                _info.Income = 0;
        }
        _model.isIncomeCollected = isCollected;
        _isIncomeCollected.Value = isCollected;
        // Comes last because it raises the change, so the flag set above is saved with it. It also
        // starts the next time away from now. Clearing the flag raises nothing.
        if (isCollected)
            UpdateLastSeenTime();
    }

    public long GetIncome(int offlineSeconds)
    {
        // A clock that was set back makes the time away negative.
        long hours = Math.Max(0, offlineSeconds) / GlobalConstant.SecondsInHour;
        // Two and a half hours count as 2. With prices that sum to 10, income is 20, and the bonus
        // adds half of that per step of the mart's number: 20 for mart 0, 30 for mart 1, 40 for
        // mart 2.
        var income = hours * _productions.GetUnlockedProducts(_model.type).Sum(_products.GetProductPrice);
        var laterMartBonus = income * (int)_model.type / 2;
        return income + laterMartBonus;
    }

    public void ChangeMartState(MartItemState state) => _model.state = state;
}
