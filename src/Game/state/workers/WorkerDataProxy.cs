/*
 * Turns one worker's record into values that others can watch: hired or not, carrying capacity and
 * walking speed. Refresh copies them from what the base class supplies, so subscribers see a
 * change only once it has run. Staff and the player share the class; the player differs in his top
 * speed level and in which boost flag applies to him.
 */
using Data.Balances;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Wallets;

namespace Data.DataProxy.Workers;

public sealed class WorkerDataProxy(
    WorkerModel model,
    GameBalances balances,
    IDollarWalletDataProxy wallet,
    AssetsProvider assets
) : UpgradableUnit<WorkerType>(model.workerType, model, balances.WorkerBalances, wallet), IWorkerDataProxy
{
    private readonly ReactiveProperty<bool> _isPurchased = new();
    private readonly ReactiveProperty<int> _productCapacity = new();
    private readonly ReactiveProperty<float> _movementSpeedMultiplier = new();

    public ReadOnlyReactiveProperty<bool> IsPurchased => _isPurchased;
    public ReadOnlyReactiveProperty<int> ProductCapacity => _productCapacity;
    public ReadOnlyReactiveProperty<float> MovementSpeedMultiplier => _movementSpeedMultiplier;
    public WorkerType WorkerType => Kind;

    protected override UpgradeItemType ItemType => UpgradeItemType.Worker;
    protected override Sprite Icon => assets.GetWorkerIcon(State.level, Kind);
    protected override int MaxCapacityLevel => GlobalConstant.WorkerMaxCapacityLevel;
    protected override int MaxSpeedLevel => IsPlayer ? GlobalConstant.PlayerMaxSpeedLevel : base.MaxSpeedLevel;
    protected override UpgradeType CapacityUpgradeType => UpgradeType.CarryUp;

    private bool IsPlayer => Kind == WorkerType.Player;

    public IReadOnlyList<PurchaseType> GetTargetObjects() =>
        balances.WorkerBalances.GetTargetObjects(State.level, Kind) ?? [];

    /// <summary>
    /// Works from SpeedValue, not from the current multiplier, so repeated calls don't pile up:
    /// with a SpeedValue of 1.5, boosting twice still gives 3, and ending the boost gives 1.5.
    /// </summary>
    public void UpdateMovementSpeedMultiplier(bool isBoosted) =>
        _movementSpeedMultiplier.Value = SpeedValue * (isBoosted ? 2 : 1);

    protected override void Refresh()
    {
        _productCapacity.Value = CapacityValue;
        UpdateMovementSpeedMultiplier(
            IsPlayer ? PlayerPrefsHelper.IsX2CharacterSpeedActive : PlayerPrefsHelper.IsX2WorkersSpeedActive
        );
        // Set last, so that whoever reacts to the hiring already finds the new capacity and speed.
        _isPurchased.Value = IsOpen;
    }
}
