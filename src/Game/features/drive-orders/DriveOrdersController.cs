/*
 * Ties the lane's timers to the car and the HUD badge, in a loop: the arrival countdown ends and
 * OnCarArriving makes an order and sends a car, OnCarWaiting opens the loading area, and
 * DisableOrder sends the car off when the wait runs out or the reward is granted. Initialize hooks
 * the handlers up and restores a car that was still waiting. Activate makes the orders available,
 * at once or when a second product is unlocked.
 */
using Data.DataProxy.DriveOrders;
using Data.DataProxy.Productions;
using Screens.MainScreen;
using Shell;

namespace Game.DriveOrders;

/// <summary>
/// Opens the drive-through once the mart makes more than one product, and turns the lane's countdowns into what the
/// world and the HUD show: a car comes, waits, and goes, paid or not.
/// </summary>
public sealed class DriveOrdersController(
    IDriveOrdersDataProxy orders,
    IProductionsDataProxy productions,
    DriveOrderBadge badge,
    DriveOrderPresenter presenter
) : IInitializable, IActivatable, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = new();
    private IDisposable? _productionUnlockedDisposable;

    public void Initialize()
    {
        badge.SetCarWaitingBadgeActivity(false);
        orders.CollectOrderTimeLeft.Subscribe(badge.UpdateCarWaitingTimeLeftText).AddTo(_compositeDisposable);
        presenter.CharacterEntered += HideAttention;
        orders.CollectOrderTimerStarted += OnCarWaiting;
        orders.CollectOrderTimerEnded += DisableOrder;
        orders.RewardGranted += DisableOrder;
        orders.NextCarArrivalTimerEnded += OnCarArriving;

        var secondsLeft = orders.GetCollectOrderTimeLeft();
        if (secondsLeft > 0)
            orders.StartCollectOrderTimer(secondsLeft);
        presenter.SetActiveCar(secondsLeft > 0);
        // OnCarWaiting writes the full waiting time, so what is really left is written after it.
        badge.UpdateCarWaitingTimeLeftText(orders.CollectOrderTimeLeft.CurrentValue);

        orders
            .IsAvailable.Where(isAvailable => isAvailable)
            .Subscribe(_ =>
            {
                // A car restored with time left is still being served, so the next one's countdown
                // is not started on top of it.
                if (orders.GetCollectOrderTimeLeft() <= 0)
                    orders.StartNextCarArrivalTimer();
            })
            .AddTo(_compositeDisposable);
    }

    public void Activate()
    {
        if (HasSeveralProducts())
        {
            orders.SetDriveOrdersAvailable();
            return;
        }
        _productionUnlockedDisposable = productions.ProductionUnlocked.Subscribe(_ =>
        {
            if (!HasSeveralProducts())
                return;
            // The first unlock that brings the count to two or more ends the watch, so
            // availability is set once from here.
            _productionUnlockedDisposable?.Dispose();
            _productionUnlockedDisposable = null;
            orders.SetDriveOrdersAvailable();
        });
    }

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        _productionUnlockedDisposable?.Dispose();
        presenter.CharacterEntered -= HideAttention;
        orders.CollectOrderTimerStarted -= OnCarWaiting;
        orders.CollectOrderTimerEnded -= DisableOrder;
        orders.RewardGranted -= DisableOrder;
        orders.NextCarArrivalTimerEnded -= OnCarArriving;
    }

    private bool HasSeveralProducts() => productions.GetUnlockedProducts().Count > 1;

    private void HideAttention() => badge.badge.SetActive(false);

    private void OnCarWaiting()
    {
        presenter.SetInteractionAreaVisibility(true);
        badge.SetCarWaitingBadgeActivity(true);
        badge.UpdateCarWaitingTimeLeftText(GlobalConstant.CarWaitingTime);
        badge.badge.SetActive(true);
    }

    /// <summary>The state starts the next car's countdown by itself.</summary>
    private void DisableOrder()
    {
        // Hiding the area ends the player's stay first, which shuts the trunk and stops the
        // loading before the car moves off.
        presenter.SetInteractionAreaVisibility(false);
        badge.SetCarWaitingBadgeActivity(false);
        presenter.DespawnCar();
    }

    /// <summary>The car's wait begins as soon as this returns.</summary>
    private void OnCarArriving()
    {
        // The order must exist before the car: SpawnCar fills the thought bubble from the current
        // order's lines.
        orders.GenerateOrder();
        presenter.SpawnCar();
    }
}
