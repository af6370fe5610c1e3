using Data.DataProxy.Upgrades;

namespace Data.DataProxy.Stations;

public interface IMachinesDataProxy
{
    ReadOnlyReactiveProperty<bool> CanBuyUpgrade { get; }

    MachineDataProxy GetMachineDataProxy(MachineType machineType);

    /// <summary>The machines of the current mart, in the order of the upgrades popup.</summary>
    List<MachineType> GetMachineTypes();

    /// <summary>One for every kind, also those that the current mart does not use.</summary>
    IReadOnlyList<IUpgradeSubjectDataProxy> GetMachinesDataProxies();
}
