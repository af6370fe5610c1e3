namespace Data.DataProxy;

/// <summary>The owner of one slice of the saved state.</summary>
public interface IDataProxy
{
    /// <summary>Raised after a change to the saved state. The hub then refreshes every owner and saves.</summary>
    event Action? GameStateChanged;

    /// <summary>Refreshes from the saved state. Runs on every change of any owner, so it must be cheap.</summary>
    void UpdateData(GameStateModel gameStateModel);

    /// <summary>Forgets everything that belongs to the current mart.</summary>
    void ClearData();
}
