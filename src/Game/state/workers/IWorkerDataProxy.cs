namespace Data.DataProxy.Workers;

public interface IWorkerDataProxy
{
    ReadOnlyReactiveProperty<bool> IsPurchased { get; }
    ReadOnlyReactiveProperty<int> ProductCapacity { get; }
    ReadOnlyReactiveProperty<float> MovementSpeedMultiplier { get; }
    Observable<UpgradeType> UpgradedSubject { get; }
    WorkerType WorkerType { get; }

    /// <summary>The stalls, productions or register that this worker serves in the current mart.</summary>
    IReadOnlyList<PurchaseType> GetTargetObjects();
}
