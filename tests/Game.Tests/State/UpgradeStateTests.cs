/*
 * Follows an upgrade from the wallet to what it affects: the unit's level, the production line or
 * the player's arms, and the CanBuyUpgrade badge. Units are reached through the proxies for
 * workers, chefs and machines, and subscribers learn of a change through UpgradedSubject. The
 * lists are subscribed before the action because they collect what is published from then on.
 * Wallets are set by hand, so prices and the badge can be tested at their exact limits.
 */
using Data.DataProxy.Character;
using Data.DataProxy.Productions;
using Data.DataProxy.Stations;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Workers;
using Playtesting;

namespace Game.Tests.State;

public sealed class UpgradeStateTests : IDisposable
{
    private readonly StateFixture _game = new();

    private IWorkersDataProxy Workers => _game.Get<IWorkersDataProxy>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnUpgradeTakesExactlyItsPrice()
    {
        var player = Workers.GetWorkerDataProxy(WorkerType.Player);
        // This property is kept and read again at the end, so the upgrade must reach the character
        // through the same object.
        var carried = _game.Get<ICharacterDataProxy>().ProductCapacity;
        var (price, before) = (player.GetUpgradeItemInfo().CapacityUpgradeInfo!.UpgradeCost, carried.CurrentValue);
        using var upgrades = player.UpgradedSubject.ToLiveList();

        // One dollar short, the call does nothing and does not throw: no event is published and
        // the badge stays off.
        _game.Dollars = price - 1;
        player.UpgradeCapacityLevel();
        Assert.False(Workers.CanBuyUpgrade.CurrentValue);
        Assert.Empty(upgrades);

        // The exact price is enough and lights the badge at once. Buying then leaves 0 dollars and
        // level 2, and the badge goes out.
        _game.Dollars = price;
        Assert.True(Workers.CanBuyUpgrade.CurrentValue);
        player.UpgradeCapacityLevel();
        Assert.Equal([UpgradeType.CarryUp], upgrades);
        Assert.Equal(
            (0, 2, false),
            (_game.Dollars, player.CapacityLevel.CurrentValue, Workers.CanBuyUpgrade.CurrentValue)
        );
        Assert.True(carried.CurrentValue > before);
    }

    [Fact]
    public void AProductionFollowsItsStationAndTheBooster()
    {
        _game.Buy(PurchaseType.TunaChef, PurchaseType.TunaPond1);
        var chef = _game.Get<IChefsDataProxy>().GetChiefDataProxy(ChiefType.Chief_1);
        var productions = _game.Get<IProductionsDataProxy>();
        var line = productions.GetProductionDataProxy(PurchaseType.TunaChef);
        using var upgrades = line.UpgradedSubject.ToLiveList();
        _game.Dollars = 1000;
        PlayerPrefsHelper.IsX2ProductionSpeedActive = true;

        chef.UpgradeSpeedLevel();
        chef.UpgradeCapacityLevel();

        // The line publishes its chef's upgrades as its own, in the order they were bought.
        Assert.Equal([UpgradeType.SpeedUp, UpgradeType.StackUp], upgrades);
        // The booster doubles speed on top of the chef's upgraded value but leaves capacity as it
        // is.
        Assert.Equal((chef.SpeedValue * 2, chef.CapacityValue), (line.Speed.CurrentValue, line.Capacity.CurrentValue));
        // The pond was not upgraded here, so the booster works without help from a station.
        Assert.Equal(2, productions.GetProductionDataProxy(PurchaseType.TunaPond1).Speed.CurrentValue);
    }

    [Fact]
    public void OnlyDollarUpgradesOfOpenUnitsLightTheBadge()
    {
        var machines = _game.Get<IMachinesDataProxy>();
        var grill = machines.GetMachineDataProxy(MachineType.Grill);
        _game.Dollars = 100_000;
        // Money alone is not enough: no machine has been bought yet, so there is nothing to
        // upgrade.
        Assert.False(machines.CanBuyUpgrade.CurrentValue);

        _game.Buy(PurchaseType.Grill);
        Assert.True(machines.CanBuyUpgrade.CurrentValue);

        // Both loops rely on the large wallet, since an unaffordable upgrade would leave the level
        // where it is and the loop would not end.
        while (!grill.GetUpgradeItemInfo().CapacityUpgradeInfo!.IsMaxLevel)
            grill.UpgradeCapacityLevel();
        while (!grill.GetUpgradeItemInfo().SpeedUpgradeInfo!.UpgradeForAds)
            grill.UpgradeSpeedLevel();
        // Capacity is at its maximum and the next speed step is for ads, so an upgrade is still on
        // offer but none that dollars can buy.
        Assert.False(machines.CanBuyUpgrade.CurrentValue);
        Assert.Equal(new UpgradeInfo(3, true, 0, false, false), grill.GetUpgradeItemInfo().CapacityUpgradeInfo);
    }

    [Fact]
    public void AHireIsAnnouncedOnceAndSpedUpByTheWorkersBoosterOnly()
    {
        using var hired = Workers.PurchasedWorker.ToLiveList();
        PlayerPrefsHelper.IsX2WorkersSpeedActive = true;

        // Stall1 is bought as well to show that only the hire is announced.
        _game.Buy(PurchaseType.ChiefWorkerA, PurchaseType.Stall1);

        Assert.Equal([WorkerType.ChiefA], hired);
        // The player is a worker too, yet does not count among the purchased ones.
        Assert.Equal([WorkerType.ChiefA], Workers.GetPurchasedWorkers());
        Assert.Equal(2, Workers.GetWorkerDataProxy(WorkerType.ChiefA).MovementSpeedMultiplier.CurrentValue);
        // The player's multiplier stays at 1 although the booster is active for hired staff.
        Assert.Equal(1, Workers.GetWorkerDataProxy(WorkerType.Player).MovementSpeedMultiplier.CurrentValue);
    }
}
