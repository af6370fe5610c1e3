using Engine.UI;
using Game.Areas;

namespace Game.SmartBubbles;

/// <summary>
/// A booster offered at a spot in the store. The player takes it by standing in its area until the ring is full, or
/// by tapping the bubble over it; while it runs, a badge counts down beside it.
/// </summary>
public sealed class SmartBubbleView : Component
{
    /// <summary>Shown only while the bubble is on offer, together with all that hangs from it.</summary>
    public required InteractionAreaView interactionAreaView;
    public required Image interactionProgress;

    /// <summary>What taking the offer costs: a ticket, or an ad.</summary>
    public required Image interactionAreaIcon;
    public required Button button;

    /// <summary>Shown while the boost runs.</summary>
    public required Node activeBadge;
    public required Label activityTimeLeft;
    public required Image activityProgress;
    public required SmartBubbleType type;

    public event Action? Clicked;

    /// <summary>The player has stood in the area for long enough.</summary>
    public event Action? Interacted;

    public SmartBubbleType BubbleType => type;

    /// <summary>
    /// Only an offer can be taken: leaving it on offer is the only way to keep the area, and so the standing, going.
    /// A boost that has just started therefore cannot be bought again by someone who stays where they are.
    /// </summary>
    public void UpdateState(BoosterState state)
    {
        interactionAreaView.Node.SetActive(state == BoosterState.Available);
        activeBadge.SetActive(state == BoosterState.Active);
        if (state != BoosterState.Available)
            StopInteractionProgress();
    }

    public void SetInteractionAreaIcon(Sprite sprite) => interactionAreaIcon.Sprite = sprite;

    /// <summary>As minutes and seconds, such as 4:05.</summary>
    public void UpdateActivityTimeLeft(int secondsLeft, int duration)
    {
        activityTimeLeft.Text = $"{secondsLeft / 60}:{secondsLeft % 60:00}";
        activityProgress.Fill = Math.Clamp((float)secondsLeft / duration, 0, 1);
    }

    public void StartInteractionProgress(float duration)
    {
        interactionProgress.KillTweens();
        Tween
            .Sequence(interactionProgress)
            .Value(0, 1, duration, UpdateInteractionProgress, Ease.Linear)
            .OnComplete(() => Interacted?.Invoke());
    }

    public void UpdateInteractionProgress(float fill) => interactionProgress.Fill = Math.Clamp(fill, 0, 1);

    public void StopInteractionProgress()
    {
        interactionProgress.KillTweens();
        UpdateInteractionProgress(0);
    }

    protected override void OnCreate()
    {
        // A tap decides this visit; standing on does not ask a second time.
        button.ActionWithThrottle(() =>
        {
            StopInteractionProgress();
            Clicked?.Invoke();
        });
        // The stay also ends when the area is hidden, which stops the progress.
        interactionAreaView
            .OnPlayerStay(stay =>
            {
                StartInteractionProgress(GlobalConstant.SmartBubbleWaitingSeconds);
                stay.OnEnd(StopInteractionProgress);
            })
            .AddTo(this);
        UpdateState(BoosterState.Hidden);
    }
}
