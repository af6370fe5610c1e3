/*
 * Works out how many customers the mart may hold and how fast they move. The count depends on
 * expansions and unlocked products but is not part of any refresh, so it stays as it was until
 * UpdateCustomersCount is called.
 */
using Data.DataProxy.Productions;
using Data.DataProxy.Purchases;

namespace Data.DataProxy.Customers;

public sealed class CustomersDataProxy(IPurchasesDataProxy purchases, IProductionsDataProxy productions)
    : StateOwner,
        ICustomersDataProxy
{
    public const int MinCustomersNumber = 4;
    public const int MaxCustomersNumber = 12;
    private const int BaseCustomersNumber = 3;

    private readonly ReactiveProperty<int> _customersCount = new();
    private readonly ReactiveProperty<float> _movementSpeedMultiplier = new(
        PlayerPrefsHelper.IsX2CustomersSpeedActive ? 2 : 1
    );

    public ReadOnlyReactiveProperty<int> CustomersCount => _customersCount;
    public ReadOnlyReactiveProperty<float> MovementSpeedMultiplier => _movementSpeedMultiplier;

    public void UpdateMovementSpeedMultiplier(bool isBoosted) => _movementSpeedMultiplier.OnNext(isBoosted ? 2 : 1);

    public void UpdateCustomersCount()
    {
        // Two expansions and three products give 3 + 5 = 8. With neither, 3 is raised to 4, and
        // ten attractions make 13, which is cut to 12.
        var attractions =
            PurchasesHelper.Expansion.Count(purchases.IsPurchased) + productions.GetUnlockedProducts().Count;
        _customersCount.Value = Math.Clamp(BaseCustomersNumber + attractions, MinCustomersNumber, MaxCustomersNumber);
    }
}
