/*
 * Gathers the tables of the separate loaders into one GameBalances, on first use. The loaders
 * throw on a bad entry, so a GameBalances exists only if each of their checks passed.
 */
using Data.Balances;

namespace Content.Balances;

/// <summary>The JSON tables of this folder, read and checked once.</summary>
public static class BalanceTables
{
    /// <summary>
    /// The result is kept only once Load has returned. If a table is refused, nothing is stored and
    /// the next access reads again.
    /// </summary>
    public static GameBalances All => field ??= Load();

    private static GameBalances Load()
    {
        // Comes first because the ads and the tasks are checked against it further down.
        var purchases = StoreTables.LoadPurchases();
        var (recipes, prices) = StoreTables.LoadProducts();
        return new GameBalances
        {
            PurchasesBalance = purchases,
            ProductionBalances = recipes,
            ProductBalances = prices,
            WorkerBalances = new(UpgradeTables.Load<WorkerBalance, WorkerType>("workers")),
            ChiefBalances = new(UpgradeTables.Load<UnitBalance<ChiefType>, ChiefType>("chefs")),
            MachineBalances = new(UpgradeTables.Load<UnitBalance<MachineType>, MachineType>("machines")),
            InAppPurchaseBalances = RewardTables.LoadOffers(),
            WheelOfFortuneBalances = RewardTables.LoadWheel(),
            AdsBalances = AdsTable.Load(purchases),
            ShortTermTaskBalances = TaskTable.Load(purchases),
        };
    }
}
