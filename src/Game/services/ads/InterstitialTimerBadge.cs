/*
 * Shows the countdown to the next interstitial as a time text and a shrinking bar, hidden from
 * creation until SetBadgeActivity turns it on.
 */
using Engine.UI;

namespace Services.Ads;

/// <summary>Warns that an interstitial is about to come.</summary>
public sealed class InterstitialTimerBadge : Component
{
    public required Label toNextInterstitialTimeLeft;
    public required Image progressFill;

    public void SetBadgeActivity(bool active) => Node.SetActive(active);

    public void UpdateNextInterstitialTimerView(int timeToDisplayInterstitial, int leftSeconds)
    {
        toNextInterstitialTimeLeft.Bind(() => Utils.GenerateTimeText(leftSeconds));
        // The cast keeps the fraction: 15 of 60 gives 0.25, not 0.
        progressFill.Fill = (float)leftSeconds / timeToDisplayInterstitial;
    }

    protected override void OnCreate() => SetBadgeActivity(false);
}
