/*
 * Times the wait before the next mart, always for NextLevelWaitingSeconds, and hands subscribers
 * of TimerEnded straight to the countdown.
 */
namespace Data.DataProxy.Levels;

public sealed class NextLevelDataProxy(Lifetime lifetime) : StateOwner, INextLevelDataProxy
{
    private readonly Countdown _wait = new(lifetime);

    public event Action TimerEnded
    {
        add => _wait.Ended += value;
        remove => _wait.Ended -= value;
    }

    public void StartAdsTimer() => _wait.Start(GlobalConstant.NextLevelWaitingSeconds);

    public void StopAdsTimer() => _wait.Stop();
}
