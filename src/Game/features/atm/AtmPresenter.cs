/*
 * Links an ATM's view to its state. Standing in the area starts the ads timer and the progress
 * animation together, and both stop when the player leaves or the offer ends. The reward text and
 * the icon are followed only while the offer is on.
 */
using Data.DataProxy.Atm;
using Data.DataProxy.Productions;
using Services.Ads;

namespace Game.Atm;

/// <summary>One ATM: it shows the offer, and starts the wait while the player stands at it.</summary>
public sealed class AtmPresenter(
    AtmView view,
    IAtmDataProxy atm,
    IProductionsDataProxy productions,
    TicketOrAd ticketOrAd
) : IDisposable
{
    private readonly SerialDisposable _whileOffered = new();
    private IDisposable? _stays;

    public void Initialize() =>
        _stays = view.InteractionArea.OnPlayerStay(stay =>
        {
            atm.StartAdsTimer();
            view.AnimateProgress(GlobalConstant.AtmWaitingSeconds);
            // Also when the offer ends under the player's feet, which hides the area.
            stay.OnEnd(StopInteractionProgress);
        });

    public void SetInteractionAreaVisibility(bool visible)
    {
        view.SetOffered(visible);
        if (!visible)
        {
            StopInteractionProgress();
            _whileOffered.Disposable = null;
            return;
        }
        view.UpdateProgress(0);
        // Prepend sends one value on subscribing, so the reward is written at once and not only at
        // the next unlock. Assigning the pair also drops the subscriptions of an offer shown
        // before.
        _whileOffered.Disposable = Disposable.Combine(
            productions.ProductionUnlocked.Prepend(default(PurchaseType)).Subscribe(_ => UpdateRewardText()),
            ticketOrAd.Icon.Subscribe(view.SetIcon)
        );
    }

    public void UpdateRewardText() => view.UpdateRewardText($"{atm.GetAtmReward()}");

    public void StopInteractionProgress()
    {
        atm.StopAdsTimer();
        view.StopProgress();
    }

    public void Dispose()
    {
        _stays?.Dispose();
        _whileOffered.Dispose();
    }
}
