using Services;

namespace Data.DataProxy.Wallets;

public interface ITicketsWalletDataProxy
{
    Observable<bool> UsedTicketInsteadOfAd { get; }
    ReadOnlyReactiveProperty<long> Tickets { get; }
    ReadOnlyReactiveProperty<int> WatchedRewardedAdsNumber { get; }
    bool ShowedTicketsPopup { get; }

    void AddToWallet(long value);

    /// <summary>Spends one ticket if there is one. On false, the caller shows an ad.</summary>
    bool TryUseTicketInsteadOfAd(DevToDevKeys source);

    /// <summary>Does nothing when there are too few.</summary>
    void ConsumeTickets(long price);

    void AddWatchedRewardedAd();

    void ResetWatchedRewardedAdsNumber();

    void SetShowedTicketsPopup();
}
