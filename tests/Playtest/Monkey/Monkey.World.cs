namespace Playtesting;

public sealed partial class Monkey
{
    private const string SaveFailure = "Could not save the game";
    private const string PrefsFailure = "Could not write the preferences";

    /// <summary>The faults of the world that are on, and the second of game time at which each ends.</summary>
    private readonly Dictionary<Fault, double> _faults = [];

    private enum Fault
    {
        AdsClosedEarly,
        AdsFailToShow,
        AdsFailToLoad,
        DiskFails,
        ServerDown,
        NoNetwork,
    }

    private void StartFault()
    {
        var fault = Pick(Enum.GetValues<Fault>());
        var seconds = Between(2, fault is Fault.NoNetwork or Fault.ServerDown ? 60 : 300);
        Note($"{fault} for {seconds:F0} s");
        _faults[fault] = Tally.Seconds + seconds;
        ApplyFaults(Game.Platform);
    }

    private void EndFaultsDue()
    {
        var over = _faults.Where(fault => fault.Value <= Tally.Seconds).Select(fault => fault.Key).ToList();
        if (over.Count == 0)
            return;
        foreach (var fault in over)
            _faults.Remove(fault);
        Note($"over: {string.Join(", ", over)}");
        ApplyFaults(Game.Platform);
    }

    private void ApplyFaults(FakePlatform platform)
    {
        var ads = platform.Ads;
        ads.Outcome =
            _faults.ContainsKey(Fault.AdsFailToShow) ? AdOutcome.FailsToDisplay
            : _faults.ContainsKey(Fault.AdsClosedEarly) ? AdOutcome.ClosedEarly
            : AdOutcome.Watched;
        if (ads.HasFill == _faults.ContainsKey(Fault.AdsFailToLoad))
            ads.SetFill(!ads.HasFill);
        _folder.FailWrites = _faults.ContainsKey(Fault.DiskFails);
        platform.Server.IsDown = _faults.ContainsKey(Fault.ServerDown);
        platform.Device.IsNetworkReachable = !_faults.ContainsKey(Fault.NoNetwork);
    }

    /// <summary>Goes to the background for a while, which the clock moves on through, and comes back.</summary>
    private void LoseFocus()
    {
        var away = Chance(0.5) ? TimeSpan.FromSeconds(Between(0, 120)) : TimeSpan.FromHours(Between(0, 30));
        Note($"lose the focus for {away}");
        Game.App.SetFocus(false);
        if (Chance(0.3))
            Game.Step(_random.Next(1, 5));
        Game.UtcNow += away;
        Game.App.SetFocus(true);
        Game.Step();
    }

    /// <summary>The player sets the device's clock, forward or back.</summary>
    private void TurnClock()
    {
        var by = TimeSpan.FromHours(Chance(0.5) ? Between(-2, 2) : Between(-72, 72));
        Note($"turn the clock by {by}");
        Game.UtcNow += by;
        Game.Step();
    }

    /// <summary>Quits as a player does, or is killed; and comes back after a while, or with the clock turned back.</summary>
    private void Restart()
    {
        var kill = Chance(0.4);
        var away = TimeSpan.FromHours(Chance(0.8) ? Between(0, 12) : Between(-24, 0));
        Note($"{(kill ? "killed" : "closed")}, back after {away}");
        var start = Game.UtcNow + away;
        if (kill)
            Game.Dispose();
        else
            Game.Close();
        Tally.Restarts++;
        if (Chance(0.2))
        {
            var save = _random.Next();
            Note($"  and plays on from {Starts[save % Starts.Count]}");
            _folder = StartOf(save);
        }
        Game = Launch(start);
    }

    /// <summary>
    /// Mends the world, lets the game come back to its mart, and closes each popup by its own close control. Fails
    /// with what stands in the way.
    /// </summary>
    public void Settle() =>
        Guarded(() =>
        {
            _faults.Clear();
            ApplyFaults(Game.Platform);
            Note("settle");
            Game.Release();
            Game.App.SetFocus(true);
            Game.RunUntil(() => Game.IsPlayable, withinSeconds: 60, "the mart to be playable");
            for (var closed = 0; Game.TopScreen is { } screen; closed++)
            {
                if (closed == 20)
                    throw new InvalidOperationException($"Popups keep coming; the last is {Name(screen)}");
                Game.RunUntil(() => TakesTaps(screen), withinSeconds: 5, $"{Name(screen)} to take taps");
                var close =
                    new[] { screen.closeButton, screen.overlayButton }.FirstOrDefault(button =>
                        button is not null && Game.CanTap(button)
                    ) ?? throw new InvalidOperationException($"{Name(screen)} has no close control to press");
                Note($"close {Name(screen)}");
                Game.Tap(close);
                Game.RunUntil(() => Game.TopScreen != screen, withinSeconds: 2, $"{Name(screen)} to close");
                Game.Run(0.5);
            }
        });

    private static bool TakesTaps(Screens.ProtoScreenView screen) =>
        screen.Node is Engine.UI.Widget { TakesTouches: true };

    private static string Name(Screens.ProtoScreenView screen) => screen.GetType().Name;
}
