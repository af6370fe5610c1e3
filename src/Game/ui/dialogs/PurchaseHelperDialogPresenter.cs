namespace Screens.Dialogs;

/// <summary>
/// Answers the caller through its functions. The caller's functions belong to one showing: once the dialog has closed
/// they are forgotten, so that no tap can run an option of a dialog that has gone.
/// </summary>
public sealed class PurchaseHelperDialogPresenter(PurchaseHelperDialogView view, SoundsManager sounds) : IInitializable
{
    private Func<(bool Close, bool ClosedResult)>? _firstOptionClicked;
    private Func<bool>? _secondOptionClicked;
    private Action<bool>? _closed;

    public void Initialize()
    {
        view.WhileShown(OnShow);
        view.GetScreenPresenter().OnHideCallback += Forget;
        view.FirstOptionClicked += OnFirstOption;
        view.SecondOptionClicked += OnSecondOption;
        view.OnClickCloseButton += () => TellClosed(true);
    }

    private void OnShow(object? extraData, Lifetime whileShown)
    {
        if (extraData is not PurchaseHelperDialogViewInfo info)
            return;
        view.ConfigureView(info);
        (_firstOptionClicked, _secondOptionClicked, _closed) = (
            info.FirstOptionClicked,
            info.SecondOptionClicked,
            info.ClosedScreen
        );
        info.FirstOptionBackgroundChanged?.Subscribe(view.SetFirstOptionBackground).AddTo(whileShown);
    }

    private void OnFirstOption()
    {
        sounds.PlaySound(NativeAudioKey.Open);
        var (close, result) = _firstOptionClicked?.Invoke() ?? (true, true);
        if (close)
            CloseWith(result);
    }

    private void OnSecondOption()
    {
        sounds.PlaySound(NativeAudioKey.Open);
        CloseWith(_secondOptionClicked?.Invoke() ?? true);
    }

    private void CloseWith(bool result)
    {
        TellClosed(result);
        view.Close();
    }

    private void TellClosed(bool result)
    {
        var closed = _closed;
        Forget();
        closed?.Invoke(result);
    }

    private void Forget() => (_firstOptionClicked, _secondOptionClicked, _closed) = (null, null, null);
}
