/*
 * Runs the game on a desk whose session bus the test chooses: one with a recording screen saver
 * service, or one that is absent, empty or garbled. The first test moves the focus away and back
 * and compares the service's recorded calls with the state of the X saver. The second expects a
 * single log line with the reason and an otherwise normal run. The bus address has to be set on
 * the desk before Launch.
 */
using Playtesting;

namespace Desktop.Tests;

/// <summary>The real game and the desktop's screen saver service on a session bus of the test's own, or without them.</summary>
public sealed class ScreenSaverServiceTests(ITestOutputHelper output) : IDisposable
{
    private readonly Desk _desk = new();

    private string LogFile => Path.Combine(_desk.DataFolder, GameLog.FileName);

    [Fact]
    public void TheGameInhibitsTheScreenSaverWhileItHasTheFocusAndLetsGoWithoutIt()
    {
        using var bus = new PrivateBus();
        using var service = new ScreenSaverService(bus);
        using var saver = new XSaver(_desk.Display, timeoutSeconds: 3);
        _desk.SessionBus = bus.Address;
        using var game = _desk.Launch().WaitForLog("Loaded Level1Scene");
        // Waiting for each call before the next step keeps the order fixed: inhibit at the start,
        // release when the window goes, inhibit when it returns, release on quitting.
        Patience.Until(() => service.Calls.Count == 1);
        var window = _desk.Xdotool("search --name Dime");
        _desk.Xdotool($"windowfocus --sync {window}");

        // Unmapping the window takes its focus away while the game keeps running.
        _desk.Xdotool($"windowunmap --sync {window}");
        var unfocusedUntilOn = Patience.Until(() => saver.IsOn);
        Patience.Until(() => service.Calls.Count == 2);
        _desk.Xdotool($"windowmap --sync {window} windowfocus {window}");
        Patience.Until(() => service.Calls.Count == 3);
        Patience.Until(() => !saver.IsOn);
        game.Send(Signals.Terminate);
        Assert.Equal(0, game.WaitForExit());

        output.WriteLine(
            $"{string.Join("\n", service.Calls)}\nThe X saver came on {unfocusedUntilOn.TotalSeconds:F2} s after the window went"
        );
        // The service hands out cookies 1 and 2, and each release must name the cookie of the
        // inhibition before it.
        Assert.Equal([Inhibit(1), "UnInhibit 1", Inhibit(2), "UnInhibit 2"], service.Calls);
        Assert.True(
            unfocusedUntilOn <= saver.ComesOnWithin,
            $"Unfocused, the saver came on only in {unfocusedUntilOn}"
        );
        Assert.DoesNotContain(File.ReadAllLines(LogFile), line => line.Contains(" ERROR "));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("garbled")]
    public void WithoutTheServiceTheGamePlaysOnAndSaysSoOnce(string bus)
    {
        var missing = $"unix:path={Path.Combine(_desk.DataFolder, "no-bus")}";
        // Only the row that needs a bus starts one; using accepts the null of the other rows.
        using var empty = bus == "empty" ? new PrivateBus() : null;
        using var garbled = bus == "garbled" ? new GarbledBus("a reply serial sent as a string") : null;
        (_desk.SessionBus, var reason) = bus switch
        {
            "missing" => (missing, $"the session bus at {missing} cannot be reached ("),
            "empty" => (empty!.Address, "nobody on the session bus offers org.freedesktop.ScreenSaver"),
            "garbled" => (garbled!.Address, "the session bus sent something that is not a well-formed message ("),
            _ => ("", "there is no session bus"),
        };
        // A reason that ends in an open bracket is only the start of the line, as the details
        // after it vary.
        var said = $" INFO Not inhibiting the desktop's screen saver: {reason}";
        using var game = _desk.Launch().WaitForLog("Playing in Level1Scene").WaitForLog(said);
        game.Send(Signals.Terminate);
        Assert.Equal(0, game.WaitForExit());

        var log = File.ReadAllLines(LogFile);
        // Single fails on a second such line, which is how "once" is checked.
        output.WriteLine(Assert.Single(log, line => line.Contains(" INFO Not inhibiting")));
        Assert.DoesNotContain(log, line => line.Contains(" ERROR ") || line.Contains("X screen saver"));
    }

    public void Dispose() => _desk.Dispose();

    private static string Inhibit(uint cookie) => $"Inhibit {GameWindow.Title} ({ScreenSaverInhibitor.Why}): {cookie}";
}
