namespace Screens.Dialogs;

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
