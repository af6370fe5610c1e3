/*
 * Tests the clock and what hangs on it: timers, routines, tweens, streams and pointer input.
 * Callbacks are registered on a lifetime, the headless host plays frames of a set length, and the
 * tests then count or list what was fired and in which order.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Lifetime _lifetime = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(7)]
    public void Intervals_do_not_drift_at_any_frame_rate(int framesPerSecond)
    {
        _host.FrameLength = 1f / framesPerSecond;
        int ticks = 0,
            reactiveTicks = 0;
        _lifetime.Every(0.1, () => ticks++);
        Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => reactiveTicks++);

        _host.Run(100.05);

        // The extra 0.05 seconds keep the end clear of a tick. At the slowest rate the last frame
        // can still run past 100.1, hence 1001.
        Assert.InRange(ticks, 1000, 1001);
        Assert.Equal(ticks, reactiveTicks);
    }

    [Fact]
    public void A_stall_is_clamped_and_cut_into_slices()
    {
        var slices = new List<float>();
        _lifetime.EveryFrame(() => slices.Add(Time.Delta));

        _host.App.Step(30);

        // Of the 30 seconds only a quarter counts. At no more than 1/30 each, that takes at least
        // eight slices.
        Assert.Equal(0.25, slices.Sum(), 3);
        Assert.All(slices, slice => Assert.True(slice <= 1 / 30f));
    }

    [Fact]
    public void Only_real_time_goes_on_while_the_game_stands_still()
    {
        var fired = new List<string>();
        IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            fired.Add("routine");
        }
        _lifetime.After(1, () => fired.Add("timer"));
        _lifetime.Run(Routine());
        Tween.Sequence(new Node()).Wait(1).OnComplete(() => fired.Add("tween"));
        _lifetime.After(1, () => fired.Add("real"), realTime: true);

        using (Time.Pause())
            _host.Run(2);
        // Two seconds pass in the pause, but the other three waits must not have used up any of
        // their one second.
        Assert.Equal(["real"], fired);

        _host.Run(1);
        Assert.Equal(["real", "timer", "routine", "tween"], fired);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var after = 0;
        var value = new ReactiveProperty<int>();
        // A reactive property hands its current value to a new subscriber. Skipping that one makes
        // the stream fail only when the timer below sets the value.
        value.Skip(1).Subscribe(_ => throw new InvalidOperationException("in a stream"));
        _lifetime.After(0, () => throw new InvalidOperationException("in a timer"));
        _lifetime.After(0, () => value.Value = 1);
        _lifetime.NextFrame(() => after++);

        // The host throws what was logged during the step, so both failures arrive in one message,
        // after the rest of the frame has run.
        var failure = Assert.Throws<InvalidOperationException>(() => _host.Step());

        Assert.Contains("in a timer", failure.Message);
        Assert.Contains("in a stream", failure.Message);
        Assert.Equal(1, after);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_a_press_and_then_a_release()
    {
        var seen = new List<(bool, bool)>();
        _lifetime.EveryFrame(() => seen.Add((Pointer.Current.WentDown, Pointer.Current.WentUp)));

        _host.App.Pointer.SetButton(true);
        _host.App.Pointer.SetButton(false);
        _host.Step(3);

        // Both changes arrive before the first frame, so the release has to wait for the second or
        // the press would be lost.
        Assert.Equal([(true, false), (false, true), (false, false)], seen);
    }
}
