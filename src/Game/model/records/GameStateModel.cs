/*
 * Defines the root record of the save and builds the state of a new game.
 * CreateEmptyGameStateModel fills it with the first mart, the boosters and the income records,
 * using CreateEmptyLevelModel for the mart and OnePerKind for the lists that need a record per
 * enum member. Afterwards, level chooses which mart GetCurrentLevelModel returns.
 */
namespace Data;

/// <summary>The root of everything that is saved. The data proxies change the records in place.</summary>
public sealed class GameStateModel
{
    public const int CurrentVersion = 1;

    /// <summary>
    /// Cache of the last mart looked up; it is checked against level at each use, so changing level
    /// needs no reset.
    /// </summary>
    private LevelModel? _currentLevelModel;

    public int stateVersion;

    /// <summary>UTC seconds at which the game last lost focus.</summary>
    public int lastSeenAt;
    /// <summary>
    /// Needs a matching record in levelModels before the current mart is used.
    /// </summary>
    public LevelType level;
    public long dollars;
    public TicketsModel ticketsModel = new();
    public WorkerModel characterModel = new(WorkerType.Player) { isOpen = true };
    public TutorialModel tutorialModel = new();
    public FantasticDealModel fantasticDealModel = new();

    /// <summary>One for each mart reached, in the order reached.</summary>
    public List<LevelModel> levelModels = [];
    public List<BadgeModel> badgeModels = [];
    public List<SmartBubbleModel> smartBubbleModels = [];
    public List<MartIncomeModel> martIncomeModels = [];
    public CustomizationData customizationData = new();
    public WheelOfFortuneModel wheelOfFortuneModel = new();
    public bool areBadgesOpened;
    public bool areSmartBubblesOpened;

    /// <summary>Null only in the moment between moving to a new mart and adding its record.</summary>
    public LevelModel GetCurrentLevelModel()
    {
        // True on the first call too, since null differs from any level. A failed search leaves
        // null in the cache, so the next call searches again and finds a record added meanwhile.
        if (_currentLevelModel?.levelType != level)
            _currentLevelModel = levelModels.Find(mart => mart.levelType == level);
        return _currentLevelModel!;
    }

    /// <summary>
    /// The boosters get the current time as their end and keep the default state Hidden, so none
    /// starts on offer. The one slot leaves its type at the default, Hat, and wears DefaultHat,
    /// while the list of items stays empty.
    /// </summary>
    public static GameStateModel CreateEmptyGameStateModel()
    {
        // Read once, so that all the times in the new state agree.
        var now = Utils.GetCurrentUtcTime();
        return new GameStateModel
        {
            stateVersion = CurrentVersion,
            lastSeenAt = now,
            levelModels = [CreateEmptyLevelModel(LevelType.Level1)],
            badgeModels = OnePerKind(
                (BadgeType type) => new BadgeModel(type) { activityEndTime = now },
                BadgeType.None
            ),
            smartBubbleModels = [new SmartBubbleModel(SmartBubbleType.CashRegisterBoost) { activityEndTime = now }],
            martIncomeModels = OnePerKind(
                (LevelType type) =>
                    new MartIncomeModel
                    {
                        type = type,
                        state = type == LevelType.Level1 ? MartItemState.Active : MartItemState.Locked,
                        lastSeenAt = now,
                    }
            ),
            customizationData = { customizationSlots = [new() { id = CustomizationId.DefaultHat }] },
            fantasticDealModel = { isOfferAvailable = true },
        };
    }

    /// <summary>Every mart holds a record of every worker, chef and machine, also of those it cannot buy.</summary>
    public static LevelModel CreateEmptyLevelModel(LevelType levelType) =>
        new()
        {
            levelType = levelType,
            workerModels = OnePerKind(
                (WorkerType type) => new WorkerModel(type),
                WorkerType.Player,
                WorkerType.FisherA,
                WorkerType.FisherB
            ),
            chiefModels = OnePerKind((ChiefType type) => new ChiefModel(type)),
            machineModels = OnePerKind((MachineType type) => new MachineModel(type)),
        };

    public static ShortTermTasksModel CreateShortTermTasksModel(bool skipCompletedTasks) =>
        new() { skipCompletedTasks = skipCompletedTasks };

    /// <summary>
    /// Creates records in the order of the enum's values, leaving out the exceptions. Of the nine
    /// worker types, the player and the two fishers are excepted, which leaves six records.
    /// </summary>
    private static List<TRecord> OnePerKind<TKind, TRecord>(Func<TKind, TRecord> create, params TKind[] except)
        where TKind : struct, Enum => [.. Utils.GetEnumValues<TKind>().Except(except).Select(create)];
}
