namespace Shell;

/// <summary>The run of the application: boot once, then load a mart and play it, as often as the player travels.</summary>
public sealed class GameStateMachine(
    Func<GameStateMachine, BootstrapState> createBootstrap,
    Func<GameStateMachine, LoadLevelState> createLoadLevel
) : StateMachine, IInitializable
{
    public void Initialize()
    {
        AddNewState(createBootstrap(this));
        AddNewState(createLoadLevel(this));
        AddNewState(new GameLoopState());
        Enter<BootstrapState>();
    }
}
