using Data.DataProxy.DriveOrders;
using Game.DriveOrders;
using Screens.DriveOrderPopup;
using Screens.MainScreen;

namespace Playtesting;

public sealed partial class Autopilot
{
    /// <summary>Too little for a walk to the lane: the car would likely drive off on the way.</summary>
    private const int LeastSecondsToServe = 20;

    /// <summary>The cars paid for in each mart.</summary>
    public Dictionary<LevelType, int> CarsServed { get; } = [];

    private IDriveOrdersDataProxy Orders => game.Get<IDriveOrdersDataProxy>();
    private DriveOrderView Lane => game.Get<DriveOrderView>();
    private DriveOrderPopupView OrderPopup => game.Get<DriveOrderPopupView>();

    private bool IsCarWaiting => Orders.CollectOrderTimeLeft.CurrentValue > 0;

    /// <summary>What the waiting car still lacks, product by product.</summary>
    private Dictionary<ProductType, int> Lacking()
    {
        var loaded = Orders.GetCollectedOrderInfo().products;
        return Orders
            .GetDriveOrderInfo()
            .products.Select(line =>
                (
                    line.ProductType,
                    Missing: line.Amount - (loaded.Find(each => each.ProductType == line.ProductType)?.Amount ?? 0)
                )
            )
            .Where(line => line.Missing > 0)
            .ToDictionary(line => line.ProductType, line => line.Missing);
    }

    /// <summary>
    /// Loads the waiting car with what the arms hold of its order, or with what is ready to be picked up for it, and
    /// takes the plain reward once it is whole.
    /// </summary>
    private bool ServeCar()
    {
        if (!IsCarWaiting || game.TopScreen is { } screen && screen != OrderPopup)
            return false;
        if (Orders.IsOrderCollected())
            return TakeCarReward();
        if (Orders.CollectOrderTimeLeft.CurrentValue < LeastSecondsToServe)
            return false;
        var lacking = Lacking();
        if (game.Carried.Any(lacking.ContainsKey))
            return LoadCar();
        if (game.Carried.Count > 0)
            return false;
        foreach (var (product, missing) in lacking)
        {
            if (Productions.Any(production => production.GeneratedProductType == product && Ready(production) > 0))
                return Bring(product, missing, LoadCar);
        }
        return false;
    }

    private bool LoadCar()
    {
        if (game.TopScreen == OrderPopup)
            CloseOrder();
        // The trunk opens as the player steps in: one who is there already steps out first.
        if (Vector3.Distance(game.Player.Position, Lane.interactionArea.Node.Position) < 2.5f)
            Visit("stepping out of the lane", Lane.Node.ToWorld(new Vector3(-3, 0, 0)), 0, () => true);
        Visit("loading the car", Lane.interactionArea.Node.Position, 0, () => false);
        // The trunk takes a product every tenth of a second while the player stands beside it.
        var loaded = Orders.GetCollectedOrderInfo().products.Sum(line => line.Amount);
        var quietSince = Time.RealNow;
        while (IsCarWaiting && !Orders.IsOrderCollected() && Time.RealNow < quietSince + 0.5)
        {
            game.Step();
            var now = Orders.GetCollectedOrderInfo().products.Sum(line => line.Amount);
            if (now != loaded)
                (loaded, quietSince) = (now, Time.RealNow);
        }
        if (Orders.IsOrderCollected() && IsCarWaiting)
            return TakeCarReward();
        CloseOrder();
        return true;
    }

    /// <summary>The popup's plain button pays once; the one beside it is for an ad, and is left alone.</summary>
    private bool TakeCarReward()
    {
        Errand = "taking the reward of the car";
        game.Release();
        if (game.TopScreen != OrderPopup)
        {
            var badge = game.Get<DriveOrderBadge>().driveOrderButton;
            if (!game.CanTap(badge))
                return false;
            game.Tap(badge);
        }
        game.WaitFor<DriveOrderPopupView>();
        game.RunUntil(() => OrderPopup.collectButton.Interactable, withinSeconds: 2, "the car's reward");
        game.Tap(OrderPopup.collectButton);
        CarsServed[game.Mart] = CarsServed.GetValueOrDefault(game.Mart) + 1;
        game.RunUntil(() => game.TopScreen is null, withinSeconds: 2, "the order to close");
        return true;
    }

    private void CloseOrder()
    {
        if (game.TopScreen != OrderPopup || OrderPopup.closeButton is not { } close || !game.CanTap(close))
            return;
        game.Release();
        game.Tap(close);
        game.Run(0.3);
    }
}
