/*
 * Adds one to the progress for each event from the stalls or the drive orders, and completes at
 * the required value. Both sources meet in OnDelivered, and completion or Dispose detaches both
 * through the shared container.
 */
using Data.Balances;
using Data.DataProxy.DriveOrders;
using Game.Stalls;

namespace Game.ShortTermTasks;

/// <summary>Bring so many products: those the player puts on stalls or loads into a drive-through car. Workers' do not count.</summary>
public sealed class ProductsDeliveryShortTermTask(
    ShortTermTaskBalance balance,
    int currentValue,
    StallsController stallsController,
    IDriveOrdersDataProxy driveOrdersDataProxy
) : ShortTermTask(balance, currentValue)
{
    private const string DeliverToStallsKey = "DeliverToStalls";
    private const string ProductsKey = "ProductsParam";

    public override void Start()
    {
        stallsController.CharacterAddedProduct += OnDelivered;
        // Wraps the event's removal as a disposable; without it the stalls controller would keep
        // this task referenced and counting after its end.
        CompositeDisposable.Add(Disposable.Create(() => stallsController.CharacterAddedProduct -= OnDelivered));
        driveOrdersDataProxy.UpdatedCollectedOrderInfo.Subscribe(_ => OnDelivered()).AddTo(CompositeDisposable);
        // Catches saved progress that is already enough, such as 10 of 10, without waiting for
        // another delivery.
        CheckCompletion();
    }

    public override string GetTaskTitle() => DeliverToStallsKey.GetTranslation();

    public override string GetTaskTargetText() => ProductsKey.GetTranslation(Progress());

    private void OnDelivered()
    {
        AddToCurrentValue(1);
        CheckCompletion();
    }

    private void CheckCompletion()
    {
        if (CurrentValue >= Balance.RequiredValue)
            SetCompleted();
    }
}
