using Data.Balances;
using Data.DataProxy.Stations;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Workers;

namespace Game.ShortTermTasks;

/// <summary>
/// Upgrade the cheapest thing there is, again and again: each upgrade is one part, and the task is done when nothing
/// is left to upgrade. The cashiers are passed over.
/// </summary>
public sealed class UpgradesShortTermTask : ShortTermTask
{
    private const string UpgradeKey = "ToUpgrade";
    private const string SpeedKey = "SpeedParam";
    private const string StackKey = "StackParam";
    private const string GenitiveKey = "Genitive";

    private readonly List<IUpgradeSubjectDataProxy> _upgradeSubjectDataProxies;
    private readonly SerialDisposable _part = new();
    private UpgradeItemInfo? _targetUpgradeItemInfo;
    private bool _isSpeedUpgrade;

    /// <summary>Workers first, then machines, then chefs: ties go to the first in this order.</summary>
    public UpgradesShortTermTask(
        ShortTermTaskBalance balance,
        int currentValue,
        IWorkersDataProxy workers,
        IMachinesDataProxy machines,
        IChefsDataProxy chefs
    )
        : base(balance, currentValue)
    {
        _upgradeSubjectDataProxies =
        [
            .. workers.GetWorkerDataProxies(),
            .. machines.GetMachinesDataProxies(),
            .. chefs.GetChefsDataProxies(),
        ];
        CompositeDisposable.Add(_part);
    }

    public override bool MultipleTask => true;

    /// <summary>Chooses the next part, or completes the task when there is none.</summary>
    public override void Start()
    {
        CompletedMultipleTaskPartSubject.Value = false;
        if (ChooseTarget() is not { } target)
        {
            SetCompleted();
            return;
        }
        _part.Disposable = target
            .UpgradedSubject.Where(upgrade => (upgrade == UpgradeType.SpeedUp) == _isSpeedUpgrade)
            .Take(1)
            .Subscribe(_ => CompletedMultipleTaskPartSubject.Value = true);
    }

    public override string GetTaskTitle() => UpgradeKey.GetTranslation();

    public override string GetTaskTargetText()
    {
        var whose = $"{_targetUpgradeItemInfo?.Title}{GenitiveKey}".GetTranslation();
        return (_isSpeedUpgrade ? SpeedKey : StackKey).GetTranslation(whose);
    }

    /// <summary>The cheapest upgrade for dollars; an upgrade for an ad only while there is none for dollars.</summary>
    private IUpgradeSubjectDataProxy? ChooseTarget()
    {
        IUpgradeSubjectDataProxy? target = null;
        var lowestCost = long.MaxValue;
        foreach (var subject in _upgradeSubjectDataProxies)
        {
            if (!subject.IsOpen)
                continue;
            var info = subject.GetUpgradeItemInfo();
            if (IsCashier(info))
                continue;
            Consider(info.CapacityUpgradeInfo, isSpeed: false);
            Consider(info.SpeedUpgradeInfo, isSpeed: true);

            void Consider(UpgradeInfo? upgrade, bool isSpeed)
            {
                if (upgrade is null || upgrade.IsMaxLevel)
                    return;
                if (!upgrade.UpgradeForAds && upgrade.UpgradeCost < lowestCost)
                    lowestCost = upgrade.UpgradeCost;
                else if (!(upgrade.UpgradeForAds && target is null))
                    return;
                target = subject;
                _targetUpgradeItemInfo = info;
                _isSpeedUpgrade = isSpeed;
            }
        }
        return target;
    }

    private static bool IsCashier(UpgradeItemInfo info) =>
        info.UpgradeItemType == UpgradeItemType.Worker
        && (WorkerType)info.Id is WorkerType.CashierA or WorkerType.CashierB;
}
