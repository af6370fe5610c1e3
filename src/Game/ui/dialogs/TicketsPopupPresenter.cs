/*
 * Hands over the free ticket when the popup is left. Initialize ties both the claim button and the
 * close button to Collect, which credits the wallet, records that the popup was shown, plays the
 * HUD animation and reports the event.
 */
using Data.DataProxy.Wallets;
using Screens.MainScreen;
using Services;

namespace Screens.Dialogs;

/// <summary>The ticket is the player's however the dialog is left: by its button, or by closing it.</summary>
public sealed class TicketsPopupPresenter(
    TicketsPopupView view,
    ITicketsWalletDataProxy tickets,
    MainScreenPresenter hud
) : IInitializable
{
    public const int FreeTicketsAmount = 1;

    public void Initialize()
    {
        view.ClickedClaimButton += () =>
        {
            view.Close();
            Collect();
        };
        // Only the claim handler calls Close itself; here the close button's own click is the
        // trigger.
        view.OnClickCloseButton += Collect;
    }

    private void Collect()
    {
        tickets.AddToWallet(FreeTicketsAmount);
        tickets.SetShowedTicketsPopup();
        hud.PlayFlyingTicketsAnimation(FreeTicketsAmount);
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.ticket_added,
            (DevToDevKeys.source, $"{DevToDevKeys.free_ticket}"),
            (DevToDevKeys.amount, $"{FreeTicketsAmount}")
        );
    }
}
