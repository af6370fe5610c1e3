namespace Game.Tests.SavedGame.Judge.Older;

// The root and the mart as saves had them before tickets, the wheel, the fantastic deal, tasks and a version came, and
// while the player's character was kept among the first mart's staff.

[Serializable]
public sealed record GameStateModel
{
    public int lastSeenAt;
    public LevelType level;
    public long dollars;
    public TutorialModel? tutorialModel;
    public List<LevelModel>? levelModels;
    public List<BadgeModel>? badgeModels;
    public List<SmartBubbleModel>? smartBubbleModels;
    public List<MartIncomeModel>? martIncomeModels;
    public CustomizationData? customizationData;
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
}
