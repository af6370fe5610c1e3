/*
 * Takes one booster through hidden, available and active with two countdowns, one ending the offer
 * and the other the activity. Each step goes through UpdateState, which writes the saved record
 * and the reactive property and then raises GameStateChanged. The end of the activity is saved as
 * a UTC time, and SecondsToEnd turns it back into seconds, so the booster's time also passes while
 * the game is closed.
 */
namespace Data.DataProxy.Boosters;

public sealed class BoosterDataProxy : IBoosterDataProxy
{
    private readonly BoosterModel _model;
    private readonly int _availabilityDuration;
    private readonly int _activityDuration;
    private readonly Countdown _availability;
    private readonly Countdown _activity;
    private readonly ReactiveProperty<BoosterState> _state = new(BoosterState.Hidden);

    public BoosterDataProxy(BoosterModel model, int availabilityDuration, int activityDuration, Lifetime lifetime)
    {
        _model = model;
        _availabilityDuration = availabilityDuration;
        _activityDuration = activityDuration;
        _availability = new Countdown(lifetime);
        _availability.Ended += () => UpdateState(BoosterState.Hidden);
        _activity = new Countdown(lifetime) { Remaining = SecondsToEnd };
        // Keeps the saved time left current, because SecondsToEnd uses it as the limit that
        // reveals a clock set back.
        _activity.Ticked += secondsLeft => _model.activityTimeLeft = secondsLeft;
        _activity.Ended += EndActivity;
    }

    public event Action? GameStateChanged;
    public event Action? ActivityTimerEnded;

    public ReadOnlyReactiveProperty<int> ActivityTimeLeft => _activity.SecondsLeft;
    public ReadOnlyReactiveProperty<BoosterState> State => _state;

    public void StartAvailabilityTimer()
    {
        _availability.Start(_availabilityDuration);
        UpdateState(BoosterState.Available);
    }

    public void StartActivityTimer(int timeLeftInSeconds)
    {
        // An availability countdown left running would end later and hide the booster in the
        // middle of its activity.
        _availability.Stop();
        _activity.Stop();
        var seconds = timeLeftInSeconds == 0 ? _activityDuration : timeLeftInSeconds;
        // The end and the time left are written together, as SecondsToEnd checks one against the
        // other.
        _model.activityEndTime = Utils.GetCurrentUtcTime() + seconds;
        _model.activityTimeLeft = seconds;
        _activity.Start(seconds);
        UpdateState(BoosterState.Active);
    }

    public void UpdateActivityTimeLeftOnStart()
    {
        var secondsLeft = SecondsToEnd();
        _activity.Set(secondsLeft);
        // Nothing left means a full end, so ActivityTimerEnded is raised and the state is set to
        // hidden even if the booster was not running.
        if (secondsLeft == 0)
            EndActivity();
    }

    public void UpdateState(BoosterState state)
    {
        // The record comes first, so that whoever follows the property or the event finds it up to
        // date.
        _model.state = state;
        _state.Value = state;
        GameStateChanged?.Invoke();
    }

    public void UpdateData(GameStateModel gameStateModel) { }

    public void ClearData() { }

    /// <summary>
    /// Seconds from now to the saved end. The time left only ever falls, so an end further away than that means the
    /// clock was set back: the end is then drawn in to what was left, rather than running on for months.
    /// </summary>
    private int SecondsToEnd()
    {
        var now = Utils.GetCurrentUtcTime();
        var left = (long)_model.activityEndTime - now;
        var mostLeft = Math.Max(0, _model.activityTimeLeft) + 1L;
        // With 100 seconds saved as left, an end 101 seconds away is accepted. One 500 seconds
        // away is drawn in to 100, and the saved end is moved to match.
        if (left > mostLeft)
        {
            left = mostLeft - 1;
            _model.activityEndTime = (int)(now + left);
        }
        return (int)Math.Max(0, left);
    }

    private void EndActivity()
    {
        _activity.Stop();
        ActivityTimerEnded?.Invoke();
        UpdateState(BoosterState.Hidden);
    }
}
