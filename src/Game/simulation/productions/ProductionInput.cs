/*
 * Ingredients come from two sources: workers through TryAccept, and the player through the stay
 * callback that the constructor registers. Both end in AddProduct, which gives the product a slot,
 * starts its jump and reports it to the data proxy. Consume later empties one slot per ingredient.
 * An ingredient's index in the recipe ties its slots to its positions in the view, and its info
 * panel is paired by the same order, so these orders must agree.
 */
using Data.DataProxy.Productions;
using Game.Character;
using Game.Products;
using Game.Shop;

namespace Game.Productions;

/// <summary>The side of a crafting production where its ingredients are dropped off and wait.</summary>
internal sealed class ProductionInput
{
    private readonly ProductionView _view;
    private readonly IProductionDataProxy _state;
    private readonly CharacterPresenter _character;
    private readonly List<ProductType> _recipe;
    private readonly ProductSlots[] _slots;
    /// <summary>
    /// True while a stay of the player has handed over at least one ingredient. TryAccept then
    /// reserves room for what the player still carries.
    /// </summary>
    private bool _isCharacterDroppingOff;

    public ProductionInput(
        ProductionView view,
        IProductionDataProxy state,
        CharacterPresenter character,
        AssetsProvider assets
    )
    {
        _view = view;
        _state = state;
        _character = character;
        _recipe = [.. state.GetIncomingProducts()];
        _slots = [.. _recipe.Select(_ => new ProductSlots())];

        // Zip stops at the shorter list, so a panel beyond the recipe's length is left
        // unconfigured.
        foreach (var (type, panel) in _recipe.Zip(view.incomingProductInfoViews))
        {
            panel.Configure(assets.GetProductIcon(type));
            state
                .IncomingProductsNumber[type]
                .CombineLatest(state.Capacity, (count, capacity) => (count, capacity))
                .Subscribe(stock => panel.SetProductsNumber(stock.count, stock.capacity))
                .AddTo(view);
        }
        view.incomingProductInteractionArea!.OnPlayerStay(TakeFromCharacter).AddTo(view);
    }

    private int Capacity => _state.Capacity.CurrentValue;

    /// <summary>Takes a worker's product, if it is an ingredient and there is room beside what the player is dropping off.</summary>
    public bool TryAccept(ProductView product)
    {
        var ingredient = _recipe.IndexOf(product.ProductType);
        var promised = _isCharacterDroppingOff ? _character.GetProductsNumber(product.ProductType) : 0;
        // A negative index must be ruled out first, since it would fail as an index into the
        // slots. With capacity 6 and 3 products waiting, a player dropping off 2 leaves room (5),
        // but one dropping off 3 does not (6).
        if (ingredient < 0 || _slots[ingredient].Count + promised >= Capacity)
            return false;
        AddProduct(product, ingredient, onLanded: null);
        return true;
    }

    /// <summary>Uses up one of every ingredient, and reports when they have vanished into the production.</summary>
    public void Consume(Action onConsumed)
    {
        // Call this only when each ingredient has a product waiting: on empty slots Highest is -1
        // and Take throws.
        _state.RemoveLastIncomingProducts();
        foreach (var slots in _slots)
        {
            var product = slots.Take(slots.Highest);
            Action onArrived = product.Dispose;
            // The flights start together and last equally long, so the last ingredient's arrival
            // can stand for them all and onConsumed runs once.
            if (slots == _slots[^1])
                onArrived += onConsumed;
            product.MoveToPosition(_view.GenerationPosition, Quaternion.Identity, Vector3.Zero, onArrived);
        }
    }

    private void TakeFromCharacter(Lifetime stay)
    {
        stay.OnEnd(() => _isCharacterDroppingOff = false);
        foreach (var (ingredient, type) in _recipe.Index())
        {
            // The non-short-circuiting |= matters: with || the ingredients after the first
            // successful one would not be handed over.
            _isCharacterDroppingOff |= _character.HandOver(
                type,
                stay,
                hasRoom: () => _slots[ingredient].Count < Capacity,
                receive: product => AddProduct(product, ingredient, VibrationManager.Bump)
            );
        }
    }

    private void AddProduct(ProductView product, int ingredient, Action? onLanded)
    {
        var slot = _slots[ingredient].Add(product);
        var (position, rotation) = _view.GetIncomingProductPoint(ingredient, slot, product.Height);
        product.SetParent(_view.incomingProductsRoot!);
        product.JumpWithScaleToPosition(position, rotation, onLanded, ProductView.FastMovingDuration);
        _state.AddIncomingProduct(product.ProductType);
    }
}
