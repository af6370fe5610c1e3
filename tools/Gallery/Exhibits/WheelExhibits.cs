using Data.DataProxy.WheelOfFortune;
using Desktop;
using Game.WheelOfFortune;
using Playtesting;
using Screens.Dialogs;
using Screens.MainScreen;
using Screens.WheelOfFortuneScreen;

namespace Gallery;

/// <summary>The wheel of fortune: its screen, its greatest prize, and the wheel that stands in each mart.</summary>
public static class WheelExhibits
{
    /// <summary>Twelve spins done, the free one taken an hour ago and a ticket in hand; then turning, and a crown won.</summary>
    public static void WheelScreen(Studio studio)
    {
        Turning(studio);
        Crowned(studio);
    }

    private static void Turning(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: Spun));
        game.GiveTickets(2);
        // The tasks that the save has done already pay out first.
        game.Run(6);
        game.UtcNow += TimeSpan.FromHours(1);
        game.Tap(game.Get<MainScreenView>().wheelOfFortuneButton);
        studio.ShootInEveryLanguage(game, show: () => game.WaitFor<WheelOfFortuneScreenView>());

        var screen = game.WaitFor<WheelOfFortuneScreenView>();
        game.Tap(screen.adsSpinButton);
        game.Run(1.2);
        studio.Shoot(game, "turning");
        game.Run(3);
        studio.Shoot(game, "landed");
    }

    private static void Crowned(Studio studio)
    {
        studio.Size = PixelSize.Default;
        using var crowned = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: game => Spun(game, 30)));
        crowned.Tap(crowned.Get<MainScreenView>().wheelOfFortuneButton);
        var wheel = crowned.WaitFor<WheelOfFortuneScreenView>();
        crowned.Tap(wheel.freeSpinButton);
        crowned.WaitFor<RewardReceivingPopupView>(withinSeconds: 6);
        studio.Shoot(crowned, "legendary");
        studio.Size = new PixelSize(450, 800);
        studio.Shoot(crowned, "legendary-narrow");
    }

    /// <summary>The wheel in each mart: where it stands, up close, and the player at it.</summary>
    public static void WheelStands(Studio studio)
    {
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            using var game = Playtest.Start(Saves.Complete(mart));
            var name = $"{mart}".ToLowerInvariant();
            var stand = game.FindAll<WheelOfFortuneView>().Single();
            game.Teleport(stand.interactionArea.Node.Position + new Vector3(2.2f, 0, -1.2f));
            game.RunClosingPopups(2);
            studio.Shoot(game, $"{name}-in-play");
            // Steep enough to look over the lamp post on the pavement in front of the fish hall's wheel.
            studio.Overview(stand.Node.Position + new Vector3(0, 1, -0.6f), 4, $"{name}-close", pitch: 40);
            studio.Overview(stand.Node.Position, 12, $"{name}-around");
        }
    }

    /// <summary>Twelve spins done, the last of them free.</summary>
    private static void Spun(StateFixture game)
    {
        Spun(game, 11);
        var wheel = game.Get<IWheelOfFortuneDataProxy>();
        wheel.SetCurrentSpinning(WheelOfFortuneRewardType.CommonInstantCash, isFreeSpin: true);
        wheel.AddSpin();
    }

    private static void Spun(StateFixture game, int spins)
    {
        var wheel = game.Get<IWheelOfFortuneDataProxy>();
        for (var i = 0; i < spins; i++)
            wheel.AddSpin();
    }
}
