/*
 * Keeps the levels and the open flag that workers, chiefs and machines share, while each subclass
 * adds its own type. Both levels start at 1.
 */
namespace Data;

public abstract class UpgradableModel
{
    public int speedLevel = 1;
    public int capacityLevel = 1;

    /// <summary>Hired or bought.</summary>
    public bool isOpen;
}

public sealed class WorkerModel(WorkerType workerType = default) : UpgradableModel
{
    public WorkerType workerType = workerType;
}

public sealed class ChiefModel(ChiefType type = default) : UpgradableModel
{
    public ChiefType type = type;
}

public sealed class MachineModel(MachineType type = default) : UpgradableModel
{
    public MachineType type = type;
}
