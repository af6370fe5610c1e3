/*
 * Owns the list of customers in the mart and refills it on a timer. Each tick may add one
 * customer: it checks the cap and the registers, has OrderGenerator write an order, takes a view
 * from a random pool and starts a state machine on it. The customer leaves the list when that
 * machine raises Disposed. The same list supplies the demand counts for later orders.
 */
using Data.DataProxy.Customers;
using Data.DataProxy.Purchases;
using Data.DataProxy.Stalls;
using Game.CashRegisters;
using Game.Productions;
using Game.Shop;
using Game.Stalls;
using Shell;

namespace Game.Customers;

/// <summary>Sends a customer in every few seconds, up to a number that grows with the mart.</summary>
public sealed class CustomersController(
    ICustomersDataProxy state,
    IReadOnlyList<CustomerFactory> factories,
    ShopNavigator shop,
    StallsController stalls,
    CashRegistersController registers,
    ProductionsController productions,
    IPurchasesDataProxy purchases,
    IStallsDataProxy stallsState,
    AssetsProvider assets,
    Lifetime lifetime
) : IActivatable
{
    private const float CustomerSpawnInterval = 5;
    private const int MinProductsNumberForCart = 4;

    /// <summary>In a mart with more than five products, where orders are larger.</summary>
    private const int NextMinProductsNumberForCart = 5;

    private readonly List<CustomerStateMachine> _customers = [];

    public IReadOnlyList<CustomerStateMachine> Customers => _customers;

    public void Activate()
    {
        // Refreshes the cap first, because the spawn below already checks it.
        state.UpdateCustomersCount();
        state.MovementSpeedMultiplier.Subscribe(SetMovementSpeedMultiplier).AddTo(lifetime);
        // Tries one spawn at once, so the first customer need not wait for the five-second timer.
        SpawnNextCustomer();
        lifetime.Every(CustomerSpawnInterval, SpawnNextCustomer);
        purchases.CompletedPurchasing.Subscribe(_ => state.UpdateCustomersCount()).AddTo(lifetime);
    }

    /// <summary>
    /// Reaches only customers already in the list; SpawnNextCustomer gives a newcomer the current
    /// value itself.
    /// </summary>
    private void SetMovementSpeedMultiplier(float multiplier)
    {
        foreach (var customer in _customers)
            customer.CustomerView.SetMovementSpeedMultiplier(multiplier);
    }

    private void SpawnNextCustomer()
    {
        // A skipped tick is not made up for: the next try comes with the next interval.
        if (_customers.Count >= state.CustomersCount.CurrentValue || !registers.IsAvailableAnyCashRegister)
            return;
        var made = productions.GetUnlockedProductions();
        var order = OrderGenerator.GenerateOrder(
            stalls.GetUnlockedStalls().FindAll(made.Contains),
            product => _customers.Count(customer => customer.HasUncollectedProductInOrder(product)),
            product => stallsState.GetStallDataProxy(product)!.IsFull
        );
        // Happens when nothing is on sale or each product is in too much demand. Leaving before a
        // view is taken keeps the pool untouched, and CustomerStateMachine cannot work with an
        // empty order.
        if (order.Count == 0)
            return;

        var entrance = shop.GetAvailableEntrancePoints().GetRandomElement();
        var view = factories.GetRandomElement().Create(new CustomerSpawnInfo(entrance.Position, entrance.Rotation));
        view.SetMovementSpeedMultiplier(state.MovementSpeedMultiplier.CurrentValue);
        // With 5 productions an order of 4 pieces gets a cart; with 6 productions it takes 5
        // pieces.
        var cartSize = made.Count > 5 ? NextMinProductsNumberForCart : MinProductsNumberForCart;
        var newcomer = new CustomerStateMachine(view, order, cartSize, stalls, registers, shop, assets);
        // Subscribed before the first state runs, so the end of the visit cannot be missed.
        newcomer.Disposed += () => DespawnCustomer(newcomer);
        newcomer.Enter<SpawnState>();
        _customers.Add(newcomer);
    }

    private void DespawnCustomer(CustomerStateMachine customer) => _customers.Remove(customer);
}
