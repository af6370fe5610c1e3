using Playtesting;

namespace Gallery;

/// <summary>
/// Plays a mart for pictures that want nothing over it, as a player who only looks on: what the game opens by itself,
/// such as the free ticket that comes with the first tickets a task pays or the deal at the end of the tutorial, is
/// closed with its close button.
/// </summary>
internal static class Playing
{
    public static void RunClosingPopups(this Playtest game, double seconds)
    {
        var end = game.UtcNow.AddSeconds(seconds);
        game.PlayClosingPopups(() => game.UtcNow >= end, seconds + 10, $"{seconds} s of play");
    }

    /// <summary>The camera flies off to show what arrives or is bought, such as a car at the drive-through, and comes back.</summary>
    public static void RunUntilCameraIsOnPlayer(this Playtest game, double withinSeconds = 30) =>
        game.PlayClosingPopups(() => game.IsCameraOnPlayer, withinSeconds, "the camera to come back to the player");

    private static void PlayClosingPopups(this Playtest game, Func<bool> isDone, double withinSeconds, string what)
    {
        var navigation = game.Get<Screens.ScreenNavigationSystem>();
        game.RunUntil(
            () =>
            {
                if (game.TopScreen is { closeButton: { } close } screen && screen.IsTappable && game.CanTap(close))
                    game.Tap(close);
                return isDone() && !navigation.IsAnyScreens;
            },
            withinSeconds,
            what
        );
    }
}
