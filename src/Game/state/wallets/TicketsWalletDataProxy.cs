/*
 * Manages the saved tickets, the count of watched rewarded ads and the flag for the tickets popup.
 * Methods change the model and raise a change, and Refresh copies the two numbers to the reactive
 * properties. Tickets are spent either singly in place of an ad or as a price, and both ways are
 * reported to analytics.
 */
using Services;

namespace Data.DataProxy.Wallets;

public sealed class TicketsWalletDataProxy : StateOwner, ITicketsWalletDataProxy
{
    private readonly Subject<bool> _usedTicketInsteadOfAd = new();
    private readonly ReactiveProperty<long> _tickets = new();
    private readonly ReactiveProperty<int> _watchedRewardedAdsNumber = new();

    public Observable<bool> UsedTicketInsteadOfAd => _usedTicketInsteadOfAd;
    public ReadOnlyReactiveProperty<long> Tickets => _tickets;
    public ReadOnlyReactiveProperty<int> WatchedRewardedAdsNumber => _watchedRewardedAdsNumber;
    public bool ShowedTicketsPopup => Model.showedTicketsPopup;

    private TicketsModel Model => State.ticketsModel;

    public void AddToWallet(long value)
    {
        Model.tickets += value;
        RaiseChanged();
    }

    public bool TryUseTicketInsteadOfAd(DevToDevKeys source)
    {
        if (Model.tickets <= 0)
            return false;
        AddToWallet(-1);
        // Sent after the ticket is taken, and only on success; a refusal is known from the return
        // value alone.
        _usedTicketInsteadOfAd.OnNext(true);
        ReportUse(source, 1);
        return true;
    }

    public void ConsumeTickets(long price)
    {
        // Holding exactly the price is enough: 5 tickets at a price of 5 leave 0. A refusal gives
        // the caller no sign, so compare with Tickets beforehand if the outcome matters.
        if (Model.tickets < price)
            return;
        ReportUse(DevToDevKeys.rewarded, price.ToString());
        AddToWallet(-price);
    }

    public void AddWatchedRewardedAd()
    {
        Model.watchedRewardedAdsNumber++;
        RaiseChanged();
    }

    public void ResetWatchedRewardedAdsNumber()
    {
        Model.watchedRewardedAdsNumber = 0;
        RaiseChanged();
    }

    public void SetShowedTicketsPopup()
    {
        Model.showedTicketsPopup = true;
        RaiseChanged();
    }

    protected override void Refresh()
    {
        _tickets.Value = Model.tickets;
        _watchedRewardedAdsNumber.Value = Model.watchedRewardedAdsNumber;
    }

    private static void ReportUse(DevToDevKeys source, object amount) =>
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.ticket_used,
            [(DevToDevKeys.source, source.ToString()), (DevToDevKeys.amount, amount)]
        );
}
