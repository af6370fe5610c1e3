namespace Data.DataProxy.Tutorial;

public interface ITutorialDataProxy
{
    /// <summary>Raised only in the run in which the player finishes it.</summary>
    event Action? TutorialFinished;

    ReadOnlyReactiveProperty<bool> IsTutorialFinished { get; }
    ReadOnlyReactiveProperty<TutorialStep> TutorialStep { get; }

    void SetTutorialStep(TutorialStep step);

    /// <summary>Raises <see cref="TutorialFinished"/>; the step is not touched.</summary>
    void OnFinishedTutorial();
}
