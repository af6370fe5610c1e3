/*
 * Puts one fixed wait in front of the ATM: callers start or stop a single countdown and hear of
 * its end, while the payout is the instant cash badge's reward.
 */
using Data.DataProxy.Boosters;

namespace Data.DataProxy.Atm;

public sealed class AtmDataProxy(IBadgesDataProxy badges, Lifetime lifetime) : StateOwner, IAtmDataProxy
{
    private readonly Countdown _wait = new(lifetime);

    public event Action AtmTimerEnded
    {
        add => _wait.Ended += value;
        remove => _wait.Ended -= value;
    }

    public long GetAtmReward() => badges.GetInstantCashReward();

    public void StartAdsTimer() => _wait.Start(GlobalConstant.AtmWaitingSeconds);

    public void StopAdsTimer() => _wait.Stop();
}
