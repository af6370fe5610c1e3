/*
 * Holds the saved progress of one mart as lists of small records keyed by type. A mart made by
 * GameStateModel starts with its workers, chefs and machines filled in, while the purchases,
 * productions, stalls and registers start empty.
 */
namespace Data;

/// <summary>One mart. It stays in the save after the player moves on.</summary>
public sealed class LevelModel
{
    public LevelType levelType;

    /// <summary>The purchases that were started, finished or not.</summary>
    public List<PurchaseModel> purchaseModels = [];
    public DriveOrdersModel driveOrdersModel = new();
    public List<ProductionModel> productionModels = [];
    public List<StallModel> stallModels = [];
    public List<CashRegisterModel> cashRegisterModels = [];
    public List<WorkerModel> workerModels = [];
    public List<ChiefModel> chiefModels = [];
    public List<MachineModel> machineModels = [];
    public ShortTermTasksModel shortTermTasksModel = new();
}

public sealed class PurchaseModel(PurchaseType purchaseType = default)
{
    public PurchaseType purchaseType = purchaseType;

    /// <summary>Paid in so far.</summary>
    public long dollars;
    /// <summary>
    /// Kept apart from the dollars, so a purchase under way is a record with this still false.
    /// </summary>
    public bool isPurchased;
}

public sealed class ProductionModel(PurchaseType purchaseType = default)
{
    public PurchaseType purchaseType = purchaseType;
    /// <summary>
    /// Levels count from 1, so a new production is at level 1 and not 0.
    /// </summary>
    public int capacityLevel = 1;
    public int speedLevel = 1;
}

public sealed class StallModel(PurchaseType purchaseType = default)
{
    public PurchaseType purchaseType = purchaseType;
}

public sealed class CashRegisterModel(PurchaseType purchaseType = default)
{
    public PurchaseType purchaseType = purchaseType;
}
