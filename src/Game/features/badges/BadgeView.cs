using Engine.UI;

namespace Game.Badges;

/// <summary>One booster on the HUD: an offer to tap while it is on offer, and its countdown while it runs.</summary>
public sealed class BadgeView : Component
{
    /// <summary>Shown while the booster is on offer. It takes the taps.</summary>
    public required Button availableBadge;
    public required Image icon;

    /// <summary>What taking the offer costs: a ticket, or an ad.</summary>
    public required Image availableBadgeAdsIcon;

    /// <summary>Shown while the booster runs.</summary>
    public required Widget activeBadge;

    /// <summary>The dollars of instant cash; other badges have none.</summary>
    public Label? reward;
    public required Label activityTimeLeft;
    public required Image activityProgress;
    public required BadgeType badgeType;

    public event Action? BadgeClicked;

    public Sprite? Icon => icon.Sprite;
    public BadgeType BadgeType => badgeType;

    /// <summary>A hidden badge takes no room, so those below it move up.</summary>
    public void UpdateBadgeStateView(BoosterState state)
    {
        availableBadge.SetActive(state == BoosterState.Available);
        activeBadge.SetActive(state == BoosterState.Active);
        Node.SetActive(state != BoosterState.Hidden);
    }

    public void UpdateRewardText(string text)
    {
        if (reward is not null)
            reward.Text = text;
    }

    public void UpdateActivityTimeLeft(int secondsLeft, int duration)
    {
        activityTimeLeft.Bind(() => Utils.GenerateTimeText(secondsLeft));
        activityProgress.Fill = Math.Clamp((float)secondsLeft / duration, 0, 1);
    }

    public void SetAvailableBadgeAdsIcon(Sprite sprite) => availableBadgeAdsIcon.Sprite = sprite;

    protected override void OnCreate()
    {
        availableBadge.ActionWithThrottle(() => BadgeClicked?.Invoke());
        UpdateBadgeStateView(BoosterState.Hidden);
    }
}
