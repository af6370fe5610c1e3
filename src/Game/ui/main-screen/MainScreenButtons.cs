/*
 * Wires the HUD's buttons to the screens they open, and ties their visibility and badges to
 * purchases, upgrades, the next level and free spins. Initialize does it all in one pass: Opens
 * attaches the click handlers, ShowBadges the badges, and OnceBought the features that stay locked
 * until a purchase. After that, events and streams drive the buttons, and the stream subscriptions
 * made here end with the view.
 */
using Data.DataProxy.Purchases;
using Data.DataProxy.Stations;
using Data.DataProxy.WheelOfFortune;
using Data.DataProxy.Workers;
using Engine.UI;
using Game.Levels;
using Game.WheelOfFortune;
using Screens.CheatsPopup;
using Screens.CustomizationPopup;
using Screens.SettingsPopup;
using Screens.ShopPopup;
using Screens.UpgradesPopup;
using Screens.WelcomeBackPopup;
using Screens.WheelOfFortuneScreen;
using Services;

namespace Screens.MainScreen;

/// <summary>The HUD's buttons: what each opens, when it appears, and when it wears a badge.</summary>
public sealed class MainScreenButtons(
    MainScreenView view,
    ScreenNavigationSystem screens,
    SoundsManager sounds,
    NextLevelController nextLevel,
    IWorkersDataProxy workers,
    IMachinesDataProxy machines,
    IChefsDataProxy chefs,
    IPurchasesDataProxy purchases,
    IWheelOfFortuneDataProxy wheel,
    BuildSettings settings
)
{
    public void Initialize()
    {
        view.cheatsButton.SetActive(settings.isTestMode);
        // Does not go through Opens, so this button makes no sound and works even while a screen
        // is in transition.
        view.cheatsButton.ActionWithThrottle(() => screens.Show<CheatsPopupView>());
        Opens<SettingsPopupView>(view.settingsButton);
        Opens<UpgradesPopupView>(view.upgradesButton);
        Opens<WelcomeBackPopupView>(view.martIncomeButton, new MartIncomeInfo { IsWelcomeBack = false });
        Opens<CustomizationPopupView>(view.customizationButton);
        Opens<WheelOfFortuneScreenView>(view.wheelOfFortuneButton, WheelOfFortuneScreenOpeningSource.Badge);
        Opens<ShopPopupView>(view.shopButton, new ShopPopupViewInfo(ShopPopupTabType.NoAdsTab));
        Opens<ShopPopupView>(view.dollarWallet.shopButton, new ShopPopupViewInfo(ShopPopupTabType.CashTab));
        Opens<ShopPopupView>(view.ticketsWallet.shopButton, new ShopPopupViewInfo(ShopPopupTabType.TicketsTab));
        ShowBadges();
        // Two calls share this purchase because each takes a single setter: one unlocks the shop
        // buttons, the other shows the customization button.
        OnceBought(PurchaseType.CanningMachine, view.SetActiveShopButtons);
        OnceBought(PurchaseType.CanningMachine, view.customizationButton.SetActive);
        OnceBought(PurchaseType.TunaChef, view.wheelOfFortuneButton.SetActive);
    }

    /// <summary>A tap beside a popup that is still appearing is dropped: the popup is about to cover the button.</summary>
    private void Opens<T>(Button button, object? extraData = null)
        where T : ProtoScreenView =>
        button.ActionWithThrottle(
            () =>
            {
                // Checked before the sound, so a dropped tap is silent as well.
                if (screens.IsInTransition)
                    return;
                sounds.PlaySound(NativeAudioKey.Open);
                screens.Show<T>(extraData);
            },
            200
        );

    private void ShowBadges()
    {
        view.martIncomeBadge.SetActive(false);
        // The event's own flag goes straight to the badge, so false hides it again. A tap on the
        // button hides it too, until the event next brings true.
        nextLevel.OnNextLevelAvailable += view.martIncomeBadge.SetActive;
        view.martIncomeButton.Clicked.Subscribe(_ => view.martIncomeBadge.SetActive(false)).AddTo(view);
        // Lit while at least one of the three has an affordable upgrade: false, true, false gives
        // true. CombineLatest gives nothing until each source has produced a value.
        Observable
            .CombineLatest(workers.CanBuyUpgrade, machines.CanBuyUpgrade, chefs.CanBuyUpgrade, (a, b, c) => a || b || c)
            .Subscribe(view.upgradesButtonBadge.SetActive)
            .AddTo(view);
        wheel.IsFreeSpinDue().Subscribe(view.wheelOfFortuneButtonBadge.SetActive).AddTo(view);
    }

    /// <summary>Features open with purchases of the first mart, whichever mart the player is in.</summary>
    private void OnceBought(PurchaseType purchase, Action<bool> setActive)
    {
        // Sets the state at once, which hides or locks the feature if the purchase is still to
        // come. The subscription below only ever switches it on.
        setActive(purchases.IsPurchased(LevelType.Level1, purchase));
        purchases.CompletedPurchasing.Where(type => type == purchase).Subscribe(_ => setActive(true)).AddTo(view);
    }
}
