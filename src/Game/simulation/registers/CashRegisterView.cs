using Game.Areas;
using Game.Purchases;

namespace Game.CashRegisters;

public sealed class CashRegisterView : PurchaseBehaviour
{
    /// <summary>Behind the counter, where the player serves.</summary>
    public required InteractionAreaView interactionArea;
    public required InteractionAreaView dollarsInteractionArea;
    public required InteractionPoints customerInteractionPoints;

    /// <summary>Where the cashier stands, facing the way the node does.</summary>
    public required Node cashierPoint;
    public required Node productsBoxPositionTransform;

    /// <summary>The pile grows from here toward -x and +z.</summary>
    public required Node firstDollarPositionTransform;
}
