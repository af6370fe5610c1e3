/*
 * Puts a reward's icon, text and text colour on screen through Configure, and turns taps on the
 * collect button into ClickedCollectButton. Paying the reward and closing after a tap are left to
 * the event's subscribers.
 */
using Engine.UI;

namespace Screens.Dialogs;

/// <summary>A reward that has been won, with a button to collect it.</summary>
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
