using Data.DataProxy.Wallets;
using Engine.UI;
using Screens.MainScreen;
using Services;
using Services.Ads;

namespace Screens.Dialogs;

/// <summary>One mark of the free-ticket panel: full once its ad has been watched.</summary>
public sealed class WatchedAdPanel
{
    public required Image backgroundImage;
    public required Sprite activeStateSprite;
    public required Sprite inactiveStateSprite;

    public void SetState(bool active) => backgroundImage.Sprite = active ? activeStateSprite : inactiveStateSprite;
}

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

/// <summary>
/// Gives a ticket for every fourth rewarded ad, showing the marks fill on the way. The mart scene does not make one,
/// so in play the panel stays hidden and the ads go uncounted.
/// </summary>
public sealed class FreeTicketPanelPresenter(
    FreeTicketPanelView view,
    ITicketsWalletDataProxy tickets,
    AdsManager ads,
    HudToastsManager toasts
) : IInitializable, IDisposable
{
    public const int WatchedAdsNumberForTicketReward = 4;
    private const float TicketBeforeHiding = 0.5f;

    public void Initialize()
    {
        tickets.WatchedRewardedAdsNumber.Skip(1).Subscribe(OnWatchedAdsChanged).AddTo(view);
        ads.ReceivedRewardedAdReward += tickets.AddWatchedRewardedAd;
    }

    public void Dispose() => ads.ReceivedRewardedAdReward -= tickets.AddWatchedRewardedAd;

    public void ShowHidePanel(bool show, Action onComplete) => view.ShowHidePanel(show, onComplete);

    private void OnWatchedAdsChanged(int watched)
    {
        if (watched <= 0)
            return;
        toasts.ShowHidePanel(
            ShowHidePanel,
            show: true,
            onStart: () => view.Configure(watched),
            onComplete: () =>
                toasts.ShowHidePanel(
                    ShowHidePanel,
                    show: false,
                    onStart: () =>
                    {
                        if (watched >= WatchedAdsNumberForTicketReward)
                            GrantTicket();
                    },
                    delay: TicketBeforeHiding,
                    isPriority: true
                )
        );
        if (watched >= WatchedAdsNumberForTicketReward)
            tickets.ResetWatchedRewardedAdsNumber();
    }

    private void GrantTicket()
    {
        tickets.AddToWallet(1);
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.ticket_added,
            (DevToDevKeys.source, $"{DevToDevKeys.free_ticket}"),
            (DevToDevKeys.amount, 1)
        );
    }
}
