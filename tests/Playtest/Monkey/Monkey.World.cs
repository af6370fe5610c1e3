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
    /// Mends the world, lets the game come back to its mart and finish showing what it shows, and closes every open
    /// popup by its own close control, whichever is in front. Fails with what stands in the way of one that stays open.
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
            for (var closed = 0; ; closed++)
            {
                // What was just upgraded is shown first, with every popup closed, and the upgrades come back once the
                // camera is back with the player.
                Game.RunUntil(() => Game.IsCameraOnPlayer, withinSeconds: 30, "the camera to finish showing");
                Game.Run(0.5);
                if (Game.TopScreen is not { } top)
                    break;
                if (closed == 20)
                    throw new InvalidOperationException($"Popups keep coming; the last is {Name(top)}");
                // A control can be switched off for a while, such as the wheel's while it turns; and a popup can go
                // by itself, as the order's does when its car leaves.
                (Screens.ProtoScreenView Screen, Engine.UI.Button Close)? exit = null;
                var blocking = Blocking(top);
                Game.RunUntil(
                    () => Game.TopScreen is null || (exit = WayOut()) is not null,
                    withinSeconds: 10,
                    $"a way out of {Name(top)}: {blocking}"
                );
                if (exit is not { } found)
                    continue;
                var (screen, close) = found;
                Note($"close {Name(screen)}");
                Game.Tap(close);
                Game.RunUntil(
                    () => !screen.GetScreenPresenter().IsOpen && !screen.Node.IsActive,
                    withinSeconds: 2,
                    $"{Name(screen)} to close"
                );
            }
        });

    /// <summary>The close or overlay button of an open popup that a press would reach and that would act.</summary>
    private (Screens.ProtoScreenView, Engine.UI.Button)? WayOut()
    {
        // One that is still appearing lets presses through to those under it.
        if (Game.Get<Screens.ScreenNavigationSystem>().IsInTransition)
            return null;
        foreach (var screen in Game.FindAll<Screens.ProtoScreenView>())
        {
            if (!screen.GetScreenPresenter().IsOpen || !TakesTaps(screen))
                continue;
            foreach (var button in new[] { screen.closeButton, screen.overlayButton })
            {
                if (button is { Interactable: true } && Game.CanTap(button))
                    return (screen, button);
            }
        }
        return null;
    }

    /// <summary>What stands in front of each way out of a screen.</summary>
    private static string Blocking(Screens.ProtoScreenView screen) =>
        string.Join(
            "; ",
            new[] { screen.closeButton, screen.overlayButton }
                .OfType<Engine.UI.Button>()
                .Select(button =>
                {
                    if (!button.IsActive)
                        return $"{Named(button)} is hidden";
                    var hit = Engine.UI.CanvasStack.WidgetAt(button.ScreenBounds.Center);
                    var under = hit is null ? "nothing" : Named(hit);
                    return $"{Named(button)} {(button.Interactable ? "" : "does not act, ")}is under {under}";
                })
        );

    private static bool TakesTaps(Screens.ProtoScreenView screen) =>
        screen.Node is Engine.UI.Widget { TakesTouches: true };

    private static string Name(Screens.ProtoScreenView screen) => screen.GetType().Name;
}
