namespace Engine;

/// <summary>
/// A stretch of time that owns timers, routines and subscriptions, and ends them when it ends. Every node has one, and
/// so has every scope: take it in a constructor. Disposing what a method here returns stops that one thing early.
/// </summary>
public sealed class Lifetime : IDisposable
{
    private readonly LifetimeCounts? _counts;
    private List<IDisposable>? _owned;

    public Lifetime()
    {
        _counts = Application.CurrentOrNull?.Lifetimes;
        if (_counts is not null)
            _counts.Lifetimes++;
    }

    public bool IsEnded { get; private set; }

    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (IsEnded)
        {
            disposable.Dispose();
            return disposable;
        }
        (_owned ??= []).Add(disposable);
        if (_counts is not null)
            _counts.Owned++;
        return disposable;
    }

    public void OnEnd(Action action) => Own(Disposable.Create(action));

    public IDisposable After(double seconds, Action action, bool realTime = false) =>
        Timers(realTime).Schedule(seconds, 0, action, this);

    /// <summary>An interval whose first tick comes after one period. It does not drift.</summary>
    public IDisposable Every(double seconds, Action action, bool realTime = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return Timers(realTime).Schedule(seconds, seconds, action, this);
    }

    public IDisposable NextFrame(Action action) => Run(OnFrames(action, repeat: false));

    public IDisposable EveryFrame(Action action) => Run(OnFrames(action, repeat: true));

    /// <summary>Runs a routine up to its first wait at once, and on from there in later frames.</summary>
    public IDisposable Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (routine.MoveNext(Time.Frame))
            Application.Current.FrameTasks.Add(routine);
        return routine;
    }

    public void Dispose()
    {
        if (IsEnded)
            return;
        IsEnded = true;
        var owned = _owned;
        _owned = null;
        if (_counts is { } counts)
        {
            counts.Lifetimes--;
            counts.Owned -= owned?.Count ?? 0;
        }
        for (var i = (owned?.Count ?? 0) - 1; i >= 0; i--)
            Log.Guard(owned![i], static disposable => disposable.Dispose());
    }

    private static TimerQueue Timers(bool realTime) =>
        realTime ? Application.Current.Clock.Real : Application.Current.Clock.Game;

    private static IEnumerator<Wait> OnFrames(Action action, bool repeat)
    {
        do
        {
            yield return Wait.Frame;
            Log.Guard(action);
        } while (repeat);
    }
}

public static class LifetimeExtensions
{
    public static T AddTo<T>(this T disposable, Lifetime lifetime)
        where T : IDisposable => lifetime.Own(disposable);

    /// <summary>Ends a subscription when the component's node is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component component)
        where T : IDisposable => component.Lifetime.Own(disposable);
}
