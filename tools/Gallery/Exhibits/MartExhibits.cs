using Playtesting;

namespace Gallery;

/// <summary>The marts as the player finds them: new, half built and complete, through the game's camera and from above.</summary>
public static class MartExhibits
{
    public static void FishHall(Studio studio) =>
        Shoot(
            studio,
            LevelType.Level1,
            PurchaseType.TunaPond1,
            halfBuilt: new(19, 0, 9),
            full: new(13.4f, 0, 7.4f),
            middle: new(18.5f, 0, 9.5f)
        );

    public static void BeachShack(Studio studio) =>
        Shoot(
            studio,
            LevelType.Level2,
            PurchaseType.ShrimpFarm1,
            halfBuilt: new(12, 0, 16),
            full: new(12, 0, 9),
            middle: new(7.5f, 0, 13)
        );

    public static void LanternMarket(Studio studio) =>
        Shoot(
            studio,
            LevelType.Level3,
            PurchaseType.CrabFarm1,
            halfBuilt: new(2, 0, 11),
            full: new(8, 0, 8),
            middle: new(1.5f, 0, 7)
        );

    /// <param name="pond">Where the player fills his arms for the picture of the complete mart.</param>
    /// <param name="halfBuilt">Where the player stands once the first expansion is open.</param>
    /// <param name="full">Where the player stands in the complete mart.</param>
    /// <param name="middle">What the overviews look at.</param>
    private static void Shoot(
        Studio studio,
        LevelType mart,
        PurchaseType pond,
        Vector3 halfBuilt,
        Vector3 full,
        Vector3 middle
    )
    {
        using (var game = Playtest.Start(mart == LevelType.Level1 ? null : Saves.Complete(mart - 1)))
        {
            if (mart != LevelType.Level1)
                game.GoTo(mart);
            game.Run(3);
            studio.Shoot(game, "empty");
            studio.Overview(middle, 32, "empty-overview", pitch: 55);
        }
        using (var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.Expansion1, mart)))
        {
            game.RunClosingPopups(20);
            StandAt(game, halfBuilt);
            studio.Shoot(game, "half-built");
            studio.Overview(middle, 32, "half-built-overview", pitch: 55);
        }
        using (var game = Playtest.Start(Saves.Complete(mart)))
        {
            // A mart that has run for a while has takings in the wallet.
            game.GiveDollars(8_450);
            game.GiveTickets(12);
            game.RunClosingPopups(60);
            game.WalkTo(game.OutputOf(pond));
            game.RunUntil(() => game.Carried.Count >= 4, withinSeconds: 20);
            game.WalkTo(full);
            game.Run(2);
            game.RunUntilCameraIsOnPlayer();
            studio.Shoot(game, "full");
            studio.Overview(middle, 32, "full-overview", pitch: 55);
        }
    }

    /// <summary>Puts the player on a spot, and lets the camera catch up.</summary>
    private static void StandAt(Playtest game, Vector3 spot)
    {
        game.Teleport(spot);
        game.RunClosingPopups(3);
        game.RunUntilCameraIsOnPlayer();
    }
}
