using Data.Balances;
using Data.Saves;

namespace Data;

/// <summary>Keeps the state in one file, which is replaced whole and never overwritten unread.</summary>
/// <param name="balances">What a save's records must agree with for the game to start on it.</param>
public sealed class BinarySaveSystem(GameBalances balances) : ISaveSystem
{
    public const string FileName = "save.dat";

    private readonly IDataFolder _folder = Application.Current.Host.DataFolder;
    private readonly SaveWriter _writer = new();
    private bool _isFailing;

    /// <summary>A failure is logged once and does not stop the change; the next change writes again.</summary>
    public void SaveGameState(GameStateModel gameStateModel)
    {
        try
        {
            _folder.Replace(FileName, _writer.Write(gameStateModel));
            _isFailing = false;
        }
        catch (IOException error)
        {
            ReportFailure(error);
        }
    }

    public void Flush()
    {
        try
        {
            _folder.Flush(FileName);
        }
        catch (IOException error)
        {
            ReportFailure(error);
        }
    }

    /// <summary>A file that cannot be opened, or set aside, stops the application.</summary>
    public GameStateModel RetrieveGameState()
    {
        try
        {
            if (_folder.Read(FileName) is { Length: > 0 } bytes && TryLoad(bytes) is { } state)
                return state;
        }
        catch (IOException error)
        {
            var reason = $"Cannot open the saved game {_folder.PathOf(FileName)}: {error.Message}";
            Log.Error(reason);
            Application.Current.Abort(reason);
        }
        return GameStateModel.CreateEmptyGameStateModel();
    }

    private GameStateModel? TryLoad(byte[] bytes)
    {
        try
        {
            var state = SaveReader.Read(bytes);
            SaveRepair.Repair(state);
            if (SaveCheck.FindFault(state, balances) is { } fault)
                throw new InvalidDataException(fault);
            return state;
        }
        catch (Exception error)
        {
            SetAside(error.Message);
            return null;
        }
    }

    private void SetAside(string reason)
    {
        var name = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"save.unreadable-{n}.dat")
            .First(each => !_folder.Exists(each));
        _folder.Move(FileName, name);
        Log.Warn(
            $"The saved game cannot be used ({reason}) It is kept as {_folder.PathOf(name)}, and a new game begins."
        );
    }

    private void ReportFailure(IOException error)
    {
        if (!_isFailing)
            Log.Error($"Could not save the game: {error.Message}");
        _isFailing = true;
    }
}
