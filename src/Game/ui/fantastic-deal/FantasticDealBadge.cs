using Data.DataProxy.Offers;
using Engine.UI;

namespace Screens.FantasticDealPopup;

/// <summary>The HUD's button for the deal: it counts its window down, and is there only while the window is open.</summary>
public sealed class FantasticDealBadge : Component
{
    public required Node badgePanel;
    public required Button badgeButton;
    public required Label timeLeft;

    private INoAdsOffersDataProxy _offers = null!;
    private ScreenNavigationSystem _screens = null!;

    public void Construct(INoAdsOffersDataProxy offers, ScreenNavigationSystem screens) =>
        (_offers, _screens) = (offers, screens);

    protected override void OnStart()
    {
        badgeButton.ActionWithThrottle(() =>
        {
            // The popup that is appearing over the badge takes no touches yet.
            if (!_screens.IsInTransition)
                _screens.Show<FantasticDealPopupView>();
        });
        _offers
            .FantasticDealTimeLeft.Subscribe(seconds =>
            {
                badgePanel.SetActive(seconds > 0);
                timeLeft.Bind(() => Utils.GenerateLongTimeText(seconds));
            })
            .AddTo(this);
    }
}
