using Data.DataProxy.Wallets;
using Screens.MainScreen;
using Services.Ads;

namespace Screens.ShopPopup;

/// <summary>
/// Opens the shop by itself: once in the player's life after the first interstitial, on the packs that end the ads,
/// and once a run at the first time the wallet shakes for want of dollars, on the cash.
/// </summary>
public sealed class ShopPopupReminder(
    AdsController ads,
    ScreenNavigationSystem screens,
    IDollarWalletDataProxy dollars,
    MainScreenPresenter hud,
    Lifetime lifetime
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        if (!PlayerPrefsHelper.ShowedNoAdsReminder)
            ads.ShowedInterstitialAd += RemindOfNoAds;
        if (ShowedNotEnoughMoney.IsDone)
            return;
        // A wallet that has never held a dollar shakes at the tutorial's first pay-in, which is no time for the shop.
        dollars
            .Dollars.Where(amount => amount > 0)
            .Take(1)
            .SelectMany(_ => hud.PlayingNotEnoughMoneyAnimation)
            .Where(_ => !ShowedNotEnoughMoney.IsDone)
            .Take(1)
            .Subscribe(_ =>
            {
                ShowedNotEnoughMoney.IsDone = true;
                Show(ShopPopupTabType.CashTab);
            })
            .AddTo(lifetime);
    }

    public void Dispose() => ads.ShowedInterstitialAd -= RemindOfNoAds;

    /// <summary>For the run, across every mart scene.</summary>
    private static Once ShowedNotEnoughMoney => Application.PerRun<Once>();

    private void RemindOfNoAds()
    {
        ads.ShowedInterstitialAd -= RemindOfNoAds;
        Show(ShopPopupTabType.NoAdsTab);
        PlayerPrefsHelper.ShowedNoAdsReminder = true;
    }

    private void Show(ShopPopupTabType tab) =>
        screens.ShowWhenSettled<ShopPopupView>(new ShopPopupViewInfo(tab, IsTabTitle: true));

    private sealed class Once
    {
        public bool IsDone { get; set; }
    }
}
