/*
 * Puts a saver with a three-second timeout on the desk's display, polls it through twenty seconds
 * of play, then ends the game and times the saver's return. The saver must be seen off before
 * polling starts, and the idle time is read before the game is told to quit.
 */
using System.Diagnostics;
using Playtesting;

namespace Desktop.Tests;

/// <summary>The real game keeps the X server's screen saver off while it is played, and lets go when it quits.</summary>
public sealed class ScreenAwakeTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(20);

    private readonly Desk _desk = new();

    [Fact]
    public void TheXScreenSaverStaysOffThroughTwentySecondsOfPlayAndComesOnSoonAfterQuitting()
    {
        using var saver = new XSaver(_desk.Display, timeoutSeconds: 3);
        using var game = _desk.Launch().WaitForLog("Loaded Level1Scene");
        // It may have come on while the game started.
        Patience.Until(() => !saver.IsOn);

        var looks = 0;
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < Playing; Thread.Sleep(50), looks++)
            Assert.False(saver.IsOn, $"The saver came on {playing.Elapsed.TotalSeconds:F1} s into play");
        // Had any input reset the saver, it would have stayed off without the game's help; an idle
        // time as long as the play rules that out.
        var idle = saver.Idle;
        Assert.True(idle >= Playing, $"Something touched the screen: idle for only {idle.TotalSeconds:F1} s");
        // Checked before the signal, because quitting logs Paused as well.
        Assert.DoesNotContain(game.Output, line => line.EndsWith(" INFO Paused"));

        game.Send(Signals.Terminate);
        // Timed from the signal, not from the exit, so the game's shutdown counts towards the
        // limit.
        var untilOn = Patience.Until(() => saver.IsOn);
        Assert.Equal(0, game.WaitForExit());
        output.WriteLine(
            $"Off in all {looks} looks (idle {idle.TotalSeconds:F1} s); on {untilOn.TotalSeconds:F2} s after quitting"
        );
        Assert.True(
            untilOn <= saver.ComesOnWithin,
            $"The saver came on only {untilOn.TotalSeconds:F1} s after quitting"
        );
    }

    public void Dispose() => _desk.Dispose();
}
