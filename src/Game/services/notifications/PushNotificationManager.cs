/*
 * Schedules reminders each time the game loses focus, provided the local notifications are
 * initialized by then. Amounts and times are worked out at that moment from the current level, its
 * income and the wheel. LocalNotificationsManager clears them when focus returns, so the sets of
 * several absences do not pile up.
 */
using Data.DataProxy.Levels;
using Data.DataProxy.MartsIncome;
using Data.DataProxy.Purchases;
using Data.DataProxy.WheelOfFortune;

namespace Services.Notifications;

/// <summary>Schedules the come-back reminders whenever the player leaves.</summary>
public sealed class PushNotificationManager(
    LocalNotificationsManager notifications,
    IMartsIncomeDataProxy income,
    ILevelsDataProxy levels,
    IWheelOfFortuneDataProxy wheel,
    IPurchasesDataProxy purchases,
    Lifetime lifetime
) : IInitializable
{
    public const string WheelOfFortuneData = "WheelOfFortune";
    private const int MinMartIncomeForNotification = 11;
    private const int Hour = GlobalConstant.SecondsInHour;

    public void Initialize() =>
        Application
            .Current.FocusChanged.Where(hasFocus => !hasFocus && notifications.IsInitialized)
            .Subscribe(_ => ScheduleNotifications())
            .AddTo(lifetime);

    private void ScheduleNotifications()
    {
        Schedule("TheMartIsFullOfCash", "ComeBackAndClaimIt".GetTranslation(), Hour);
        Schedule("TheWorkersAreIdle", "ComeAndWakeThemUp".GetTranslation(), 4 * Hour);
        Schedule("YouHaveALotOfMoney", "ComeBackAndSpendIt".GetTranslation(), 24 * Hour);
        // Each absence is judged by the income it would bring: 10 schedules nothing, 11 does.
        foreach (var absence in (int[])[6 * Hour, 8 * Hour])
        {
            var earned = income.GetMartIncomeDataProxy(levels.CurrentLevel).GetIncome(absence);
            if (earned >= MinMartIncomeForNotification)
                Schedule("ClaimItNow", "YourIncomeIs".GetTranslation($"{earned}"), absence);
        }
        // The wheel's reminder needs the TunaChef purchase on the first level, and is left out
        // while a free spin is already waiting.
        if (purchases.IsPurchased(LevelType.Level1, PurchaseType.TunaChef) && !wheel.IsFreeSpinAvailable.CurrentValue)
            Schedule(
                "WheelOfFortuneIsReady",
                "ComeBackAndSpinIt".GetTranslation(),
                wheel.GetTimeToNextSpin(),
                WheelOfFortuneData
            );
    }

    /// <summary>
    /// Translates only the title; bodies arrive translated because one of them has an amount filled
    /// in.
    /// </summary>
    private void Schedule(string titleTerm, string body, float secondsToDelivery, string data = "") =>
        notifications.Schedule(titleTerm.GetTranslation(), body, secondsToDelivery, data);
}
