/*
 * Runs the current mart's car cycle on two countdowns that start each other. The end of the
 * arrival wait starts the collecting time; when that runs out, or the reward is granted, a new
 * arrival wait begins. Meanwhile GenerateOrder draws an order and a matching list of lines to
 * fill, AddProductToCollectedOrder fills them and CheckIsOrderCollected compares the two. The
 * order, the loaded amounts and the collecting time are kept in the mart's model, but the arrival
 * wait is not.
 */
using Data.DataProxy.Productions;
using Data.DataProxy.Products;

namespace Data.DataProxy.DriveOrders;

public sealed class DriveOrdersDataProxy : StateOwner, IDriveOrdersDataProxy
{
    private readonly IProductionsDataProxy _productions;
    private readonly IProductsDataProxy _products;
    private readonly Countdown _nextCarArrival;
    private readonly Countdown _collectOrder;
    private readonly ReactiveProperty<bool> _isAvailable = new();
    private readonly Subject<bool> _orderCollected = new();
    private readonly Subject<ProductType> _updatedCollectedOrderInfo = new();

    public DriveOrdersDataProxy(IProductionsDataProxy productions, IProductsDataProxy products, Lifetime lifetime)
    {
        _productions = productions;
        _products = products;

        _nextCarArrival = new Countdown(lifetime);
        _nextCarArrival.Ended += () =>
        {
            // Subscribers come first, so that an order they generate is in the model before the
            // car's waiting time starts. The 0 below asks for the full CarWaitingTime.
            NextCarArrivalTimerEnded?.Invoke();
            StartCollectOrderTimer(0);
        };

        _collectOrder = new Countdown(lifetime);
        // Copies the time into the model without raising a change, which would otherwise happen
        // every second.
        _collectOrder.Ticked += secondsLeft => Model.collectOrderTimeLeft = secondsLeft;
        _collectOrder.Ended += () =>
        {
            CollectOrderTimerEnded?.Invoke();
            StartNextCarArrivalTimer();
        };
    }

    public event Action? NextCarArrivalTimerStarted;
    public event Action? NextCarArrivalTimerEnded;
    public event Action? CollectOrderTimerStarted;
    public event Action? CollectOrderTimerEnded;
    public event Action? RewardGranted;

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
    public ReadOnlyReactiveProperty<int> CollectOrderTimeLeft => _collectOrder.SecondsLeft;
    public Observable<bool> OrderCollected => _orderCollected;
    public Observable<ProductType> UpdatedCollectedOrderInfo => _updatedCollectedOrderInfo;

    public Color CarColor
    {
        get => Model.CarColor;
        set
        {
            Model.CarColor = value;
            RaiseChanged();
        }
    }

    private DriveOrdersModel Model => CurrentMart.driveOrdersModel;

    /// <summary>
    /// The model is set along with the property, as Refresh copies the model's flag back and would
    /// undo a change made to the property alone.
    /// </summary>
    public void SetDriveOrdersAvailable() => _isAvailable.Value = Model.isAvailable = true;

    public DriveOrderInfo GenerateOrder()
    {
        // This list is built anew for each call, so the draws below can take products out of it
        // without touching the productions.
        var candidates = _productions.GetUnlockedProducts();
        var order = new DriveOrderInfo();
        var collected = new DriveOrderInfo();
        // A drawn product leaves the candidates, so no product gets two lines. With 2 products
        // unlocked the order has at most 2 lines, and with none it stays empty.
        while (candidates.Count > 0 && order.products.Count < GlobalConstant.MaxOrderSize)
        {
            var product = candidates.GetRandomElementAndRemove();
            var amount = Rand.Range(GlobalConstant.MinDriveOrderProducts, GlobalConstant.MaxDriveOrderProducts);
            order.products.Add(new DriveOrderPositionInfo(product, amount));
            // Each line of the order needs its twin here, as CollectedLine throws for a product
            // that has none.
            collected.products.Add(new DriveOrderPositionInfo(product));
            // The reward is fixed as the order is made: 3 of a product at 20 and 2 of one at 35
            // give 60 + 70 = 130.
            order.reward += _products.GetProductInDriveOrderPrice(product) * amount;
        }
        Model.driveOrderInfo = order;
        Model.collectedOrderInfo = collected;
        Model.isCollected = false;
        return order;
    }

    public void StartCollectOrderTimer(int timeLeftInSeconds)
    {
        _collectOrder.Start(timeLeftInSeconds == 0 ? GlobalConstant.CarWaitingTime : timeLeftInSeconds);
        CollectOrderTimerStarted?.Invoke();
    }

    public void StartNextCarArrivalTimer()
    {
        // After a granted reward the collecting time may still be running. Left alone, its end
        // would report a car out of patience and start the arrival wait again.
        _collectOrder.Stop();
        // Both the saved and the shown time go to 0, so that no car counts as waiting when the
        // mart is next entered.
        Model.collectOrderTimeLeft = 0;
        _collectOrder.Set(0);
        _nextCarArrival.Start(
            Rand.Range(GlobalConstant.MinNextCarArrivalTimeInSeconds, GlobalConstant.MaxNextCarArrivalTimeInSeconds)
        );
        NextCarArrivalTimerStarted?.Invoke();
    }

    public int GetCollectOrderTimeLeft() => Model.collectOrderTimeLeft;

    public DriveOrderInfo GetDriveOrderInfo() => Model.driveOrderInfo ?? new DriveOrderInfo();

    public DriveOrderInfo GetCollectedOrderInfo() => Model.collectedOrderInfo ?? new DriveOrderInfo();

    public bool IsOrderCollected() => Model.isCollected;

    public void CheckIsOrderCollected()
    {
        var lines = GetDriveOrderInfo().products;
        // An order without lines is never complete, though none of its lines is short. The amounts
        // must be equal, so a line that wants 3 holds the order open at 2.
        if (lines.Count == 0 || lines.Exists(line => line.Amount != CollectedLine(line.ProductType).Amount))
            return;
        Model.isCollected = true;
        _orderCollected.OnNext(true);
    }

    public void SetRewardGranted()
    {
        RewardGranted?.Invoke();
        StartNextCarArrivalTimer();
        // The reward is in the save already: were the car still there too, a crash would let it pay twice.
        RaiseChanged();
    }

    public void AddProductToCollectedOrder(ProductType productType)
    {
        // Throws for a product that is not in the order, as there is no line to add to.
        CollectedLine(productType).Amount++;
        _updatedCollectedOrderInfo.OnNext(productType);
    }

    public override void ClearData()
    {
        // Both must stop: a countdown that ended after the move would start its partner and write
        // to the mart that is current by then.
        _collectOrder.Stop();
        _nextCarArrival.Stop();
    }

    protected override void Refresh() => _isAvailable.Value = Model.isAvailable;

    private DriveOrderPositionInfo CollectedLine(ProductType productType) =>
        GetCollectedOrderInfo().products.First(line => line.ProductType == productType);
}
