/*
 * Gives a tester money and tickets at a tap, and opens the ads debugger. The view only holds the
 * buttons; the presenter's Initialize ties them to the wallets.
 */
using Data.DataProxy.Wallets;
using Engine.UI;
using Services;

namespace Screens.CheatsPopup;

public sealed class CheatsPopupView : ProtoScreenView
{
    public required Button addDollarButton;
    public required Button addTicketsButton;
    public required Button debuggerButton;
}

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
        // Platform.Current.Ads is read here, once, and not at each tap, so it must be set before
        // Initialize runs.
        view.OnTap(view.debuggerButton, Platform.Current.Ads.ShowDebugger);
    }
}
