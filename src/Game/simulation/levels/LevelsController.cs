using Data.DataProxy.Levels;
using Shell;

namespace Game.Levels;

/// <summary>Loads the scene of the mart that the player travels to. The saved mart changes once it has loaded.</summary>
public sealed class LevelsController(ILevelsDataProxy levels, GameStateMachine stateMachine, Lifetime lifetime)
    : IInitializable
{
    public void Initialize() => levels.LevelChanged.Subscribe(Load).AddTo(lifetime);

    private void Load(LevelType level) =>
        stateMachine.Enter<LoadLevelState, SceneNames, Action?>(
            levels.SceneByLevel(level),
            () => levels.ChangedLevel(level)
        );
}
