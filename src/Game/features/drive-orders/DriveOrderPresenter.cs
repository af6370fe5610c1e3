using Data.DataProxy.DriveOrders;
using Game.Character;
using Game.Products;
using Game.Shop;
using Screens;
using Screens.DriveOrderPopup;
using Screens.MainScreen;

namespace Game.DriveOrders;

/// <summary>
/// The car at the window: it comes, is loaded from the player's arms while the player stands beside its trunk, and
/// goes. Standing there, or tapping the HUD's button, brings up the order and the drive-through's own camera.
/// </summary>
public sealed class DriveOrderPresenter(
    DriveOrderView view,
    CharacterPresenter character,
    IDriveOrdersDataProxy orders,
    ScreenNavigationSystem screens,
    GameCamera camera,
    AssetsProvider assets,
    ProductFactories factories,
    DriveOrderBadge badge,
    IMovementInputHandler movement,
    DriveOrderPopupView popup,
    Lifetime lifetime
) : IInitializable, IDisposable
{
    public const float CarArrivalTime = 1.5f;
    public const float CarLeavingTime = 3.0f;
    private const float ProductJumpingDuration = 0.17f;
    private const float ProductReceivingInterval = 0.1f;
    private const float ProductJumpPower = 0.2f;
    private const float CarShowingDuration = 2;

    private readonly CompositeDisposable _compositeDisposable = new();
    private readonly CompositeDisposable _mindCloudCompositeDisposable = new();
    private readonly SerialDisposable _joystickWatch = new();
    private readonly List<ProductView> _productViews = [];
    private bool _isCharacterInInteractionArea;
    private bool _isPopupWanted;

    /// <summary>The player has stepped into the car's area.</summary>
    public event Action? CharacterEntered;

    private DriveOrderMindCloud MindCloud => view.driveOrderMindCloud;

    public void Initialize()
    {
        view.interactionArea.PlayerEntered.Subscribe(_ => OnCharacterEntered()).AddTo(view);
        view.interactionArea.PlayerExited.Subscribe(_ => DisableDriveOrder()).AddTo(view);
        badge.ClickedDriveOrderButton += OnBadgeClicked;
        _mindCloudCompositeDisposable.AddTo(lifetime);
        _joystickWatch.AddTo(lifetime);
    }

    public void Dispose()
    {
        badge.ClickedDriveOrderButton -= OnBadgeClicked;
        _compositeDisposable.Dispose();
    }

    /// <summary>Hiding the area also ends the player's stay in it.</summary>
    public void SetInteractionAreaVisibility(bool visible)
    {
        view.interactionArea.Node.SetActive(visible);
        if (!visible)
            DisableDriveOrder();
    }

    /// <summary>A car that was waiting when the mart was left stands at the window again, with its trunk as it was.</summary>
    public void SetActiveCar(bool active)
    {
        view.car.SetActive(active);
        if (!active)
            return;
        view.car.CarTransform.Position = view.car.carOrderPosition.Position;
        view.car.pipeSmoke.Play();
        ActivateMindCloud();
        view.SetCarColor(orders.CarColor);
        foreach (var line in orders.GetCollectedOrderInfo().products)
        {
            for (var i = 0; i < line.Amount; i++)
            {
                var product = factories.Create(
                    line.ProductType,
                    new(Vector3.Zero, Quaternion.Identity, view.car.ProductsParentTransform)
                );
                _productViews.Add(product);
                product.Node.LocalPosition = view.GetProductLocalPosition(_productViews.Count - 1);
                product.ReduceProductSize();
            }
        }
    }

    public void SpawnCar()
    {
        // Whatever the last car still held, had it no time to drive off, goes with it.
        EmptyTrunk();
        var color = view.carColors.GetRandomElement();
        orders.CarColor = color;
        view.SetCarColor(color);
        view.car.SpawnAndMoveCar(CarArrivalTime);
        camera.AddObjectToShowingQueue(view.car.CarTransform, CarShowingDuration);
        ActivateMindCloud();
    }

    public void DespawnCar()
    {
        _mindCloudCompositeDisposable.Clear();
        view.car.MoveAndDespawnCar(CarLeavingTime, EmptyTrunk);
    }

    private void EmptyTrunk()
    {
        foreach (var product in _productViews)
            product.Dispose();
        _productViews.Clear();
    }

    private void OnCharacterEntered()
    {
        CharacterEntered?.Invoke();
        _isCharacterInInteractionArea = true;
        if (ChooseProductsToLoad() is { Count: > 0 } chosen)
            StartLoading(chosen);
        ShowPopup();
        view.SetIsOpenedCarTrunk(true);
    }

    /// <summary>The products that the player carries and the order still lacks, the topmost first.</summary>
    private List<ProductType> ChooseProductsToLoad()
    {
        var lines = orders.GetDriveOrderInfo().products;
        var chosen = new List<ProductType>();
        foreach (var product in character.GetProductTypes())
        {
            if (lines.Find(line => line.ProductType == product) is not { } line)
                continue;
            var missing = line.Amount - _productViews.Count(each => each.ProductType == product);
            if (chosen.Count(each => each == product) < missing)
                chosen.Add(product);
        }
        chosen.Reverse();
        return chosen;
    }

    private void StartLoading(List<ProductType> chosen)
    {
        var next = 0;
        var loading = new SingleAssignmentDisposable();
        loading.Disposable = lifetime.Every(
            ProductReceivingInterval,
            () =>
            {
                if (next < chosen.Count && character.ReceiveProduct(chosen[next++]) is { } product)
                {
                    Load(product);
                    return;
                }
                // Done, or a product counted on entry has gone elsewhere since: what has landed is checked all the same.
                loading.Dispose();
                CheckIsOrderCollected();
            }
        );
        _compositeDisposable.Add(loading);
    }

    private void Load(ProductView product)
    {
        _productViews.Add(product);
        product.SetParent(view.car.ProductsParentTransform);
        product.JumpToLocalPosition(
            view.GetProductLocalPosition(_productViews.Count - 1),
            ProductJumpPower,
            product.ReducedProductScale,
            () => OnLanded(product),
            ProductJumpingDuration
        );
    }

    private void OnLanded(ProductView product)
    {
        VibrationManager.Bump();
        orders.AddProductToCollectedOrder(product.ProductType);
        CheckIsOrderCollected();
    }

    private void CheckIsOrderCollected()
    {
        if (!orders.IsOrderCollected())
            orders.CheckIsOrderCollected();
    }

    private void DisableDriveOrder()
    {
        if (_isCharacterInInteractionArea)
        {
            _isCharacterInInteractionArea = false;
            view.SetIsOpenedCarTrunk(false);
            _compositeDisposable.Clear();
        }
        ClosePopup();
    }

    /// <summary>Opens the order without loading anything, until the player moves the stick.</summary>
    private void OnBadgeClicked()
    {
        ShowPopup();
        _joystickWatch.Disposable = lifetime.EveryFrame(() =>
        {
            if (movement.MovementDirection.LengthSquared() < 1e-10f)
                return;
            _joystickWatch.Disposable = null;
            ClosePopup();
        });
    }

    private void ShowPopup()
    {
        _isPopupWanted = true;
        camera.SetActiveDriveOrderCamera(true);
        TryShowPopup();
    }

    private void TryShowPopup()
    {
        if (!_isPopupWanted || popup.GetScreenPresenter().IsOpen)
            return;
        // Stepping out and back in at once finds it still fading out from the last time; and a tap on the badge can
        // come while another popup is coming or going.
        if (popup.Node.IsActive || screens.IsInTransition)
            lifetime.NextFrame(TryShowPopup);
        else
            screens.ShowWhenSettled<DriveOrderPopupView>();
    }

    private void ClosePopup()
    {
        _isPopupWanted = false;
        // Its own screen, not the registry's: that is emptied as the player leaves for another mart.
        screens.Close(popup.GetScreenPresenter());
        camera.SetActiveDriveOrderCamera(false);
    }

    private void ActivateMindCloud()
    {
        MindCloud.SetOrderInfoState();
        var lines = orders.GetDriveOrderInfo().products;
        for (var i = 0; i < MindCloud.driveOrderItemViews.Count; i++)
        {
            var item = MindCloud.driveOrderItemViews[i];
            item.Node.SetActive(i < lines.Count);
            if (i < lines.Count)
                item.SetProductIcon(assets.GetProductIcon(lines[i].ProductType));
        }
        UpdateMindCloudAmounts();

        _mindCloudCompositeDisposable.Clear();
        orders.UpdatedCollectedOrderInfo.Subscribe(_ => UpdateMindCloudAmounts()).AddTo(_mindCloudCompositeDisposable);
        if (orders.IsOrderCollected())
            MindCloud.SetExitShopState();
        orders.OrderCollected.Subscribe(_ => MindCloud.SetExitShopState()).AddTo(_mindCloudCompositeDisposable);
    }

    private void UpdateMindCloudAmounts()
    {
        var lines = orders.GetDriveOrderInfo().products;
        var collected = orders.GetCollectedOrderInfo().products;
        for (var i = 0; i < lines.Count && i < MindCloud.driveOrderItemViews.Count; i++)
        {
            var loaded = collected.First(line => line.ProductType == lines[i].ProductType);
            var item = MindCloud.driveOrderItemViews[i];
            item.Node.SetActive(loaded.Amount != lines[i].Amount);
            item.UpdateCollectedAmount(lines[i], loaded);
        }
    }
}
