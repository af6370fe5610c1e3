/*
 * Holds what the player carries, how much fits and how fast the player moves. Each refresh takes
 * the capacity from the player's worker proxy and the speed from PlayerPrefsHelper. The carried
 * products live in memory only and raise no change. Adding to full hands or removing a product
 * that is not there throws, so callers check first.
 */
using Data.DataProxy.Workers;

namespace Data.DataProxy.Character;

public sealed class CharacterDataProxy(IWorkersDataProxy workers) : StateOwner, ICharacterDataProxy
{
    private readonly ReactiveProperty<int> _productCapacity = new();
    /// <summary>
    /// Read at construction, so that followers get the boosted speed even before the first refresh.
    /// </summary>
    private readonly ReactiveProperty<float> _speed = new(SpeedFor(PlayerPrefsHelper.IsX2CharacterSpeedActive));
    private readonly ReactiveList<ProductType> _products = new();

    public ReadOnlyReactiveProperty<int> ProductCapacity => _productCapacity;
    public ReadOnlyReactiveProperty<float> Speed => _speed;
    public IReadOnlyReactiveList<ProductType> Products => _products;

    public void AddProduct(ProductType productType)
    {
        if (_products.Count >= _productCapacity.Value)
            throw new InvalidOperationException();
        _products.Add(productType);
    }

    public void RemoveLastProduct(ProductType productType)
    {
        if (!_products.RemoveLast(productType))
            throw new InvalidOperationException();
    }

    public void UpdateMovementSpeedMultiplier(bool isBoosted) => _speed.Value = SpeedFor(isBoosted);

    public override void ClearData() => _products.Clear();

    protected override void Refresh()
    {
        _productCapacity.Value = workers.GetWorkerDataProxy(WorkerType.Player).CapacityValue;
        UpdateMovementSpeedMultiplier(PlayerPrefsHelper.IsX2CharacterSpeedActive);
    }

    private static float SpeedFor(bool isBoosted) => isBoosted ? 2 : 1;
}
