using Playtesting;
using Screens;
using Screens.CheatsPopup;
using Screens.ForceUpdatePopup;
using Screens.LanguagesPopup;
using Screens.MainScreen;
using Screens.NoInternetConnectionPopup;
using Screens.SettingsPopup;

namespace Gallery;

/// <summary>What is around a mart: the loading screen and its dialogs, the HUD, the settings and the first steps.</summary>
public static class ShellExhibits
{
    /// <summary>The game started with the server out of reach, so that it waits on the loading screen.</summary>
    public static void LoadingScreen(Studio studio)
    {
        using var game = Playtest.Launch(prepare: each => each.Platform.Server.IsDown = true);
        var screens = game.Get<ScreenNavigationSystem>();
        game.Step(3);
        studio.ShootInEveryLanguage(game, "no-connection", show: () => game.WaitFor<NoInternetConnectionPopupView>());

        screens.ForceCloseAllScreens();
        game.Run(0.5);
        studio.ShootInEveryLanguage(game);

        screens.Show<ForceUpdatePopupView>("");
        studio.ShootInEveryLanguage(game, "update", show: () => game.WaitFor<ForceUpdatePopupView>());
    }

    /// <summary>A mart of some size, with a lot of money, every button and the badges of the upgrades and the wheel.</summary>
    public static void Hud(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: Saves.TasksDoneUpTo()));
        game.GiveDollars(12_345_678);
        game.GiveTickets(48);
        game.Run(6);
        studio.ShootInEveryLanguage(game);
    }

    /// <summary>The settings, then the languages over them.</summary>
    public static void SettingsPopups(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo()));
        game.Tap(game.Get<MainScreenView>().settingsButton);
        var settings = game.WaitFor<SettingsPopupView>();
        studio.ShootInEveryLanguage(game, "settings");

        game.Tap(settings.language);
        game.WaitFor<LanguagesPopupView>();
        game.Run(0.5);
        studio.ShootInEveryLanguage(game, "languages");
    }

    /// <summary>The cheats of a test build, opened from the HUD.</summary>
    public static void CheatsPopup(Studio studio)
    {
        using var game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo()),
            prepare: each => each.Platform.Settings = each.Platform.Settings with { isTestMode = true }
        );
        game.Tap(game.Get<MainScreenView>().cheatsButton);
        studio.ShootInEveryLanguage(game, show: () => game.WaitFor<CheatsPopupView>());
    }

    /// <summary>A new game's first moment: the arrow over the first cash.</summary>
    public static void TutorialHints(Studio studio)
    {
        using var game = Playtest.Start();
        game.Run(2);
        studio.ShootInEveryLanguage(game, "start");
    }
}
