using Data.DataProxy.Wallets;
using Engine.UI;
using Screens.MainScreen;
using Services;

namespace Screens.Dialogs;

/// <summary>A free ticket, given once in the player's life, to show what tickets are for.</summary>
public sealed class TicketsPopupView : ProtoScreenView
{
    public required Button claimButton;

    public event Action? ClickedClaimButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(claimButton, () => ClickedClaimButton?.Invoke());
    }
}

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
