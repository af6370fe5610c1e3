/*
 * Holds the nodes and areas that a stall works with and turns slot numbers into places for its
 * products.
 */
using Game.Areas;
using Game.Purchases;

namespace Game.Stalls;

public class StallView : PurchaseBehaviour
{
    private static readonly int IsOpen = Animator.StringToHash("IsOpen");

    public required InteractionAreaView interactionArea;
    public required Node productsRoot;
    public required IReadOnlyList<Node> productPositions;
    public required InteractionPoints customerInteractionPoints;
    public required Node workerPosition;

    /// <summary>A stall with a lid or doors opens while anybody is in this area.</summary>
    public InteractionAreaView? animationArea;
    public Animator? animator;

    public Vector3 WorkerPosition => workerPosition.Position;

    /// <summary>
    /// Slots beyond the last place share it: with 10 places, slots 9, 10 and 11 all get the tenth.
    /// At least one place is needed.
    /// </summary>
    public Node GetProductPosition(int index) => productPositions[Math.Min(index, productPositions.Count - 1)];

    public void SetIsOpen(bool isOpen) => animator?.SetBool(IsOpen, isOpen);
}
