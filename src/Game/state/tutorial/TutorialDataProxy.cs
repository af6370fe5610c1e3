/*
 * Keeps the tutorial step in the saved state and mirrors it in two reactive properties.
 * SetTutorialStep writes the state, and Refresh brings the properties into line with it, while
 * OnFinishedTutorial only raises its event.
 */
namespace Data.DataProxy.Tutorial;

public sealed class TutorialDataProxy : StateOwner, ITutorialDataProxy
{
    private readonly ReactiveProperty<bool> _isTutorialFinished = new();
    private readonly ReactiveProperty<TutorialStep> _tutorialStep = new();

    public event Action? TutorialFinished;

    public ReadOnlyReactiveProperty<bool> IsTutorialFinished => _isTutorialFinished;
    public ReadOnlyReactiveProperty<TutorialStep> TutorialStep => _tutorialStep;

    public void SetTutorialStep(TutorialStep step)
    {
        State.tutorialModel.tutorialStep = step;
        RaiseChanged();
    }

    public void OnFinishedTutorial() => TutorialFinished?.Invoke();

    protected override void Refresh()
    {
        // The enum is written with its namespace because the TutorialStep property hides its name
        // here.
        _isTutorialFinished.Value = State.tutorialModel.tutorialStep == Data.TutorialStep.FinishedTutorial;
        _tutorialStep.Value = State.tutorialModel.tutorialStep;
    }
}
