/*
 * Drives a customer from spawn to despawn, each state choosing the next. Spawn and entry pass
 * straight on to the first stall; the two stall states then repeat for each order line before the
 * register queue, the exit and the despawn. StallQueueState and CashRegisterQueueState hand the
 * customer to a controller and wait there, so the move onwards comes from outside. ExitShopState
 * moves on when its walk ends.
 */
using Game.Areas;
using Game.CashRegisters;
using Game.Shop;
using Game.Stalls;

namespace Game.Customers;

// A customer's visit, in the order it happens.

public abstract class CustomerState : IState
{
    public abstract void Enter();

    public virtual void Exit() { }
}

public sealed class SpawnState(CustomerStateMachine customer) : CustomerState
{
    public override void Enter() => customer.Enter<EnterShopState>();
}

public sealed class EnterShopState(CustomerStateMachine customer) : CustomerState
{
    public override void Enter() => customer.Enter<StallQueueState>();
}

/// <summary>Walks to the stall of the current line, which ends this state when the line is complete.</summary>
public sealed class StallQueueState(CustomerStateMachine customer, StallsController stalls) : CustomerState
{
    /// <summary>
    /// The spot taken by the latest Enter. One state object serves every line of the order, so each
    /// stall overwrites it.
    /// </summary>
    private IInteractionPoint? _point;

    public override void Enter()
    {
        var product = customer.CurrentStallProductType;
        var view = customer.CustomerView;
        _point = stalls.GetNearestCustomerPoint(product, view.Position);
        // Taken before the walk begins, so a customer choosing meanwhile sees the spot as
        // occupied.
        _point.IsAvailable = false;
        // The customer joins the stall's queue only on arrival, under the product read on entry.
        view.GoTo(_point.Position, _point.GetLookAtPosition(), () => stalls.PutInStallQueue(product, customer));
    }

    /// <summary>
    /// Frees the spot as soon as the state is left, before the walk to the next stall or register.
    /// </summary>
    public override void Exit() => _point?.IsAvailable = true;
}

public sealed class FinishStallQueueState(CustomerStateMachine customer) : CustomerState
{
    public override void Enter()
    {
        // An order of two lines comes through here twice: the first time moves to line two, the
        // second goes to the register.
        if (customer.TryChangeCurrentStall())
            customer.Enter<StallQueueState>();
        else
            customer.Enter<CashRegisterQueueState>();
    }
}

/// <summary>Joins a register's queue; the register ends this state after the payment.</summary>
public sealed class CashRegisterQueueState(CustomerStateMachine customer, CashRegistersController registers)
    : CustomerState
{
    public override void Enter()
    {
        customer.CustomerView.CustomerMindCloud.SetCashRegisterState();
        registers.PutInNearestCashRegisterQueue(customer);
    }
}

public sealed class FinishCashRegisterQueueState(CustomerStateMachine customer) : CustomerState
{
    public override void Enter() => customer.Enter<ExitShopState>();
}

public sealed class ExitShopState(CustomerStateMachine customer, ShopNavigator shop) : CustomerState
{
    public override void Enter()
    {
        var view = customer.CustomerView;
        view.CustomerMindCloud.SetExitShopState();
        // Chosen from where the customer stands now, so customers leaving different registers can
        // use different exits.
        var exit = Utils.GetNearestPoint(view.Position, shop.GetAvailableCustomerDespawnPoints());
        view.GoTo(exit, null, customer.Enter<DespawnState>);
    }
}

public sealed class DespawnState(CustomerStateMachine customer) : CustomerState
{
    public override void Enter()
    {
        // The view goes back to its pool first; disposing the state machine then drops the box and
        // tells the controller to forget this customer.
        customer.CustomerView.Dispose();
        customer.Dispose();
    }
}
