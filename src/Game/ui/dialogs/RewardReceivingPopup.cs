using Engine.UI;

namespace Screens.Dialogs;

/// <summary>What the reward dialog shows, and what it does when it is left.</summary>
/// <param name="OnClose">Runs once, however the dialog is left.</param>
public sealed record RewardReceivingPopupViewInfo(
    Sprite Icon,
    string RewardText,
    Color RewardTextColor,
    Action? OnClose = null
);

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

/// <summary>Runs the caller's closing action once for each reward shown, by the collect button or the close button alike.</summary>
public sealed class RewardReceivingPopupPresenter(RewardReceivingPopupView view) : IInitializable
{
    private Action? _onClose;

    public void Initialize()
    {
        view.WhileShown(
            (extraData, _) =>
            {
                if (extraData is not RewardReceivingPopupViewInfo info)
                    return;
                _onClose = info.OnClose;
                view.Configure(info);
            }
        );
        view.ClickedCollectButton += () =>
        {
            RunOnClose();
            view.Close();
        };
        view.OnClickCloseButton += RunOnClose;
    }

    /// <summary>A reward is paid at most once, even if the dialog is shown again without a new one.</summary>
    private void RunOnClose()
    {
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
