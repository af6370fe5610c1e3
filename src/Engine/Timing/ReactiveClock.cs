/*
 * Adapts the application's clock and frame tasks to the provider types that R3 asks for. Install
 * makes game time and the application's frames the defaults; real time must be asked for by name.
 * A Timeline turns a timer into an entry in a TimerQueue, and Frames passes work items to
 * FrameTasks, so both advance only when the application steps them.
 */
namespace Engine;

/// <summary>Puts R3's timers, frame streams and unhandled errors on the running application.</summary>
internal static class ReactiveClock
{
    public static readonly TimeProvider RealTime = new Timeline(clock => clock.Real);
    private static readonly TimeProvider GameTime = new Timeline(clock => clock.Game);
    private static readonly FrameProvider GameFrames = new Frames();

    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = GameTime;
        ObservableSystem.DefaultFrameProvider = GameFrames;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    private sealed class Timeline(Func<Clock, TimerQueue> select) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        /// <summary>
        /// Looked up on each use, so the static providers follow whichever application is current.
        /// </summary>
        private TimerQueue Queue => select(Application.Current.Clock);

        public override DateTimeOffset GetUtcNow() => Time.UtcNow;

        /// <summary>
        /// Seconds become ticks of 100 ns: 1.5 s gives 15,000,000.
        /// </summary>
        public override long GetTimestamp() => (long)(Queue.Now * TimeSpan.TicksPerSecond);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new Timer(Queue, () => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class Timer(TimerQueue queue, Action action) : ITimer
    {
        private IDisposable? _scheduled;
        private bool _disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _scheduled?.Dispose();
            // An infinite due time leaves the timer stopped. An infinite period is -1 ms, which
            // Max turns into 0, the queue's mark for firing once.
            if (!_disposed && dueTime != Timeout.InfiniteTimeSpan)
                _scheduled = queue.Schedule(dueTime.TotalSeconds, Math.Max(0, period.TotalSeconds), action, null);
            return !_disposed;
        }

        public void Dispose()
        {
            _disposed = true;
            _scheduled?.Dispose();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }

    private sealed class Frames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => Application.Current.FrameTasks.Add(callback);
    }
}
