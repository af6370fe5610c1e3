using Engine.UI;

namespace Common;

public static partial class Extensions
{
    /// <summary>Acts on a click and drops those that follow too soon. In real time, so it works in a paused game.</summary>
    public static void ActionWithThrottle(this Button button, Action action, int throttleMilliseconds = 200) =>
        button
            .Clicked.ThrottleFirst(TimeSpan.FromMilliseconds(throttleMilliseconds), Time.Real)
            .Subscribe(_ => action())
            .AddTo(button.Lifetime);
}
