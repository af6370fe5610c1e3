using Data.DataProxy.Productions;
using Game.Cars;
using Game.Character;
using Game.Products;

namespace Game.Productions;

/// <summary>A production whose products come by car. The car waits until its whole load has found room.</summary>
public sealed class DeliveryCarProduction(
    DeliveryCarProductionView view,
    IProductionDataProxy state,
    ProductFactories factories,
    CharacterPresenter character,
    AssetsProvider assets
) : Production(view, state, factories, character, assets)
{
    private const float FirstDeliveryDelay = 2;
    private const float CarArrivalTime = 1.5f;
    private const float CarLeavingTime = 3;
    private const float ProductsSendingFromCarInterval = 0.1f;
    private const float CarAbsenceDefaultDuration = 30;
    private const int LoadBeyondCapacity = 4;

    private readonly Stack<ProductView> _productViewsInCar = new();
    private IDisposable? _unloading;

    private ProductsCar Car => view.productsCar;

    protected override void ActivateProductSpawn()
    {
        Car.SetActive(false);
        View.Lifetime.After(FirstDeliveryDelay, DeliverProducts);
    }

    protected override ProductView GetNewGeneratedProduct()
    {
        var product = _productViewsInCar.Pop();
        product.SetParent(View.generatedProductsRoot);
        return product;
    }

    private void DeliverProducts()
    {
        for (var i = 0; i < ProductionDataProxy.Capacity.CurrentValue + LoadBeyondCapacity; i++)
        {
            var (position, rotation) = view.GetCarProductPoint(i, ProductView.DefaultHeight);
            _productViewsInCar.Push(
                ProductFactories.Create(GeneratedProductType, new(position, rotation, Car.CarTransform))
            );
        }
        Car.SpawnAndMoveCar(
            CarArrivalTime,
            () => _unloading = View.Lifetime.Every(ProductsSendingFromCarInterval, Unload)
        );
    }

    private void Unload()
    {
        if (_productViewsInCar.Count == 0)
        {
            _unloading?.Dispose();
            Car.MoveAndDespawnCar(
                CarLeavingTime,
                () => View.Lifetime.After(CarAbsenceDefaultDuration / Speed, DeliverProducts)
            );
        }
        else if (!IsOutputFull)
        {
            ProductionDataProxy.GenerateProduct();
        }
    }
}
