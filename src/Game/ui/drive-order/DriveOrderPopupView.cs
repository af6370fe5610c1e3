using Engine.UI;

namespace Screens.DriveOrderPopup;

/// <summary>A car's order: each line and how much of it is loaded, the time left and the reward, and its two buttons.</summary>
public sealed class DriveOrderPopupView : ProtoScreenView
{
    public const string LoadTheCarKey = "LoadTheCar";
    public const string OrderIsReadyKey = "OrderIsReady";

    public required Label collectOrderTimeLeftText;

    /// <summary>Says what to do: load the car, or collect the reward.</summary>
    public required Label hintText;
    public required Label rewardText;
    public required Button collectButton;
    public required Button adsCollectButton;
    public required Image adsCollectButtonIcon;

    /// <summary>Where the lines go, in the order's order.</summary>
    public required Widget driveOrderItemsParent;

    /// <summary>Makes one line; a copy is placed for each line of the order.</summary>
    public required Func<DriveOrderItemView> driveOrderItemTemplate;

    /// <summary>The faces of the collect button, when it pays and while the order is still incomplete.</summary>
    public required Sprite collectSprite;
    public required Sprite offSprite;

    public event Action? CollectButtonClicked;
    public event Action? AdsCollectButtonClicked;

    public DriveOrderItemView AddItem()
    {
        var line = driveOrderItemTemplate();
        driveOrderItemsParent.Add(line.Node);
        return line;
    }

    /// <param name="adIcon">What the ad button takes: a ticket, or else an ad.</param>
    public void SetCollectButtons(bool isCollected, Sprite adIcon)
    {
        collectButton.Interactable = isCollected;
        collectButton.Sprite = isCollected ? collectSprite : offSprite;
        adsCollectButton.SetActive(isCollected);
        adsCollectButtonIcon.Sprite = adIcon;
        hintText.Term = isCollected ? OrderIsReadyKey : LoadTheCarKey;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(collectButton, () => CollectButtonClicked?.Invoke());
        OnTap(adsCollectButton, () => AdsCollectButtonClicked?.Invoke());
    }
}
