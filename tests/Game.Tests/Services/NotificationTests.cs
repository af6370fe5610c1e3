/*
 * Runs the local reminders and the push token upload against a fake platform and a simulated
 * clock. Reminders are driven by focus: losing it schedules them and regaining it clears them, so
 * the first test calls Leave after each change of state and reads the pending list again. The
 * token test looks at what the fake server received and at the stored flag that says the token was
 * posted.
 */
using Content;
using Data.DataProxy.Levels;
using Data.DataProxy.MartsIncome;
using Data.DataProxy.Purchases;
using Data.DataProxy.WheelOfFortune;
using Playtesting;
using Services;
using Services.Api;
using Services.Notifications;

namespace Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly StateFixture _game = new();

    private Lifetime Lifetime => _game.Get<Lifetime>();
    private List<IGameNotification> Pending => _game.Platform.Notifications.Pending;
    /// <summary>
    /// Worked out anew on each read against the simulated clock, and kept in the order of
    /// scheduling, not of delivery.
    /// </summary>
    private IEnumerable<double> HoursAhead => Pending.Select(each => (each.DeliveryTime - _game.UtcNow).TotalHours);

    [Fact]
    public void LeavingSchedulesTheRemindersThatApplyAndComingBackClearsThem()
    {
        Translation.Install(Texts.Table, "en");
        var (income, wheel) = (_game.Get<IMartsIncomeDataProxy>(), _game.Get<IWheelOfFortuneDataProxy>());
        var local = new LocalNotificationsManager(Lifetime);
        new PushNotificationManager(
            local,
            income,
            _game.Get<ILevelsDataProxy>(),
            wheel,
            _game.Get<IPurchasesDataProxy>(),
            Lifetime
        ).Initialize();
        local.Initialize();

        Leave();
        Assert.Equal([1, 4, 24], HoursAhead);

        _game.Buy(PurchaseType.TunaPond1, PurchaseType.TunaChef);
        Leave();
        // The 6 and 8 hour reminders join once there is something that earns. The first three are
        // not doubled, because regaining focus cleared the earlier set.
        Assert.Equal([1, 4, 24, 6, 8], HoursAhead);
        // The 8 hour reminder, fifth in the list, quotes the income of 8 * 3600 = 28,800 seconds.
        Assert.Equal(
            $"Your income is ${income.GetMartIncomeDataProxy(LevelType.Level1).GetIncome(8 * 3600)}.",
            Pending[4].Body
        );

        // Using up the free spin starts the wait for the next one, which brings in the sixth
        // reminder.
        wheel.SetCurrentSpinning(wheel.GetNextReward(), isFreeSpin: true);
        wheel.AddSpin();
        Leave();
        Assert.Equal(["", "", "", "", "", "WheelOfFortune"], Pending.Select(each => each.Data));
        Assert.Equal(_game.UtcNow.AddSeconds(wheel.GetTimeToNextSpin()), Pending[5].DeliveryTime);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "real-token", true)]
    [InlineData(DependencyStatus.Available, IPushMessaging.StubToken, false)]
    [InlineData(DependencyStatus.Available, null, false)]
    [InlineData(DependencyStatus.Unavailable, "real-token", false)]
    public void ATokenAskedForEarlyIsPostedOncePushIsReady(DependencyStatus status, string? token, bool posted)
    {
        _game.Platform.Notifications.PushStatus = status;
        _game.Platform.Notifications.PushToken = token;
        var push = new FirebaseNotificationsManager(new ApiInterface(new BuildSettings(), Lifetime), Lifetime);

        push.Initialize();
        push.RequestToken();
        // The token was asked for straight after Initialize with no frame between, so time has to
        // pass before the result can be judged.
        _game.Run(1.2);

        Assert.Equal(posted ? [token] : [], _game.Platform.Server.Posted("users/fcm/token", "fcm_token"));
        Assert.Equal(posted, PlayerPrefsHelper.IsFirebaseTokenPosted);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gains focus before losing it, so each call first clears what the last one scheduled.
    /// </summary>
    private void Leave()
    {
        _game.App.SetFocus(true);
        _game.App.SetFocus(false);
    }
}
