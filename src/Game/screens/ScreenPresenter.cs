using Engine.UI;

namespace Screens;

/// <summary>The state of one screen, on its root widget. The navigation system drives it; presenters set its hooks.</summary>
public sealed class ScreenPresenter : Component
{
    private const float ShowDuration = 0.25f;
    private const float HideDuration = 0.15f;

    /// <summary>The panel that the transitions scale. Without one the screen comes and goes at once.</summary>
    public Node? popupTransform;

    /// <summary>Otherwise the screen stays switched on until its first showing, unseen and untouchable.</summary>
    public bool isDeactivateAfterStart = true;

    public bool ShouldPutInNavStack { get; init; } = true;

    /// <summary>The wallets are drawn over such a screen.</summary>
    public bool IsTransparent { get; init; }

    public bool ReadyToShow { get; set; } = true;

    /// <summary>Runs when the screen is shown, with the caller's extra data.</summary>
    public Action<object?>? OnShowCallback { get; set; }
    public Action? OnHideCallback { get; set; }

    /// <summary>Closes this screen; set by the navigation system.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Shown, and not yet asked to close.</summary>
    public bool IsOpen { get; internal set; }

    public IScreenTransitionAnimation? OnShowTransitionAnimation { get; private set; }
    public IScreenTransitionAnimation? OnHideTransitionAnimation { get; private set; }

    private Widget Screen => (Widget)Node;

    internal void ShowOnPosition(bool setAsLastSibling)
    {
        IsOpen = true;
        if (setAsLastSibling)
            Node.SetAsLastSibling();
        if (OnShowTransitionAnimation is null)
            ActivateScreen();
        Node.SetActive(true);
    }

    internal void PerformShowAnimationWhenReady(Action callback)
    {
        if (!ReadyToShow)
        {
            WhileEnabled.NextFrame(() => PerformShowAnimationWhenReady(callback));
            return;
        }
        KillTransitions();
        OnShowTransitionAnimation?.PerformAnimation(ActivateScreen + callback);
    }

    internal void MoveToInitialPosition()
    {
        IsOpen = false;
        Log.Guard(OnHideCallback);
        SetShown(false);
    }

    internal void KillTransitions()
    {
        OnShowTransitionAnimation?.KillAnim();
        OnHideTransitionAnimation?.KillAnim();
    }

    /// <summary>Hides at creation, not on the first frame, which would undo a showing asked for while the scope initialises.</summary>
    protected override void OnCreate()
    {
        if (popupTransform is not null)
        {
            OnShowTransitionAnimation = new PopupShowTransition(Screen, popupTransform, ShowDuration);
            OnHideTransitionAnimation = new PopupHideTransition(Screen, popupTransform, HideDuration);
        }
        SetShown(false);
        Node.SetActive(!isDeactivateAfterStart);
    }

    private void ActivateScreen() => SetShown(true);

    private void SetShown(bool shown)
    {
        Screen.Alpha = shown ? 1 : 0;
        Screen.TakesTouches = shown;
        Node.SetActive(shown);
    }
}
