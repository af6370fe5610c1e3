/*
 * Checks that tutorial steps and short tasks are saved, and that task progress is kept apart for
 * each mart. State is set, the game is restarted or moved to another mart, and the values are then
 * read from objects looked up afresh.
 */
using Data.DataProxy.ShortTermTasks;
using Data.DataProxy.Tutorial;
using Playtesting;

namespace Game.Tests.State;

public sealed class GuidanceStateTests : IDisposable
{
    private StateFixture _game = new();

    private IShortTermTasksDataProxy Tasks => _game.Get<IShortTermTasksDataProxy>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(TutorialStep.DeliveredTuna, false)]
    [InlineData(TutorialStep.FinishedTutorial, true)]
    public void OnlyTheLastStepFinishesTheTutorial(TutorialStep step, bool isFinished)
    {
        _game.Get<ITutorialDataProxy>().SetTutorialStep(step);
        _game = _game.Restart();
        var tutorial = _game.Get<ITutorialDataProxy>();
        Assert.Equal(
            (step, isFinished),
            (tutorial.TutorialStep.CurrentValue, tutorial.IsTutorialFinished.CurrentValue)
        );
    }

    [Fact]
    public void EachMartKeepsItsOwnTaskProgress()
    {
        const ShortTermTaskType task = ShortTermTaskType.Deliver20Products;
        Tasks.TryAddTaskModel(task);
        Tasks.SetCurrentValue(task, 7);

        _game.GoTo(LevelType.Level2);
        // A mart that has not had the task added knows nothing of it, so reading its progress
        // throws and does not return 0 or the other mart's 7.
        Assert.Throws<KeyNotFoundException>(() => Tasks.GetCurrentValue(task));
        Tasks.TryAddTaskModel(task);
        Tasks.CompleteTask(task);

        _game = _game.Restart();
        Assert.True(Tasks.IsCompleted(task));
        _game.GoTo(LevelType.Level1);
        Tasks.TryAddTaskModel(task);
        // Adding the task again must keep the saved 7, and its completion in Level2 must not count
        // here.
        Assert.Equal((7, false), (Tasks.GetCurrentValue(task), Tasks.IsCompleted(task)));
    }
}
