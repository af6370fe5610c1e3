/*
 * Holds the game state and passes it to the data proxies. SetGameState clears them and then calls
 * UpdateData, which refreshes them in constructor order and saves. A proxy's GameStateChanged
 * event leads to the same UpdateData, so a change made by one owner reaches the others.
 */
using Data.DataProxy;

namespace Data;

/// <summary>The hub of the saved state: after any owner's change it refreshes them all, in order, and saves.</summary>
public sealed class DataController
{
    private readonly IDataProxy[] _dataProxies;
    private readonly ISaveSystem _saveSystem;

    public DataController(IReadOnlyList<IDataProxy> dataProxies, ISaveSystem saveSystem, Lifetime lifetime)
    {
        _dataProxies = [.. dataProxies];
        _saveSystem = saveSystem;
        foreach (var proxy in _dataProxies)
            proxy.GameStateChanged += UpdateData;
        Application.Current.FocusChanged.Subscribe(OnFocusChanged).AddTo(lifetime);
    }

    /// <summary>Null until the boot has loaded it.</summary>
    public GameStateModel? GameState { get; private set; }

    public void SetGameState(GameStateModel gameStateModel)
    {
        ClearData();
        GameState = gameStateModel;
        UpdateData();
    }

    public void UpdateData()
    {
        if (GameState is not { } state)
            return;
        // A proxy that raised GameStateChanged from its own UpdateData would re-enter this loop.
        foreach (var proxy in _dataProxies)
            proxy.UpdateData(state);
        _saveSystem.SaveGameState(state);
    }

    public void ClearData()
    {
        foreach (var proxy in _dataProxies)
            proxy.ClearData();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // Before the boot has set a state there is nothing to stamp or save.
        if (hasFocus || GameState is null)
            return;
        GameState.lastSeenAt = Utils.GetCurrentUtcTime();
        UpdateData();
        // Flushing comes last so that it covers the save that holds the new lastSeenAt.
        _saveSystem.Flush();
    }
}
