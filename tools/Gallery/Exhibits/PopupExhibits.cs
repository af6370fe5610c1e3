using Data.DataProxy.Stations;
using Data.DataProxy.Workers;
using Desktop;
using Engine.UI;
using Playtesting;
using Screens;
using Screens.MainScreen;
using Screens.UpgradesPopup;
using Screens.WelcomeBackPopup;

namespace Gallery;

public static class PopupExhibits
{
    /// <summary>Some staff hired and upgraded, one line complete, one for an ad, and dollars for only some of the rest.</summary>
    public static void UpgradesPopup(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.ChiefWorkerA, then: Upgraded));
        game.Dollars = 45;
        game.Tap(game.Get<MainScreenView>().upgradesButton);
        ShootInEveryLanguage<UpgradesPopupView>(studio, game);

        // Scrolled down to the cashiers, one of whom has the fastest hands there are.
        var popup = game.WaitFor<UpgradesPopupView>();
        studio.Size = Studio.Narrow;
        game.CenterOf((Widget)popup.GetTab(UpgradeItemType.Worker).upgradeItemViews[^1].Node);
        studio.Shoot(game, "cashiers-narrow");
        foreach (var (tab, name) in new[] { (UpgradeItemType.Chief, "chefs"), (UpgradeItemType.Machine, "machines") })
        {
            game.Tap(popup.GetTab(tab).tabButton);
            studio.ShootInEveryLanguage(game, name);
        }
    }

    /// <summary>
    /// Five hours away from the second mart, with the first complete and the third still locked; then with the
    /// second collected, and a ticket in hand for the first.
    /// </summary>
    public static void WelcomeBackPopup(Studio studio)
    {
        using var first = Playtest.Start(Saves.BuiltUpTo(PurchaseType.MusselFarm1, LevelType.Level2));
        using var game = first.Restart(away: TimeSpan.FromHours(5));
        ShootInEveryLanguage<WelcomeBackPopupView>(studio, game);

        game.Tap(game.FindAll<MartItemView>()[1].collectButton);
        game.GiveTickets(1);
        game.Run(0.5);
        studio.Size = Studio.Narrow;
        studio.Shoot(game, "collected-narrow");
    }

    private static void Upgraded(StateFixture game)
    {
        game.Buy(PurchaseType.ShelverA, PurchaseType.CashierA);
        game.GiveDollars(10_000);
        var workers = game.Get<IWorkersDataProxy>();
        for (var i = 0; i < 3; i++)
            workers.GetWorkerDataProxy(WorkerType.Player).UpgradeCapacityLevel();
        workers.GetWorkerDataProxy(WorkerType.ShelverA).UpgradeSpeedLevel();
        for (var i = 0; i < 4; i++)
            workers.GetWorkerDataProxy(WorkerType.CashierA).UpgradeSpeedLevel();
        game.Get<IChefsDataProxy>().GetChiefDataProxy(ChiefType.Chief_1).UpgradeCapacityLevel();
        game.Dollars = 0;
    }

    private static void ShootInEveryLanguage<T>(Studio studio, Playtest game)
        where T : ProtoScreenView => studio.ShootInEveryLanguage(game, show: () => game.WaitFor<T>());
}
