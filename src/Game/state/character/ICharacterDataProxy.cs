namespace Data.DataProxy.Character;

public interface ICharacterDataProxy
{
    ReadOnlyReactiveProperty<int> ProductCapacity { get; }
    ReadOnlyReactiveProperty<float> Speed { get; }

    /// <summary>What the player carries. It is not saved, and is left behind on a change of mart.</summary>
    IReadOnlyReactiveList<ProductType> Products { get; }

    void AddProduct(ProductType productType);

    void RemoveLastProduct(ProductType productType);

    void UpdateMovementSpeedMultiplier(bool isBoosted);
}
