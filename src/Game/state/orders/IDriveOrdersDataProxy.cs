namespace Data.DataProxy.DriveOrders;

/// <summary>The current mart's drive-through lane: a car is either due or waiting for its order.</summary>
public interface IDriveOrdersDataProxy
{
    event Action? NextCarArrivalTimerStarted;

    /// <summary>The moment to generate the order; the car starts waiting right after.</summary>
    event Action? NextCarArrivalTimerEnded;
    event Action? CollectOrderTimerStarted;

    /// <summary>The car has run out of patience.</summary>
    event Action? CollectOrderTimerEnded;
    event Action? RewardGranted;

    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    ReadOnlyReactiveProperty<int> CollectOrderTimeLeft { get; }
    Color CarColor { get; set; }
    Observable<bool> OrderCollected { get; }

    /// <summary>Gives the kind of each product loaded.</summary>
    Observable<ProductType> UpdatedCollectedOrderInfo { get; }

    /// <summary>Saved with the next change, as are the order, what is loaded and the time left.</summary>
    void SetDriveOrdersAvailable();

    DriveOrderInfo GenerateOrder();

    /// <summary>0 means the full waiting time.</summary>
    void StartCollectOrderTimer(int timeLeftInSeconds);

    void StartNextCarArrivalTimer();

    /// <summary>The saved time: above 0 when a car was waiting as the mart was left.</summary>
    int GetCollectOrderTimeLeft();

    /// <summary>Empty until the first order has been generated.</summary>
    DriveOrderInfo GetDriveOrderInfo();

    /// <summary>The order's lines, with the amounts loaded so far.</summary>
    DriveOrderInfo GetCollectedOrderInfo();

    bool IsOrderCollected();

    /// <summary>Marks and announces the order as collected if every line is full.</summary>
    void CheckIsOrderCollected();

    void SetRewardGranted();

    /// <summary>Does not check the amount: load only what is still missing.</summary>
    void AddProductToCollectedOrder(ProductType productType);
}
