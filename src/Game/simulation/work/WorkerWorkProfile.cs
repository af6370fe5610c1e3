using Data.DataProxy.Workers;
using Game.Productions;

namespace Game.Work;

/// <summary>Which jobs one worker takes, and the one in hand.</summary>
internal sealed class WorkerWorkProfile(IWorkerDataProxy worker, ProductionsController productions)
{
    private readonly IReadOnlyList<PurchaseType> _targetObjects = worker.GetTargetObjects();

    public WorkData? Current { get; set; }

    public bool CanDo(WorkData job) =>
        _targetObjects.Contains(job.Creator)
        && job.FitWorkers.Contains(worker.WorkerType)
        && FilterByResources(job.Request.Product);

    /// <summary>A shelver does not set out for a product that is not there.</summary>
    private bool FilterByResources(ProductType product) =>
        !worker.WorkerType.IsShelver()
        || (
            productions.GetProductionByProduct(product) is { } source
            && productions.HasPotentiallyAvailableGeneratedProducts(source)
        );
}
