using Engine.UI;

namespace Screens.MainScreen;

/// <summary>The card of the current task, top centre: what to do, what it pays, and a button that shows where.</summary>
public sealed class ShortTermTaskPanelView : Component
{
    private const float ShowHideSeconds = 0.3f;

    public required Label titleText;
    public required Label rewardText;
    public required Image rewardIcon;
    public required Label targetObjectName;
    public required Button viewButton;

    /// <summary>Stamped on the card when its task is done, as it waits to leave.</summary>
    public required Node completedMark;

    public Observable<Unit> ClickedViewButton =>
        viewButton.Clicked.ThrottleFirst(TimeSpan.FromMilliseconds(200), Time.Real);

    public bool IsShown => Node.LocalScale.X > 0;

    public void SetTitle(string title) => titleText.Text = title;

    public void SetCompleted(bool completed)
    {
        completedMark.KillTweens();
        completedMark.SetActive(completed);
        if (!completed)
            return;
        completedMark.LocalScale = Vector3.Zero;
        Tween.Sequence(completedMark).ScaleTo(1.25f, 0.15f).ScaleTo(1, 0.1f);
    }

    public void SetReward(long amount, Sprite icon)
    {
        rewardText.Text = $"{amount}";
        rewardIcon.Sprite = icon;
    }

    public void SetTarget(string target) => targetObjectName.Text = target;

    public void SetActiveViewButton(bool active) => viewButton.SetActive(active);

    /// <summary>Grows to its size or shrinks away; a change of mind midway starts from where it is.</summary>
    public void ShowHide(bool show, Action onFinished)
    {
        Node.KillTweens();
        Tween.Sequence(Node).ScaleTo(show ? 1 : 0, ShowHideSeconds).OnComplete(onFinished);
    }

    protected override void OnCreate()
    {
        Node.LocalScale = Vector3.Zero;
        completedMark.SetActive(false);
    }
}
