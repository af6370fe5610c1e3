/*
 * Runs the fantastic deal's window on a countdown whose seconds live in the saved model, and looks
 * up what the shop's offers hold. Starting the window sets the model first and the countdown from
 * it. Each tick then raises a change, and the one that reaches 0 closes the window.
 */
using Data.Balances;

namespace Data.DataProxy.Offers;

public sealed class NoAdsOffersDataProxy : StateOwner, INoAdsOffersDataProxy
{
    public const int FantasticDealAvailabilityTime = 24 * GlobalConstant.SecondsInHour;

    private readonly InAppPurchaseBalances _offers;
    private readonly Countdown _deal;

    public NoAdsOffersDataProxy(GameBalances balances, Lifetime lifetime)
    {
        _offers = balances.InAppPurchaseBalances;
        // Each call takes a second off the saved time itself and returns the rest, 90 giving 89,
        // so there is no second count to keep in step.
        _deal = new Countdown(lifetime) { Remaining = () => --Model.timeLeft };
        _deal.Ticked += secondsLeft =>
        {
            if (secondsLeft > 0)
                RaiseChanged();
            else
                SetFantasticDealNotAvailable();
        };
    }

    public ReadOnlyReactiveProperty<int> FantasticDealTimeLeft => _deal.SecondsLeft;
    public int FantasticDealLastReminderTime => Model.lastReminderTime;
    public bool IsFantasticDealAvailable => Model.isOfferAvailable;

    private FantasticDealModel Model => State.fantasticDealModel;

    public void StartFantasticDealTimer(int timeLeftInSeconds)
    {
        Model.timeLeft = timeLeftInSeconds == 0 ? FantasticDealAvailabilityTime : timeLeftInSeconds;
        Model.isOfferAvailable = true;
        _deal.Start(Model.timeLeft);
        RaiseChanged();
    }

    public void SetFantasticDealNotAvailable()
    {
        // Stopped before the time is set to 0, as one more tick would take it to -1.
        _deal.Stop();
        Model.isOfferAvailable = false;
        Model.timeLeft = 0;
        RaiseChanged();
    }

    public InAppPurchaseBalance? GetBalance(InAppOfferType offerType) => _offers.GetBalance(offerType);

    public void UpdateFantasticDealLastReminderTime() => Model.lastReminderTime = Utils.GetCurrentUtcTime();

    /// <summary>
    /// Ends only the ticking: the flag and the time left stay in the model, from which Refresh sets
    /// the countdown.
    /// </summary>
    public override void ClearData() => _deal.Stop();

    protected override void Refresh() => _deal.Set(Model.timeLeft);
}
