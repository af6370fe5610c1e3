using Data.DataProxy.Upgrades;

namespace Data.DataProxy.Workers;

/// <summary>The current mart's staff, and the player, whose upgrades hold in every mart.</summary>
public interface IWorkersDataProxy
{
    ReadOnlyReactiveProperty<bool> CanBuyUpgrade { get; }

    /// <summary>A worker was hired. As a mart loads it also gives those hired before, and the player.</summary>
    Observable<WorkerType> PurchasedWorker { get; }

    bool IsPurchased(WorkerType workerType);

    /// <summary>The hired staff, without the player.</summary>
    List<WorkerType> GetPurchasedWorkers();

    WorkerDataProxy GetWorkerDataProxy(WorkerType workerType);

    /// <summary>Everyone, hired or not; the player comes last.</summary>
    IReadOnlyList<IUpgradeSubjectDataProxy> GetWorkerDataProxies();
}
