namespace Shell;

/// <summary>Play. The game runs in the mart scene's own objects.</summary>
public sealed class GameLoopState : IState
{
    public void Enter() { }

    public void Exit() { }
}
