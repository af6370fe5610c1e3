namespace Screens.Dialogs;

/// <summary>A HUD panel of ad marks, one filled for each rewarded ad watched. It waits, shrunk away, until it is shown.</summary>
public sealed class FreeTicketPanelView : Component
{
    private const float ShowHideSeconds = 0.3f;

    public required IReadOnlyList<WatchedAdPanel> watchedAdPanels;

    public void ShowHidePanel(bool show, Action callback)
    {
        Node.KillTweens();
        Tween.Sequence(Node).ScaleTo(show ? 1 : 0, ShowHideSeconds).OnComplete(callback);
    }

    public void Configure(int activeWatchedAdPanelsNumber)
    {
        for (var i = 0; i < watchedAdPanels.Count; i++)
            watchedAdPanels[i].SetState(i < activeWatchedAdPanelsNumber);
    }

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;
}
