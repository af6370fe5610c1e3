using System.Runtime.InteropServices;
using Data.DataProxy.Productions;
using Game.Character;
using Game.Products;

namespace Game.Productions;

/// <summary>One building that makes products, by itself or out of others, and the output where they are picked up.</summary>
public class Production(
    ProductionView view,
    IProductionDataProxy state,
    ProductFactories factories,
    CharacterPresenter character,
    AssetsProvider assets
)
{
    private const float ProductSendingInterval = 0.1f;
    private const float ProductsSpawnInterval = 3;
    private const float ProductsCraftInterval = 5;

    private readonly ProductSlots _output = new();
    private readonly List<int> _movingGeneratedProductIds = [];
    private readonly List<WorkerType> _workersInside = [];
    private ProductionInput? _input;
    private bool _isCharacterAtOutput;
    private bool _isCrafting;

    public event Action<PurchaseType>? RefreshWork;

    public IProductionDataProxy ProductionDataProxy { get; } = state;
    public ProductType GeneratedProductType => ProductionDataProxy.GeneratedProductType;
    public bool IsOutputFull => Finished >= ProductionDataProxy.Capacity.CurrentValue;
    public bool HasPotentiallyAvailableGeneratedProducts => Finished > 0 || _isCrafting;

    protected ProductionView View { get; } = view;
    protected ProductFactories ProductFactories { get; } = factories;
    protected float Speed => ProductionDataProxy.Speed.CurrentValue;

    private int Finished => ProductionDataProxy.GeneratedProductsNumber.CurrentValue;

    /// <summary>One of each ingredient is enough for a craft; the input need not be full.</summary>
    private bool IsMissingAnIngredient =>
        ProductionDataProxy.IncomingProductsNumber.Values.Any(static count => count.CurrentValue == 0);

    /// <summary>The highest output slot whose product has landed, or -1.</summary>
    private int ReadySlot => _output.HighestExcept(CollectionsMarshal.AsSpan(_movingGeneratedProductIds));

    public void Initialize()
    {
        ProductionDataProxy.GeneratedProduct.Subscribe(_ => PlaceGeneratedProduct()).AddTo(View);
        View.generatedProductInteractionArea.OnPlayerStay(HandOutToCharacter).AddTo(View);
        if (ProductionDataProxy.HasUpgradesAndIncomingProducts)
            ActivateCrafting();
        else
            ActivateProductSpawn();
    }

    /// <summary>A worker takes a product. The player goes first, for as long as there is room on the player's stack.</summary>
    public ProductView? TryReceiveProduct() =>
        ReadySlot < 0 || (_isCharacterAtOutput && !character.IsMaxProductsNumber) ? null : TakeFromOutput();

    /// <summary>A worker brings an ingredient.</summary>
    public bool TrySendProduct(ProductView product) => _input?.TryAccept(product) ?? false;

    public void AddWorker(WorkerType worker) => _workersInside.Add(worker);

    public void RemoveWorker(WorkerType worker) => _workersInside.Remove(worker);

    /// <summary>Shelvers wait while a chef collects.</summary>
    public bool CanTakeAnyProduct(WorkerType worker) =>
        worker.IsChef() || (worker.IsShelver() && !_workersInside.Exists(static each => each.IsChef()));

    public void RefreshWorkByProvider() => RefreshWork?.Invoke(ProductionDataProxy.Id);

    protected virtual void ActivateProductSpawn() =>
        View.Lifetime.After(
            ProductsSpawnInterval / Speed,
            () =>
            {
                ActivateProductSpawn();
                if (!IsOutputFull)
                    ProductionDataProxy.GenerateProduct();
            }
        );

    protected virtual ProductView GetNewGeneratedProduct() =>
        ProductFactories.Create(
            GeneratedProductType,
            new ProductViewInfo(View.GenerationPosition, Quaternion.Identity, View.generatedProductsRoot)
        );

    private void ActivateCrafting()
    {
        _input = new ProductionInput(View, ProductionDataProxy, character, assets);
        ProductionDataProxy.Speed.Subscribe(View.SetAnimationSpeedMultiplier).AddTo(View);
        Observable
            .Merge([
                ProductionDataProxy.GeneratedProductsNumber,
                ProductionDataProxy.Capacity,
                .. ProductionDataProxy.IncomingProductsNumber.Values,
            ])
            .Subscribe(_ => TryCraftProduct(_input))
            .AddTo(View);
    }

    private void TryCraftProduct(ProductionInput input)
    {
        if (IsOutputFull || _isCrafting || IsMissingAnIngredient)
            return;
        _isCrafting = true;
        input.Consume(() =>
        {
            View.SetIsCraftingAnimation(true);
            View.Lifetime.After(ProductsCraftInterval / Speed, () => FinishCraft(input));
        });
    }

    private void FinishCraft(ProductionInput input)
    {
        View.SetIsCraftingAnimation(false);
        ProductionDataProxy.GenerateProduct();
        _isCrafting = false;
        TryCraftProduct(input);
        RefreshWorkByProvider();
    }

    private void PlaceGeneratedProduct()
    {
        var product = GetNewGeneratedProduct();
        var slot = _output.Add(product);
        _movingGeneratedProductIds.Add(slot);
        var (position, rotation) = View.GetGeneratedProductPoint(slot, product.Height);
        void Land() => _movingGeneratedProductIds.Remove(slot);

        if (product.ProductType is ProductType.Tuna or ProductType.Salmon or ProductType.Rice)
        {
            product.JumpToPosition(position, rotation, Land);
            View.PlayGenerationParticle();
        }
        else
        {
            product.MoveToPosition(position, rotation, callback: Land);
        }
    }

    private void HandOutToCharacter(Lifetime stay)
    {
        _isCharacterAtOutput = true;
        stay.OnEnd(() => _isCharacterAtOutput = false);
        stay.Every(
            ProductSendingInterval,
            () =>
            {
                if (ReadySlot >= 0 && !character.IsMaxProductsNumber)
                    character.TrySendProduct(TakeFromOutput());
            }
        );
    }

    private ProductView TakeFromOutput()
    {
        var product = _output.Take(ReadySlot);
        ProductionDataProxy.RemoveGeneratedProduct();
        return product;
    }
}
