using Desktop;
using Game.CashRunner;
using Playtesting;
using Screens.MainScreen;

namespace Gallery;

public static class RunnerAndTaskExhibits
{
    private static readonly PixelSize Narrow = new(450, 800);

    /// <summary>The thief on his way between the stalls with his bag, then stunned with the button over him, free and then whole.</summary>
    public static void CashRunner(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var runner = game.Get<CashRunnerView>();
        game.RunUntil(() => runner.Node.IsActive, withinSeconds: 185);
        // Near enough to be in the picture as he sets off from a stall inside, not so near as to bump into him.
        game.RunUntil(() => !runner.botMover.IsWalking && runner.Position.Z > 4, withinSeconds: 60);
        game.WalkTo(Navigation.NearestFree(runner.Position + new Vector3(2.6f, 0, -1.2f)));
        game.RunUntil(() => runner.botMover.IsWalking, withinSeconds: 10);
        game.Run(0.4);
        ShootBothSizes(studio, game, "running");

        // Caught in the open, between two stalls.
        game.RunUntil(
            () => Vector3.Distance(runner.Position, runner.botMover.Destination) > 2 && runner.botMover.IsWalking,
            withinSeconds: 20
        );
        game.RunUntil(
            () =>
            {
                game.SteerToward(runner.Position);
                return runner.IsTapButtonShown;
            },
            withinSeconds: 30
        );
        game.Release();
        // A step aside, so as not to stand in front of him.
        game.WalkTo(Navigation.NearestFree(runner.Position + new Vector3(1.6f, 0, -1.2f)), withinSeconds: 5);
        game.Run(0.5);
        ShootBothSizes(studio, game, "stunned");

        for (var tap = 0; tap < 10; tap++)
        {
            game.Tap(runner.tapButton);
            game.Run(0.25);
        }
        game.Run(0.8);
        ShootBothSizes(studio, game, "whole-bag");
    }

    /// <summary>The task card between the buttons and the wallets, in every language, and as a task is done.</summary>
    public static void TaskCard(Studio studio)
    {
        using (var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1)))
        {
            game.GiveDollars(8_450);
            game.GiveTickets(12);
            WaitForTheCard(game);
            studio.ShootInEveryLanguage(game, "purchase", show: () => game.Run(0.1));

            game.Buy(PurchaseType.Stall2);
            game.Run(0.3);
            ShootBothSizes(studio, game, "done");
        }

        using var counting = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.Grill,
                then: state =>
                {
                    Saves.TasksDoneUpTo(ShortTermTaskType.Collect600Cash)(state);
                    state.GiveDollars(1_200);
                }
            )
        );
        WaitForTheCard(counting);
        counting.GiveDollars(245);
        counting.Run(2.5);
        studio.ShootInEveryLanguage(counting, "counting", show: () => counting.Run(0.1));
    }

    private static void WaitForTheCard(Playtest game)
    {
        game.RunUntil(() => game.Get<ShortTermTaskPanelView>().Node.LocalScale.X == 1, withinSeconds: 3);
        game.Run(1);
    }

    private static void ShootBothSizes(Studio studio, Playtest game, string suffix)
    {
        studio.Size = PixelSize.Default;
        studio.Shoot(game, suffix);
        studio.Size = Narrow;
        studio.Shoot(game, $"{suffix}-narrow");
        studio.Size = PixelSize.Default;
    }
}
