using Data.DataProxy.Wallets;

namespace Services.Ads;

/// <summary>How every rewarded feature is paid for: with a ticket when the player has one, or else by watching an ad.</summary>
public sealed class TicketOrAd(
    ITicketsWalletDataProxy tickets,
    AdsManager ads,
    AssetsProvider assets,
    Lifetime lifetime
)
{
    /// <summary>What the next reward would cost: gives the picture on subscription, and again when it changes.</summary>
    public Observable<Sprite> Icon =>
        tickets.Tickets.Select(count => count > 0 ? assets.TicketsIcon : assets.AdsIcon).DistinctUntilChanged();

    /// <summary>The reward runs at once for a ticket, later for an ad, and never if the ad fails or is closed early.</summary>
    public void Pay(AdsPlacement placement, Action reward, DevToDevKeys ticketSource = DevToDevKeys.rewarded)
    {
        if (tickets.TryUseTicketInsteadOfAd(ticketSource))
            reward();
        else
            ads.ShowRewardedAds(WhileSceneLasts, placement);

        void WhileSceneLasts()
        {
            if (!lifetime.IsEnded)
                reward();
        }
    }
}
