using Data.DataProxy.Upgrades;

namespace Data.DataProxy.Stations;

public interface IChefsDataProxy
{
    ReadOnlyReactiveProperty<bool> CanBuyUpgrade { get; }

    ChefDataProxy GetChiefDataProxy(ChiefType chiefType);

    /// <summary>The chef stations of the current mart, in the order of the upgrades popup.</summary>
    List<ChiefType> GetChiefTypes();

    /// <summary>One for every kind, also those that the current mart does not use.</summary>
    IReadOnlyList<IUpgradeSubjectDataProxy> GetChefsDataProxies();
}
