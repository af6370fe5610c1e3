using Data.DataProxy.Character;
using Game.Products;
using Game.Shop;

namespace Game.Character;

/// <summary>The player's carried stack. Every change goes through here, which keeps objects and state in step.</summary>
public sealed class CharacterPresenter(
    CharacterView view,
    ICharacterDataProxy character,
    SoundsManager sounds,
    Lifetime lifetime
) : IInitializable
{
    private readonly ProductStack _stack = new(view.FirstProductPosition);

    public bool IsMaxProductsNumber => character.Products.Count >= character.ProductCapacity.CurrentValue;

    public void Initialize()
    {
        character.Speed.Subscribe(view.SetMovementSpeedMultiplier).AddTo(lifetime);
        character
            .Products.ObserveCount()
            .Skip(1)
            .CombineLatest(character.ProductCapacity, (_, capacity) => capacity)
            .Subscribe(capacity => view.MaxTextView.Follow(_stack, capacity))
            .AddTo(lifetime);
    }

    public Vector3 GetPosition() => view.Position;

    public Node GetDollarPositionTransform() => view.DollarsPositionTransform;

    /// <summary>Teleports without leaving a trail of dust.</summary>
    public void SetPosition(Vector3 position)
    {
        view.SetActiveFootstepsParticleSystem(false);
        view.SetPosition(position);
        view.SetActiveFootstepsParticleSystem(true);
    }

    public void Move(Vector2 direction) => view.Move(direction);

    public int GetProductsNumber(ProductType type) => _stack.CountOf(type);

    public int GetAllProductsNumber() => _stack.Count;

    /// <summary>Bottom first.</summary>
    public List<ProductType> GetProductTypes() => [.. character.Products];

    /// <summary>Puts a product on top of the stack, unless the stack is full.</summary>
    public bool TrySendProduct(ProductView product)
    {
        if (IsMaxProductsNumber)
            return false;
        _stack.Push(product, ProductView.FastMovingDuration, VibrationManager.Bump);
        character.AddProduct(product.ProductType);
        view.SetIsHolding(true);
        sounds.PlaySound(AudioKey.PickUp);
        return true;
    }

    /// <summary>Gives up the topmost product of a type, if there is one.</summary>
    public ProductView? ReceiveProduct(ProductType type) => TakeOff(_stack.TopmostOf(type));

    /// <summary>Gives up the top product, if there is one.</summary>
    public ProductView? ReceiveLastProduct() => TakeOff(_stack.Top);

    private ProductView? TakeOff(ProductView? product)
    {
        if (product is null)
            return null;
        _stack.Remove(product);
        character.RemoveLastProduct(product.ProductType);
        sounds.PlaySound(AudioKey.PickDown);
        view.SetIsHolding(_stack.Count > 0);
        return product;
    }
}
