/*
 * Ties the cheat buttons to the two wallets and the ads debugger; each tap adds a fixed amount.
 */
using Data.DataProxy.Wallets;
using Services;

namespace Screens.CheatsPopup;

/// <summary>Only a test build has the button that opens it.</summary>
public sealed class CheatsPopupPresenter(
    CheatsPopupView view,
    IDollarWalletDataProxy dollars,
    ITicketsWalletDataProxy tickets
) : IInitializable
{
    public const int Dollars = 1000;

    public void Initialize()
    {
        view.OnTap(view.addDollarButton, () => dollars.AddToWallet(Dollars));
        view.OnTap(view.addTicketsButton, () => tickets.AddToWallet(1));
        // Passed as a method group, so the ads object is the one found during Initialize.
        view.OnTap(view.debuggerButton, Platform.Current.Ads.ShowDebugger);
    }
}
