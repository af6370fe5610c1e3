using Data.DataProxy.Purchases;
using Data.DataProxy.WheelOfFortune;
using Game.Character;
using Screens;
using Screens.WheelOfFortuneScreen;
using Services.Notifications;

namespace Game.WheelOfFortune;

/// <summary>
/// The mart's wheels of fortune: they stand once the first mart's tuna chef is bought, and open the wheel when the
/// player walks up. Once a run, the wheel also opens by itself, to finish a spin that closing the game cut short, or
/// because the game was started from the wheel's reminder.
/// </summary>
public sealed class WheelOfFortuneController(
    IReadOnlyList<WheelOfFortuneView> wheelOfFortuneViews,
    ScreenNavigationSystem screenNavigationSystem,
    IPurchasesDataProxy purchasesDataProxy,
    LocalNotificationsManager notifications,
    IWheelOfFortuneDataProxy wheelOfFortuneDataProxy,
    Lifetime lifetime
) : IInitializable
{
    public const PurchaseType PurchaseTypeForUnlockWheel = PurchaseType.TunaChef;
    public const string NotificationDataKey = PushNotificationManager.WheelOfFortuneData;

    public void Initialize()
    {
        var isUnlocked = purchasesDataProxy.IsPurchased(LevelType.Level1, PurchaseTypeForUnlockWheel);
        foreach (var view in wheelOfFortuneViews)
        {
            view.Node.SetActive(isUnlocked);
            view.EnteredTrigger += body =>
            {
                // A popup may be coming or going as the player walks up, such as the upgrades coming back.
                if (body.Node.Get<CharacterView>() is not null)
                    screenNavigationSystem.ShowWhenSettled<WheelOfFortuneScreenView>(
                        WheelOfFortuneScreenOpeningSource.Object
                    );
            };
        }
        if (!isUnlocked)
            purchasesDataProxy
                .CompletedPurchasing.Where(type => type == PurchaseTypeForUnlockWheel)
                .Take(1)
                .Subscribe(_ =>
                {
                    foreach (var view in wheelOfFortuneViews)
                        view.Node.SetActive(true);
                })
                .AddTo(lifetime);
        CheckAutoOpening(isUnlocked);
    }

    private void CheckAutoOpening(bool isUnlocked)
    {
        var autoOpening = Application.PerRun<AutoOpening>();
        if (autoOpening.IsChecked)
            return;
        autoOpening.IsChecked = true;
        if (wheelOfFortuneDataProxy.IsSpinning)
            Open(WheelOfFortuneScreenOpeningSource.AutoSpin);
        // The reminder is only ever set once the wheel stands. One from before would open a wheel that is not there
        // yet, and could pay a new player in the tutorial more than its purchases leave room for.
        else if (isUnlocked && notifications.GetLastNotification()?.Data == NotificationDataKey)
            Open(WheelOfFortuneScreenOpeningSource.Push);
    }

    private void Open(WheelOfFortuneScreenOpeningSource source) =>
        screenNavigationSystem.Show<WheelOfFortuneScreenView>(
            source,
            setAsLastSibling: true,
            delayed: false,
            isReplaceCurrentScreen: false,
            checkAnotherScreenAnimation: false
        );

    /// <summary>Checked by the first mart scene of a run, and never again until the game starts anew.</summary>
    private sealed class AutoOpening
    {
        public bool IsChecked { get; set; }
    }
}
