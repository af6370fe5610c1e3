/*
 * Creates a presenter for each purchased worker that has a place in the mart. Initialize shows or
 * hides the bodies, Activate starts the workers already owned and then listens for new purchases,
 * which the camera also shows. Both ways go through CreateNewWorker, which picks the presenter by
 * worker type, starts it and has its upgrades shown.
 */
using Data.DataProxy.Workers;
using Shell;

namespace Game.Workers;

/// <summary>Puts the hired workers of a mart to work.</summary>
public sealed class WorkersController(
    IEnumerable<WorkerObjectsView> places,
    IWorkersDataProxy state,
    Func<WorkerObjectsView, IWorkerDataProxy, ShelverPresenter> createShelver,
    Func<WorkerObjectsView, IWorkerDataProxy, ChefPresenter> createChef,
    Func<WorkerObjectsView, IWorkerDataProxy, CashierPresenter> createCashier,
    GameCamera camera,
    UpgradeShow upgradeShow,
    Lifetime lifetime
) : IInitializable, IActivatable
{
    private const float NewWorkerShowingDuration = 2;

    /// <summary>
    /// Each worker type may have only one place, as a duplicate key throws here.
    /// </summary>
    private readonly Dictionary<WorkerType, WorkerObjectsView> _places = places.ToDictionary(place => place.WorkerType);
    private readonly Dictionary<WorkerType, WorkerPresenter> _workers = [];

    public IReadOnlyDictionary<WorkerType, WorkerPresenter> Workers => _workers;

    public void Initialize()
    {
        foreach (var (type, place) in _places)
            place.workerView.SetActive(state.IsPurchased(type));
    }

    public void Activate()
    {
        // Purchased types without a place are skipped, since the lookup in CreateNewWorker would
        // throw for them.
        foreach (var type in state.GetPurchasedWorkers().Where(_places.ContainsKey))
            CreateNewWorker(type);
        state
            .PurchasedWorker.Where(_places.ContainsKey)
            .Subscribe(type =>
                camera.AddObjectToShowingQueue(CreateNewWorker(type).View.Node, NewWorkerShowingDuration)
            )
            .AddTo(lifetime);
    }

    private WorkerPresenter CreateNewWorker(WorkerType workerType)
    {
        var place = _places[workerType];
        var proxy = state.GetWorkerDataProxy(workerType);
        WorkerPresenter worker = workerType switch
        {
            WorkerType.ShelverA or WorkerType.ShelverB => createShelver(place, proxy),
            WorkerType.ChiefA or WorkerType.ChiefB => createChef(place, proxy),
            WorkerType.CashierA or WorkerType.CashierB => createCashier(place, proxy),
            _ => throw new ArgumentOutOfRangeException(nameof(workerType)),
        };
        _workers[workerType] = worker;
        // The body is made active before Start, which already places it and sends it walking.
        worker.View.SetActive(true);
        worker.Start();
        upgradeShow.Follow(proxy.UpgradedSubject, worker.View.Node, worker.View.PlayLevelUpAnimation);
        return worker;
    }
}
