/*
 * Links one booster to the views of its kind. State changes and the remaining seconds go to every
 * view, while the ticket or ad icon is followed only as long as the offer is available. The
 * constructor makes the subscriptions, and Dispose ends them all, the inner icon one included.
 */
using Data.DataProxy.Boosters;
using Services.Ads;

namespace Game.SmartBubbles;

/// <summary>Shows one kind of bubble on every view of that kind: they share one booster.</summary>
public sealed class SmartBubblePresenter : IDisposable
{
    /// <summary>
    /// Seconds that fill the whole ring: with 150 left, the view's fill is 150 / 300 = 0.5.
    /// </summary>
    private const int ActivityDuration = 300;

    private readonly SerialDisposable _availableStateDisposable = new();
    private readonly CompositeDisposable _compositeDisposable = [];
    private readonly TicketOrAd _ticketOrAd;

    public SmartBubblePresenter(
        SmartBubbleType bubbleType,
        IReadOnlyList<SmartBubbleView> views,
        IBoosterDataProxy booster,
        TicketOrAd ticketOrAd
    )
    {
        (BubbleType, Views, _ticketOrAd) = (bubbleType, views, ticketOrAd);
        _availableStateDisposable.AddTo(_compositeDisposable);
        booster.State.Subscribe(OnStateChanged).AddTo(_compositeDisposable);
        booster
            .ActivityTimeLeft.Subscribe(seconds =>
            {
                foreach (var view in views)
                    view.UpdateActivityTimeLeft(seconds, ActivityDuration);
            })
            .AddTo(_compositeDisposable);
    }

    public SmartBubbleType BubbleType { get; }
    public IReadOnlyList<SmartBubbleView> Views { get; }

    public void Dispose() => _compositeDisposable.Dispose();

    private void OnStateChanged(BoosterState state)
    {
        foreach (var view in Views)
            view.UpdateState(state);
        // Assigning disposes the previous icon subscription, so two never run together; outside
        // Available the null just ends it.
        _availableStateDisposable.Disposable =
            state == BoosterState.Available
                ? _ticketOrAd.Icon.Subscribe(icon =>
                {
                    foreach (var view in Views)
                        view.SetInteractionAreaIcon(icon);
                })
                : null;
    }
}
