namespace Data;

public interface ISaveSystem
{
    /// <summary>Never throws for a failed write: the operation that changed the state must go on.</summary>
    void SaveGameState(GameStateModel gameStateModel);

    /// <summary>The saved game, or a new one when there is none that can be played.</summary>
    GameStateModel RetrieveGameState();

    /// <summary>Makes the last save survive a power cut. Too slow to do at every change.</summary>
    void Flush() { }
}
