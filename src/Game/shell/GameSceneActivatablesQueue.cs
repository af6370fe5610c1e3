/*
 * Lists the mart's activatable controllers in the order they start. ActivatablesController walks
 * the list and activates each one before asking for the next. This sequence is separate from the
 * binding order in GameSceneInstaller: stalls are bound before cash registers there, yet cash
 * registers activate first.
 */
using Game.Badges;
using Game.CashRegisters;
using Game.Customers;
using Game.Customization;
using Game.DriveOrders;
using Game.Productions;
using Game.SmartBubbles;
using Game.Stalls;
using Game.Tutorial;
using Game.Work;
using Game.Workers;

namespace Shell;

/// <summary>The order in which a mart comes to life: what is used before those who use it.</summary>
public sealed class GameSceneActivatablesQueue(
    CashRegistersController cashRegisters,
    StallsController stalls,
    TutorialPresenter tutorial,
    ProductionsController productions,
    CustomersController customers,
    DriveOrdersController driveOrders,
    WorkersController workers,
    BadgesController badges,
    SmartBubblesController smartBubbles,
    WorkGenerator workGenerator,
    CustomizationController customization
) : IActivatablesQueue
{
    /// <summary>
    /// A controller that implements IActivatable but is not yielded here is not activated by
    /// ActivatablesController.
    /// </summary>
    public IEnumerable<IActivatable> GetActivatablesQueue()
    {
        yield return cashRegisters;
        yield return stalls;
        yield return tutorial;
        yield return productions;
        yield return customers;
        yield return driveOrders;
        yield return workers;
        yield return badges;
        yield return smartBubbles;
        yield return workGenerator;
        yield return customization;
    }
}
