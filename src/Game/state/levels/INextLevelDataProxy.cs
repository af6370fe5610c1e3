namespace Data.DataProxy.Levels;

/// <summary>The wait in the travel area before the player leaves for the next mart.</summary>
public interface INextLevelDataProxy
{
    event Action TimerEnded;

    void StartAdsTimer();

    void StopAdsTimer();
}
