namespace Data.DataProxy;

/// <summary>Whole seconds of game time running down to 0. The first tick comes one second after the start.</summary>
public sealed class Countdown(Lifetime lifetime)
{
    private readonly ReactiveProperty<int> _secondsLeft = new();
    private IDisposable? _interval;

    /// <summary>Raised with the seconds left, on the last tick too.</summary>
    public event Action<int>? Ticked;

    /// <summary>Raised once the countdown has stopped at 0, so a handler may start it again.</summary>
    public event Action? Ended;

    public ReadOnlyReactiveProperty<int> SecondsLeft => _secondsLeft;
    public bool IsRunning => _interval is not null;

    /// <summary>Where a tick reads the seconds left, for a countdown that follows a saved end time.</summary>
    public Func<int>? Remaining { get; init; }

    /// <summary>A countdown that already runs takes the new value and keeps its beat.</summary>
    public void Start(int seconds)
    {
        _interval ??= lifetime.Every(1, Tick);
        _secondsLeft.OnNext(seconds);
    }

    /// <summary>Changes the value without starting or stopping.</summary>
    public void Set(int seconds) => _secondsLeft.Value = seconds;

    public void Stop()
    {
        _interval?.Dispose();
        _interval = null;
    }

    private void Tick()
    {
        Set(Remaining?.Invoke() ?? _secondsLeft.Value - 1);
        Ticked?.Invoke(_secondsLeft.Value);
        if (_secondsLeft.Value > 0 || !IsRunning)
            return;
        Stop();
        Ended?.Invoke();
    }
}
