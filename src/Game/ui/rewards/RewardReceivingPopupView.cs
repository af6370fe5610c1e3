using Engine.UI;

namespace Screens.RewardReceivingPopup;

/// <summary>A reward that has been won: its picture and what it is, and the button that takes it.</summary>
public sealed class RewardReceivingPopupView : ProtoScreenView
{
    public required Image icon;
    public required Label rewardText;
    public required Button collectButton;

    public event Action? ClickedCollectButton;

    public void Configure(RewardReceivingPopupViewInfo info)
    {
        icon.Sprite = info.Icon;
        rewardText.Text = info.RewardText;
        rewardText.Color = info.RewardTextColor;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(collectButton, () => ClickedCollectButton?.Invoke());
    }
}
