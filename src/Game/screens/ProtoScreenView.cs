using Engine.UI;

namespace Screens;

/// <summary>
/// The base of every screen's view. A screen that is fading out still stops taps, but its buttons no longer act, so
/// that one showing can never pay twice.
/// </summary>
public abstract class ProtoScreenView : Component
{
    public Button? closeButton;

    /// <summary>The dimmed background, where a tap closes the screen too.</summary>
    public Button? overlayButton;

    private ScreenNavigationSystem _navigation = null!;
    private SoundsManager _sounds = null!;

    /// <summary>The close or overlay button was tapped; the screen closes next.</summary>
    public event Action? OnClickCloseButton;

    public void Construct(ScreenNavigationSystem navigation, SoundsManager sounds) =>
        (_navigation, _sounds) = (navigation, sounds);

    public ScreenPresenter GetScreenPresenter() =>
        Node.Get<ScreenPresenter>() ?? throw new InvalidOperationException($"{Node} has no screen presenter.");

    /// <summary>Closes the screen, without the sound and the event of the close button.</summary>
    public void Close() => GetScreenPresenter().OnClose?.Invoke();

    /// <summary>
    /// Open, and not under another screen that is still appearing: that one takes no touches yet, so they come through
    /// to this one.
    /// </summary>
    public bool IsTappable => GetScreenPresenter().IsOpen && !_navigation.IsInTransition;

    /// <summary>Runs an action on a tap while the screen is tappable, and drops further taps for 200 ms.</summary>
    public void OnTap(Button button, Action action) =>
        button.ActionWithThrottle(
            () =>
            {
                if (IsTappable)
                    action();
            },
            200
        );

    /// <summary>
    /// Calls <paramref name="onShown"/> at each showing, with the extra data and a lifetime that ends when the screen
    /// has been hidden.
    /// </summary>
    public void WhileShown(Action<object?, Lifetime> onShown)
    {
        var showing = new SerialDisposable().AddTo(this);
        GetScreenPresenter().OnHideCallback += () => showing.Disposable = null;
        GetScreenPresenter().OnShowCallback += extraData =>
        {
            var lifetime = new Lifetime();
            showing.Disposable = lifetime;
            onShown(extraData, lifetime);
        };
    }

    protected override void OnCreate()
    {
        closeButton?.Clicked.Subscribe(_ => OnCloseButtonClicked()).AddTo(this);
        overlayButton?.Clicked.Subscribe(_ => OnCloseButtonClicked()).AddTo(this);
        _navigation.AddScreen(GetType(), GetScreenPresenter());
    }

    protected void OnCloseButtonClicked()
    {
        if (!GetScreenPresenter().IsOpen)
            return;
        _sounds.PlaySound(NativeAudioKey.Close);
        OnClickCloseButton?.Invoke();
        Close();
    }
}
