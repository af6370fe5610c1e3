using Engine.UI;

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
