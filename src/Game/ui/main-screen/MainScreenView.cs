using Engine.UI;

namespace Screens.MainScreen;

/// <summary>The overlay that is always there: the wallets, and the buttons that open the popups.</summary>
public sealed class MainScreenView : Component
{
    public required WalletView dollarWallet;
    public required WalletView ticketsWallet;

    /// <summary>The parent of both wallets, and a sibling of the popups.</summary>
    public required Widget wallets;

    public required Button cheatsButton;
    public required Button upgradesButton;
    public required Node upgradesButtonBadge;
    public required Button wheelOfFortuneButton;
    public required Node wheelOfFortuneButtonBadge;
    public required Button settingsButton;
    public required Button martIncomeButton;
    public required Node martIncomeBadge;
    public required Button shopButton;
    public required Button customizationButton;

    /// <summary>The wallets' own buttons stay in sight, but take no clicks before the shop opens.</summary>
    public void SetActiveShopButtons(bool active)
    {
        shopButton.SetActive(active);
        dollarWallet.shopButton.Interactable = active;
        ticketsWallet.shopButton.Interactable = active;
    }

    public void ChangeWalletsSiblingIndex(bool inFront)
    {
        if (inFront)
            wallets.SetAsLastSibling();
        else
            wallets.SetAsFirstSibling();
    }
}
