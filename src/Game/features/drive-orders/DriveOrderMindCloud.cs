using Screens.DriveOrderPopup;

namespace Game.DriveOrders;

/// <summary>The thought bubble over the car: what its order still lacks, or a smile once it has everything.</summary>
public sealed class DriveOrderMindCloud : Component
{
    public const int SmilesNumber = 3;
    private static readonly int SmileIndex = Animator.StringToHash("SmileIndex");

    /// <summary>One for each line an order can have.</summary>
    public required IReadOnlyList<DriveOrderItemView> driveOrderItemViews;
    public required Animator smileImageAnimator;

    public void SetOrderInfoState() => smileImageAnimator.Node.SetActive(false);

    public void SetExitShopState()
    {
        foreach (var line in driveOrderItemViews)
            line.Node.SetActive(false);
        smileImageAnimator.Node.SetActive(true);
        smileImageAnimator.SetInteger(SmileIndex, Rand.Range(0, SmilesNumber));
    }
}
