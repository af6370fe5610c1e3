using Data.Balances;

namespace Data.DataProxy.Offers;

/// <summary>The fantastic deal's window, and what each offer of the shop holds.</summary>
public interface INoAdsOffersDataProxy
{
    /// <summary>Seconds of play; time with the game closed does not count.</summary>
    ReadOnlyReactiveProperty<int> FantasticDealTimeLeft { get; }

    /// <summary>UTC seconds.</summary>
    int FantasticDealLastReminderTime { get; }
    bool IsFantasticDealAvailable { get; }

    /// <summary>Opens the window; 0 means a whole day.</summary>
    void StartFantasticDealTimer(int timeLeftInSeconds);

    void SetFantasticDealNotAvailable();

    InAppPurchaseBalance? GetBalance(InAppOfferType offerType);

    /// <summary>Saved with the next change.</summary>
    void UpdateFantasticDealLastReminderTime();
}
