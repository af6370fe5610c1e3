using Game.Purchases;

namespace Game.Workers;

/// <summary>A worker's place in a mart: the body, where it is hired, and where it waits for work.</summary>
public sealed class WorkerObjectsView : PurchaseBehaviour
{
    public required WorkerView workerView;
    public required Node spawnPosition;
    public required Node idlePosition;

    public WorkerType WorkerType => PurchaseType.ConvertToWorkerType();
}
