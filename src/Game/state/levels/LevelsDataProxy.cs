/*
 * Tracks which mart is being played and moves the game to another in two halves. ChangeLevel makes
 * sure that the target has a record, raises the flag and announces the target, while CurrentLevel
 * still gives the old mart. ChangedLevel then makes the target current, lowers the flag and marks
 * both marts' states. ClearDataProxies empties the owners tied to one mart and belongs between the
 * two.
 */
using Data.DataProxy.CashRegisters;
using Data.DataProxy.Character;
using Data.DataProxy.DriveOrders;
using Data.DataProxy.MartsIncome;
using Data.DataProxy.Productions;
using Data.DataProxy.Purchases;
using Data.DataProxy.ShortTermTasks;
using Data.DataProxy.Stalls;
using Data.DataProxy.Stations;
using Data.DataProxy.Workers;

namespace Data.DataProxy.Levels;

public sealed class LevelsDataProxy(
    PurchasesDataProxy purchases,
    DriveOrdersDataProxy driveOrders,
    ProductionsDataProxy productions,
    StallsDataProxy stalls,
    CashRegistersDataProxy cashRegisters,
    WorkersDataProxy workers,
    ChefsDataProxy chefs,
    MachinesDataProxy machines,
    CharacterDataProxy character,
    ShortTermTasksDataProxy tasks,
    IMartsIncomeDataProxy income
) : StateOwner, ILevelsDataProxy
{
    private readonly Subject<LevelType> _levelChanged = new();
    /// <summary>
    /// The income owner is left out, as its children cover the marts together and must outlive a
    /// change of mart.
    /// </summary>
    private readonly IDataProxy[] _martScoped =
    [
        purchases,
        driveOrders,
        productions,
        stalls,
        cashRegisters,
        workers,
        chefs,
        machines,
        character,
        tasks,
    ];

    public Observable<LevelType> LevelChanged => _levelChanged;
    public SceneNames CurrentLevelScene => SceneByLevel(CurrentLevel);
    public LevelType CurrentLevel => State.level;
    public List<LevelType> Levels => State.levelModels.ConvertAll(mart => mart.levelType);
    public bool IsChangingLevel { get; private set; }

    /// <summary>
    /// A mart added to the enum needs its scene here, or CurrentLevelScene throws once that mart is
    /// current.
    /// </summary>
    public SceneNames SceneByLevel(LevelType levelType) =>
        levelType switch
        {
            LevelType.Level1 => SceneNames.Level1Scene,
            LevelType.Level2 => SceneNames.Level2Scene,
            LevelType.Level3 => SceneNames.Level3Scene,
            _ => throw new KeyNotFoundException(),
        };

    /// <summary>
    /// Relies on the enum's values following one another: a gap would be taken for the last mart,
    /// and the current one returned.
    /// </summary>
    public LevelType GetNextLevel() => Enum.IsDefined(CurrentLevel + 1) ? CurrentLevel + 1 : CurrentLevel;

    public void CreateNewLevel(LevelType levelType)
    {
        // A mart that has a record keeps it, so going back to one does not wipe what was built
        // there.
        if (Levels.Contains(levelType))
            return;
        State.levelModels.Add(GameStateModel.CreateEmptyLevelModel(levelType));
        SetMartState(levelType, MartItemState.Opened);
    }

    public void ChangeLevel(LevelType levelType)
    {
        if (IsChangingLevel)
            return;
        if (levelType == CurrentLevel)
            throw new InvalidOperationException();
        CreateNewLevel(levelType);
        // Raised before the announcement, so that subscribers already see the change under way and
        // a call to ChangeLevel from one of them is ignored.
        IsChangingLevel = true;
        _levelChanged.OnNext(levelType);
    }

    public void ChangedLevel(LevelType levelType)
    {
        // First, as the cleared owners are rebuilt by whichever change comes next, and it must be for the new mart.
        var left = CurrentLevel;
        State.level = levelType;
        IsChangingLevel = false;
        // The mart just left was read before State.level moved on. Active is set second, so a mart
        // that is both the old and the new one ends up Active.
        SetMartState(left, MartItemState.Opened);
        SetMartState(levelType, MartItemState.Active);
        RaiseChanged();
    }

    public void ClearDataProxies()
    {
        foreach (var owner in _martScoped)
            owner.ClearData();
    }

    public void UpdateProxies() => RaiseChanged();

    private void SetMartState(LevelType levelType, MartItemState state) =>
        income.GetMartIncomeDataProxy(levelType).ChangeMartState(state);
}
