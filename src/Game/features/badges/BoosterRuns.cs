using Data.DataProxy.Boosters;

namespace Game.Badges;

/// <summary>How a mart's scene keeps a timed booster's effect in step with its saved end, for badges and bubbles alike.</summary>
public static class BoosterRuns
{
    /// <summary>Switches the effect on again while the booster still runs. One whose end has passed ends now.</summary>
    public static void Resume(IBoosterDataProxy booster, Action<bool> setActivity)
    {
        booster.UpdateActivityTimeLeftOnStart();
        var secondsLeft = booster.ActivityTimeLeft.CurrentValue;
        if (secondsLeft <= 0)
            return;
        booster.StartActivityTimer(secondsLeft);
        setActivity(true);
    }

    /// <summary>For as long as the scene lasts: off when the booster ends, and resumed now and on every return to the game.</summary>
    public static void Follow(IBoosterDataProxy booster, Action<bool> setActivity, Lifetime lifetime)
    {
        void SwitchOff() => setActivity(false);
        booster.ActivityTimerEnded += SwitchOff;
        lifetime.OnEnd(() => booster.ActivityTimerEnded -= SwitchOff);
        Resume(booster, setActivity);
        Application
            .Current.FocusChanged.Where(hasFocus => hasFocus)
            .Subscribe(_ => Resume(booster, setActivity))
            .AddTo(lifetime);
    }
}
