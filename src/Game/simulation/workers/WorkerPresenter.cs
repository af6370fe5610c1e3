/*
 * Ties a worker's state to its body. Start makes the speed follow the state and places the body at
 * its spawn point, so overrides call it before sending the worker anywhere.
 */
using Data.DataProxy.Workers;

namespace Game.Workers;

public abstract class WorkerPresenter(WorkerObjectsView place, IWorkerDataProxy state)
{
    public WorkerObjectsView WorkerObjectsView { get; } = place;
    public IWorkerDataProxy WorkerDataProxy { get; } = state;
    public WorkerView View => WorkerObjectsView.workerView;

    public virtual void Start()
    {
        WorkerDataProxy.MovementSpeedMultiplier.Subscribe(View.SetMovementSpeedMultiplier).AddTo(View);
        View.SetPositionAndRotation(WorkerObjectsView.spawnPosition.Position, WorkerObjectsView.spawnPosition.Rotation);
    }
}
