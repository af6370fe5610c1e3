/*
 * Keeps one WorkerDataProxy for each worker record of the current mart, plus one for the player,
 * and merges their hirings into a single stream. The player's record comes from State and not from
 * Records, which is why GetPurchasedWorkers leaves him out while lookups through Children find
 * him.
 */
using Data.Balances;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Wallets;

namespace Data.DataProxy.Workers;

public sealed class WorkersDataProxy(GameBalances balances, IDollarWalletDataProxy wallet, AssetsProvider assets)
    : UpgradableUnitsOwner<WorkerType, WorkerModel, WorkerDataProxy>(wallet),
        IWorkersDataProxy
{
    private readonly Subject<WorkerType> _purchasedWorker = new();

    public Observable<WorkerType> PurchasedWorker => _purchasedWorker;

    protected override List<WorkerModel> Records => CurrentMart.workerModels;

    public bool IsPurchased(WorkerType workerType) => Children[workerType].IsOpen;

    public List<WorkerType> GetPurchasedWorkers() => [.. Records.Where(record => record.isOpen).Select(KeyOf)];

    public WorkerDataProxy GetWorkerDataProxy(WorkerType workerType) => Children[workerType];

    public IReadOnlyList<IUpgradeSubjectDataProxy> GetWorkerDataProxies() => [.. Children.Values];

    protected override WorkerType KeyOf(WorkerModel record) => record.workerType;

    protected override WorkerDataProxy CreateChild(WorkerModel record) => new(record, balances, Wallet, assets);

    protected override void OnChildAdded(WorkerType key, WorkerDataProxy child)
    {
        base.OnChildAdded(key, child);
        // IsPurchased gives its current value on subscribing, so someone already hired is
        // announced at once. Take comes after the filter, so a false doesn't use it up.
        child.IsPurchased.Where(isHired => isHired).Take(1).Subscribe(_ => _purchasedWorker.OnNext(key));
    }

    protected override void Refresh()
    {
        base.Refresh();
        // Keeps a repeated refresh from adding the player twice.
        if (!Children.ContainsKey(WorkerType.Player))
            AddChild(State.characterModel);
    }
}
