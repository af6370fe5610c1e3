namespace Data.DataProxy;

/// <summary>
/// The owner of one slice of the saved state. To change it, write the record, call <see cref="RaiseChanged"/>, and only
/// then announce what happened, so that listeners find every owner refreshed.
/// </summary>
public abstract class StateOwner : IDataProxy
{
    public event Action? GameStateChanged;

    /// <summary>Missing until the first refresh: constructors must not read it.</summary>
    protected GameStateModel State { get; private set; } = null!;

    protected LevelModel CurrentMart => State.GetCurrentLevelModel()!;

    public void UpdateData(GameStateModel gameStateModel)
    {
        State = gameStateModel;
        Refresh();
    }

    public virtual void ClearData() { }

    /// <summary>Mirrors the saved state. It runs after every change of any owner, so it must not allocate.</summary>
    protected virtual void Refresh() { }

    /// <summary>Has every owner refreshed and the game saved before it returns.</summary>
    protected void RaiseChanged() => GameStateChanged?.Invoke();
}
