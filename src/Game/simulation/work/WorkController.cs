using Data.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Workers;
using Game.Productions;

namespace Game.Work;

public interface IWorkController
{
    /// <summary>A worker has ended a job of this stall or production.</summary>
    event Action<PurchaseType>? WorkFinished;

    /// <summary>Posts a job, unless one at least as urgent waits for the same creator and product.</summary>
    void AddWork(WorkData work);

    /// <summary>Ends the worker's job, and hands over the most urgent one that the worker may do.</summary>
    WorkData? GetNextWork(WorkerType worker, PurchaseType? preferredProduction = null);

    void RemoveWorkFor(PurchaseType creator);

    void RegisterWorker(IWorkerDataProxy worker);
}

public sealed class WorkController(ProductionsController productions, GameBalances balances, ILevelsDataProxy levels)
    : IWorkController
{
    /// <summary>Most urgent first, then in the mart's purchase order, then oldest first.</summary>
    private readonly List<WorkData> _sortedAvailableJobs = [];
    private readonly Dictionary<WorkerType, WorkerWorkProfile> _workersData = [];

    public event Action<PurchaseType>? WorkFinished;

    public void RegisterWorker(IWorkerDataProxy worker) =>
        _workersData[worker.WorkerType] = new WorkerWorkProfile(worker, productions);

    public void AddWork(WorkData work)
    {
        var twin = _sortedAvailableJobs.Find(job =>
            job.Creator == work.Creator && job.Request.Product == work.Request.Product
        );
        if (twin is not null && twin.Priority >= work.Priority)
            return;
        if (twin is not null)
            _sortedAvailableJobs.Remove(twin);
        _sortedAvailableJobs.Insert(_sortedAvailableJobs.FindLastIndex(job => !GoesBefore(work, job)) + 1, work);
    }

    public void RemoveWorkFor(PurchaseType creator) => _sortedAvailableJobs.RemoveAll(job => job.Creator == creator);

    public WorkData? GetNextWork(WorkerType worker, PurchaseType? preferredProduction = null)
    {
        var profile = _workersData[worker];
        if (profile.Current is { } finished)
        {
            profile.Current = null;
            WorkFinished?.Invoke(finished.Creator);
        }

        profile.Current =
            _sortedAvailableJobs.Find(job => job.Creator == preferredProduction && profile.CanDo(job))
            ?? _sortedAvailableJobs.Find(profile.CanDo);
        if (profile.Current is { } next)
            _sortedAvailableJobs.Remove(next);
        return profile.Current;
    }

    private bool GoesBefore(WorkData a, WorkData b)
    {
        if (a.Priority != b.Priority)
            return a.Priority > b.Priority;
        var purchases = balances.PurchasesBalance.GetPurchaseBalances(levels.CurrentLevel);
        return purchases.GetPurchaseIndex(a.Creator) < purchases.GetPurchaseIndex(b.Creator);
    }
}
