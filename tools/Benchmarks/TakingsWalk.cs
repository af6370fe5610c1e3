using System.Globalization;
using Desktop;
using Game.Movement;
using Playtesting;

namespace Benchmarks;

/// <summary>
/// One push of the stick, from a press in the window, that walks the shopkeeper from where he starts onto the takings
/// of the register that takes the most. The window says nowhere where he stands, so the walk is first made in a
/// headless copy of the game on the same save and at the same size, and the window replays it.
/// </summary>
/// <param name="Press">In pixels from the window's top left.</param>
/// <param name="Pull">In pixels from the press, with y up as the game has it.</param>
/// <param name="Hold">Seconds from the pull to the release.</param>
public readonly record struct TakingsWalk(Vector2 Press, Vector2 Pull, double Hold)
{
    /// <summary>
    /// The register by the back rooms, whose queue most stalls are nearer. In forty seeded headless runs, after three
    /// minutes of a full house its pile held 270 to 530 dollars, and the one beside the start 80 to 360; four seconds
    /// of collecting take 240.
    /// </summary>
    public const PurchaseType Register = PurchaseType.CashRegister2;

    /// <summary>A few frames for the stick to come under the press before it is pulled: a pull in the press's own frame
    /// would put the stick under the pull.</summary>
    private const double Settle = 0.25;

    /// <summary>Beyond the stick's rim, for full speed.</summary>
    private const float PullLength = 150;

    /// <summary>Makes the walk in the copy, pressed in the middle of the window: on the floor where the shopkeeper
    /// stands, clear of the interface.</summary>
    public static TakingsWalk Plan(MemoryFolder save, PixelSize window)
    {
        var copy = new MemoryFolder();
        foreach (var name in save.Names)
            copy.Replace(name, save.Read(name)!);
        using var game = Playtest.Start(
            copy,
            prepare: twin => twin.App.ScreenSize = window.AsVector,
            start: DateTimeOffset.UtcNow
        );
        var from = game.Player.Position;
        var way = new List<Vector3>();
        if (!Navigation.TryFindPath(from, game.PileOf(Register), way) || way.Count != 2)
            throw new InvalidOperationException(
                $"The takings of {Register} are not in a straight line from the start."
            );
        var toward = (way[^1] - from).XZ();
        var direction = Vector2.Normalize(toward);
        var press = window.AsVector / 2;
        var pull = MoveSystem.RotateVector(direction, Camera.Main!.Node.Yaw) * PullLength;

        game.Press(press);
        game.Run(Settle);
        game.App.Pointer.Move(press + pull);
        var frames = 0;
        while (Vector2.Dot((game.Player.Position - from).XZ(), direction) < toward.Length())
        {
            if (frames++ > 60 * 30)
                throw new InvalidOperationException($"The walk to the takings stuck at {game.Player.Position:F1}.");
            game.Step();
        }
        return new TakingsWalk(new Vector2(press.X, window.Height - press.Y), pull, frames * game.FrameLength);
    }

    /// <summary>What xdotool is told to do it with, in the given window.</summary>
    public string ForXdotool(string window) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"mousemove --window {window} {Press.X:F0} {Press.Y:F0} mousedown 1 sleep {Settle} "
                + $"mousemove --window {window} {Press.X + Pull.X:F0} {Press.Y - Pull.Y:F0} sleep {Hold:F3} mouseup 1"
        );
}
