/*
 * Counts rewarded ads through the tickets wallet and answers each new count with a toast. An ad's
 * reward raises the wallet's count, the count's change reaches OnWatchedAdsChanged, and that shows
 * the panel and then hides it. Dispose must run to detach the wallet from the ads manager's event.
 */
using Data.DataProxy.Wallets;
using Screens.MainScreen;
using Services;
using Services.Ads;

namespace Screens.Dialogs;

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
        // The first value is the count already held at subscribing, not a newly watched ad, so it
        // shows no panel.
        tickets.WatchedRewardedAdsNumber.Skip(1).Subscribe(OnWatchedAdsChanged).AddTo(view);
        ads.ReceivedRewardedAdReward += tickets.AddWatchedRewardedAd;
    }

    public void Dispose() => ads.ReceivedRewardedAdReward -= tickets.AddWatchedRewardedAd;

    public void ShowHidePanel(bool show, Action onComplete) => view.ShowHidePanel(show, onComplete);

    private void OnWatchedAdsChanged(int watched)
    {
        // The reset below changes the count too; a zero must not bring up an empty panel.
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
                        // Runs as the hiding starts, so the filled marks are seen before the
                        // ticket arrives.
                        if (watched >= WatchedAdsNumberForTicketReward)
                            GrantTicket();
                    },
                    delay: TicketBeforeHiding,
                    isPriority: true
                )
        );
        // The callbacks keep their own watched, so at 4 they still fill four marks and grant the
        // ticket after this reset.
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
