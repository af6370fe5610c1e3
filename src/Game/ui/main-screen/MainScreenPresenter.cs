/*
 * Fronts the HUD for other code: it plays reward and not-enough-money animations, and keeps the
 * wallets layered correctly against popups. Each wallet has a WalletCounter, which Initialize must
 * start before amounts follow the data. Initialize also creates and wires the buttons, and Dispose
 * detaches the screen handlers.
 */
using Data.DataProxy.Wallets;
using Screens.FlyingCurrency;

namespace Screens.MainScreen;

/// <summary>The HUD, as the rest of the game sees it. Add a reward to its wallet first, then play its animation.</summary>
public sealed class MainScreenPresenter(
    MainScreenView view,
    IDollarWalletDataProxy dollars,
    ITicketsWalletDataProxy tickets,
    FlyingDollarsSpawner spawner,
    ScreenNavigationSystem screens,
    Func<MainScreenButtons> createButtons
) : IInitializable, IDisposable
{
    private readonly WalletCounter _dollars = new(view.dollarWallet, dollars.Dollars, spawner, isDollars: true);
    private readonly WalletCounter _tickets = new(view.ticketsWallet, tickets.Tickets, spawner, isDollars: false);
    private readonly Subject<bool> _playingNotEnoughMoneyAnimation = new();
    /// <summary>
    /// True while the wallet shakes. Calls made meanwhile are ignored, so observers get one true
    /// for each shake; false is never sent.
    /// </summary>
    private bool _isActiveNotEnoughMoneyAnimation;

    public Observable<bool> PlayingNotEnoughMoneyAnimation => _playingNotEnoughMoneyAnimation;

    public void Initialize()
    {
        _dollars.Initialize();
        _tickets.Initialize();
        screens.ShowingScreen += OrderWallets;
        screens.ClosedScreen += OrderWallets;
        createButtons().Initialize();
    }

    public void Dispose()
    {
        screens.ShowingScreen -= OrderWallets;
        screens.ClosedScreen -= OrderWallets;
    }

    public void PlayFlyingDollarsAnimation(long amount) => _dollars.PlayFlyingAnimation(amount);

    public void PlayFlyingTicketsAnimation(long amount) => _tickets.PlayFlyingAnimation(amount);

    public void PlayNotEnoughMoneyAnimation()
    {
        if (_isActiveNotEnoughMoneyAnimation)
            return;
        _playingNotEnoughMoneyAnimation.OnNext(true);
        _isActiveNotEnoughMoneyAnimation = true;
        view.dollarWallet.Shake(() => _isActiveNotEnoughMoneyAnimation = false);
    }

    /// <summary>
    /// The screen passed in is ignored; whatever is now on top of the stack decides. A transparent
    /// one puts the wallets in front of the popups, while an opaque one, or an empty stack, puts
    /// them behind.
    /// </summary>
    private void OrderWallets(Type changedScreen) =>
        view.ChangeWalletsSiblingIndex(inFront: screens.GetNavigationPeek() is { IsTransparent: true });
}
