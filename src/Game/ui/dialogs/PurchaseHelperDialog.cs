using Engine.UI;

namespace Screens.Dialogs;

/// <summary>Everything the two-way dialog says and does, given by whoever opens it.</summary>
public sealed record PurchaseHelperDialogViewInfo
{
    public string Title { get; init; } = "";
    public string FirstHint { get; init; } = "";
    public string SecondHint { get; init; } = "";
    public string FirstOptionText { get; init; } = "";
    public string SecondOptionText { get; init; } = "";

    /// <summary>None hides the option's icon.</summary>
    public Sprite? FirstOptionIcon { get; init; }
    public Sprite? SecondOptionIcon { get; init; }
    public required Sprite FirstOptionBackground { get; init; }
    public required Sprite SecondOptionBackground { get; init; }

    /// <summary>Whether to close, and what to tell <see cref="ClosedScreen"/> if so. None closes, with true.</summary>
    public Func<(bool Close, bool ClosedResult)>? FirstOptionClicked { get; init; }

    /// <summary>What to tell <see cref="ClosedScreen"/>; the dialog closes in any case. None counts as true.</summary>
    public Func<bool>? SecondOptionClicked { get; init; }

    /// <summary>Told once, as the dialog closes. The close button tells it true.</summary>
    public Action<bool>? ClosedScreen { get; init; }

    /// <summary>Later looks of the first option, while the dialog is open.</summary>
    public Observable<Sprite>? FirstOptionBackgroundChanged { get; init; }
}

/// <summary>A title over two ways of doing something, each a button with a hint beneath it.</summary>
public sealed class PurchaseHelperDialogView : ProtoScreenView
{
    public required Label titleText;
    public required Button firstOptionButton;
    public required Button secondOptionButton;
    public required Image firstOptionButtonIcon;
    public required Image secondOptionButtonIcon;
    public required Label firstOptionButtonText;
    public required Label secondOptionButtonText;
    public required Label firstOptionHintText;
    public required Label secondOptionHintText;

    public event Action? FirstOptionClicked;
    public event Action? SecondOptionClicked;

    public void ConfigureView(PurchaseHelperDialogViewInfo info)
    {
        titleText.Text = info.Title;
        firstOptionButtonText.Text = info.FirstOptionText;
        secondOptionButtonText.Text = info.SecondOptionText;
        firstOptionHintText.Text = info.FirstHint;
        secondOptionHintText.Text = info.SecondHint;
        SetIcon(firstOptionButtonIcon, info.FirstOptionIcon);
        SetIcon(secondOptionButtonIcon, info.SecondOptionIcon);
        SetFirstOptionBackground(info.FirstOptionBackground);
        secondOptionButton.Sprite = info.SecondOptionBackground;
    }

    public void SetFirstOptionBackground(Sprite background) => firstOptionButton.Sprite = background;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(firstOptionButton, () => FirstOptionClicked?.Invoke());
        OnTap(secondOptionButton, () => SecondOptionClicked?.Invoke());
    }

    private static void SetIcon(Image icon, Sprite? sprite)
    {
        icon.SetActive(sprite is not null);
        if (sprite is not null)
            icon.Sprite = sprite;
    }
}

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
