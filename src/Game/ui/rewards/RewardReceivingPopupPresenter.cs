namespace Screens.RewardReceivingPopup;

/// <summary>Shows a reward and hands it over once a showing, however the dialog is left and however fast it is tapped.</summary>
public sealed class RewardReceivingPopupPresenter(RewardReceivingPopupView view) : IInitializable
{
    private RewardReceivingPopupViewInfo? _viewInfo;

    /// <summary>What the showing still has to do; cleared as it is done.</summary>
    private Action? _onClose;

    public void Initialize()
    {
        view.WhileShown((extraData, _) => OnShow(extraData));
        view.ClickedCollectButton += () =>
        {
            RunOnClose();
            view.Close();
        };
        view.OnClickCloseButton += RunOnClose;
    }

    private void OnShow(object? extraData)
    {
        if (extraData is not RewardReceivingPopupViewInfo info)
            return;
        _viewInfo = info;
        _onClose = info.OnClose;
        view.Configure(_viewInfo);
    }

    private void RunOnClose()
    {
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
