namespace Data.DataProxy.Boosters;

/// <summary>One timed booster: on offer for a short while and, once taken, running until a saved UTC time.</summary>
public interface IBoosterDataProxy : IDataProxy
{
    /// <summary>Raised just before the state turns hidden.</summary>
    event Action? ActivityTimerEnded;

    ReadOnlyReactiveProperty<int> ActivityTimeLeft { get; }

    /// <summary>Hidden at the start of every run, whatever was saved, until the booster is resumed.</summary>
    ReadOnlyReactiveProperty<BoosterState> State { get; }

    /// <summary>
    /// On offer for a short while. The countdown runs to its end also when the offer is hidden before, by its taker or
    /// by the next mart; only running the booster stops it.
    /// </summary>
    void StartAvailabilityTimer();

    /// <summary>Runs the booster from now; 0 means its usual duration.</summary>
    void StartActivityTimer(int timeLeftInSeconds);

    /// <summary>Reads the time left off the saved end time. Ends a booster that is over, but resumes none.</summary>
    void UpdateActivityTimeLeftOnStart();

    void UpdateState(BoosterState state);
}
