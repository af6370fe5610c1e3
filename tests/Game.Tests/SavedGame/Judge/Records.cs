/*
 * Mirrors the object tree of a saved game as plain serializable records, rooted in GameStateModel,
 * which holds a list of LevelModel with one entry per mart. RuntimeFormatter writes and reads
 * these types, and its table of names gives each one the full name it has in a save. A type added
 * here must be added to that table too, or its lookup throws. The older root and mart in
 * Judge.Older refer to the same records for their parts, so a change to WorkerModel, for one,
 * changes both shapes.
 */
namespace Game.Tests.SavedGame.Judge;

// The saved records as the runtime's formatter sees them, declared after the names that a save holds and apart from the
// game's classes. Fields are flat and in stored order: the formatter would name a base class's fields after the base
// class. The enums need no members, since the file holds only their values.

public enum LevelType { }

/// <summary>
/// Like the other enums here it rests on int, so a cast of any 32-bit number is valid and keeps its
/// value through a write and a read, even with no member to match it.
/// </summary>
public enum ProductType { }

public enum PurchaseType { }

public enum WorkerType { }

public enum ChiefType { }

public enum MachineType { }

public enum BadgeType { }

public enum SmartBubbleType { }

public enum ShortTermTaskType { }

public enum WheelOfFortuneRewardType { }

public enum BoosterState { }

public enum MartItemState { }

public enum TutorialStep { }

public enum CustomizationId { }

public enum CustomizationType { }

/// <summary>
/// The formatter refuses a class without the Serializable attribute, so the root and each record
/// below it carry one. A list or record left null is stored as a null.
/// </summary>
[Serializable]
public sealed record GameStateModel
{
    public int stateVersion;
    /// <summary>
    /// Unix time in whole seconds, which the tests compare with ToUnixTimeSeconds.
    /// </summary>
    public int lastSeenAt;
    public LevelType level;
    /// <summary>
    /// Needs 64 bits: LateGame stores 5,000,000,000,123, far above the 2,147,483,647 that an int
    /// can hold.
    /// </summary>
    public long dollars;
    public TicketsModel? ticketsModel;
    /// <summary>
    /// The player has the same record as the staff. In the older shape it has no field of its own
    /// and stands among the first mart's workerModels.
    /// </summary>
    public WorkerModel? characterModel;
    public TutorialModel? tutorialModel;
    public FantasticDealModel? fantasticDealModel;
    public List<LevelModel>? levelModels;
    public List<BadgeModel>? badgeModels;
    public List<SmartBubbleModel>? smartBubbleModels;
    public List<MartIncomeModel>? martIncomeModels;
    public CustomizationData? customizationData;
    public WheelOfFortuneModel? wheelOfFortuneModel;
    public bool areBadgesOpened;
    public bool areSmartBubblesOpened;
}

[Serializable]
public sealed record LevelModel
{
    public LevelType levelType;
    public List<PurchaseModel>? purchaseModels;
    public DriveOrdersModel? driveOrdersModel;
    public List<ProductionModel>? productionModels;
    public List<StallModel>? stallModels;
    public List<CashRegisterModel>? cashRegisterModels;
    public List<WorkerModel>? workerModels;
    public List<ChiefModel>? chiefModels;
    public List<MachineModel>? machineModels;
    /// <summary>
    /// The only field that the older mart lacks.
    /// </summary>
    public ShortTermTasksModel? shortTermTasksModel;
}

/// <summary>
/// Differs from ChiefModel and MachineModel in its first field's name and type. Fields are matched
/// by name, so the three can't share one spelling.
/// </summary>
[Serializable]
public sealed record WorkerModel
{
    public WorkerType workerType;
    public int speedLevel;
    public int capacityLevel;
    public bool isOpen;
}

[Serializable]
public sealed record ChiefModel
{
    public ChiefType type;
    public int speedLevel;
    public int capacityLevel;
    public bool isOpen;
}

[Serializable]
public sealed record MachineModel
{
    public MachineType type;
    public int speedLevel;
    public int capacityLevel;
    public bool isOpen;
}

[Serializable]
public sealed record PurchaseModel
{
    public PurchaseType purchaseType;
    public long dollars;
    public bool isPurchased;
}

[Serializable]
public sealed record ProductionModel
{
    public PurchaseType purchaseType;
    public int capacityLevel;
    public int speedLevel;
}

[Serializable]
public sealed record StallModel
{
    public PurchaseType purchaseType;
}

[Serializable]
public sealed record CashRegisterModel
{
    public PurchaseType purchaseType;
}

[Serializable]
public sealed record DriveOrdersModel
{
    public bool isAvailable;
    public int collectOrderTimeLeft;
    public DriveOrderInfo? driveOrderInfo;
    public DriveOrderInfo? collectedOrderInfo;
    public bool isCollected;
    /// <summary>
    /// A string of 128 or more UTF-8 bytes takes a length of two bytes or more. LateGame's second
    /// mart reaches that with 30 times 7 bytes, which makes 210.
    /// </summary>
    public string? carHexColor;
}

[Serializable]
public sealed record DriveOrderInfo
{
    public List<DriveOrderPositionInfo>? products;
    public long reward;
}

[Serializable]
public sealed record DriveOrderPositionInfo
{
    /// <summary>
    /// Both names start with a capital, unlike those of the other records, because the stored name
    /// counts letter for letter.
    /// </summary>
    public ProductType ProductType;
    public int Amount;
}

[Serializable]
public sealed record ShortTermTasksModel
{
    public bool skipCompletedTasks;
    public List<ShortTermTaskModel>? taskModels;
}

[Serializable]
public sealed record ShortTermTaskModel
{
    public ShortTermTaskType type;
    public int currentValue;
    public bool isCompleted;
}

[Serializable]
public sealed record TicketsModel
{
    public long tickets;
    public int watchedRewardedAdsNumber;
    public bool showedTicketsPopup;
}

[Serializable]
public sealed record TutorialModel
{
    public TutorialStep tutorialStep;
}

[Serializable]
public sealed record FantasticDealModel
{
    public int timeLeft;
    public bool isOfferAvailable;
    public int lastReminderTime;
}

[Serializable]
public sealed record BadgeModel
{
    public BadgeType type;
    public BoosterState state;
    public int activityTimeLeft;
    /// <summary>
    /// A moment and not a span: LateGame sets 250 as the time left and lastSeenAt + 250 here.
    /// </summary>
    public int activityEndTime;
}

[Serializable]
public sealed record SmartBubbleModel
{
    public SmartBubbleType type;
    public BoosterState state;
    public int activityTimeLeft;
    public int activityEndTime;
}

[Serializable]
public sealed record MartIncomeModel
{
    /// <summary>
    /// The mart is named by LevelType, as in LevelModel, though the field is called type.
    /// </summary>
    public LevelType type;
    public MartItemState state;
    public int timeToCollect;
    public bool isIncomeCollected;
    public int lastSeenAt;
}

[Serializable]
public sealed record CustomizationData
{
    public List<CustomizationItemModel>? customizationItems;
    public List<CustomizationSlotData>? customizationSlots;
}

[Serializable]
public sealed record CustomizationItemModel
{
    public CustomizationId id;
    public bool isOwned;
    public int payedPrice;
}

[Serializable]
public sealed record CustomizationSlotData
{
    public CustomizationId id;
    public CustomizationType type;
}

[Serializable]
public sealed record WheelOfFortuneModel
{
    public int spinsNumber;
    /// <summary>
    /// The spelling is part of the save, as with payedPrice above. Correcting it here alone would
    /// break the match.
    /// </summary>
    public int lastFreeSpitTime;
    public bool isSpinning;
    public WheelOfFortuneRewardType lastSpinRewardType;
}
