using Data.DataProxy.DriveOrders;
using Engine.UI;

namespace Screens.DriveOrderPopup;

/// <summary>One line of a drive-through order: the product, and how many of it are in the trunk.</summary>
public sealed class DriveOrderItemView : Component
{
    public required Image productIcon;
    public required Label collectedAmountText;
    public Image? collectProgress;

    public void SetProductIcon(Sprite icon) => productIcon.Sprite = icon;

    public void UpdateCollectedAmount(DriveOrderPositionInfo ordered, DriveOrderPositionInfo collected)
    {
        collectedAmountText.Text = $"{collected.Amount}/{ordered.Amount}";
        collectProgress?.Fill = (float)collected.Amount / ordered.Amount;
    }

    public void Destroy() => Node.Destroy();
}
