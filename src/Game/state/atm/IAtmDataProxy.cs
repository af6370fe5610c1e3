namespace Data.DataProxy.Atm;

/// <summary>The wait in front of the ATM, and what it pays.</summary>
public interface IAtmDataProxy
{
    event Action AtmTimerEnded;

    long GetAtmReward();

    void StartAdsTimer();

    void StopAdsTimer();
}
