/*
 * Reads the balance tables directly, without starting a game, and checks that each mart can be
 * completed, staffed and upgraded. The purchase graph says what a mart sells, the worker tables
 * say who serves what, and the production tables say which ingredients a line needs. The tests
 * join these by purchase type, converting it to the worker, chef, machine or product type that the
 * other table uses.
 */
using Content;
using Content.Balances;
using Data.Balances;

namespace Game.Tests.State;

/// <summary>The rules that keep the game playable, whatever numbers the tables are tuned to.</summary>
public sealed class StoreTablesTests
{
    /// <summary>
    /// The floor for paid upgrades: each must cost more than this, so the opening money cannot be
    /// spent on one.
    /// </summary>
    private const int StartingDollars = 15;

    /// <summary>
    /// Built from the enum, so a new level is tested without further changes.
    /// </summary>
    public static TheoryData<LevelType> Marts => [.. Enum.GetValues<LevelType>()];

    private static GameBalances Tables => BalanceTables.All;

    [Theory]
    [InlineData(LevelType.Level1, 8667, 23)]
    [InlineData(LevelType.Level2, 10862, 23)]
    [InlineData(LevelType.Level3, 16486, 21)]
    public void AMartHasItsPurchases(LevelType level, long totalCost, int mandatory)
    {
        var graph = Tables.PurchasesBalance.GetPurchaseBalances(level);
        // Indexes count from zero, so 30 of 31 puts NextMart last. The costs and mandatory counts
        // are pinned too, and retuning a price means updating the row above.
        Assert.Equal((31, 30), (graph.PurchasesCount, graph.GetPurchaseIndex(PurchaseType.NextMart)));
        Assert.Equal(totalCost, graph.Purchases.Sum(graph.GetUnlockCost));
        Assert.Equal(mandatory, graph.Purchases.Count(graph.IsMandatoryPurchase));
    }

    [Theory]
    [MemberData(nameof(Marts))]
    public void TheStaffCanRunTheMartAlone(LevelType level)
    {
        var graph = Tables.PurchasesBalance.GetPurchaseBalances(level);
        // Only lines that need an ingredient count as crafters. Ponds and farms with no inputs
        // drop out, so no chef is expected at them.
        var crafters = graph
            .Purchases.Where(PurchasesHelper.Productions.Contains)
            .Where(each => Inputs(each).Any())
            .ToList();

        // Comparing sets works both ways: a stall without a shelver fails, and so does a shelver
        // sent to something that is not a stall.
        Assert.Equal(PurchasesHelper.Stalls.ToHashSet(), WorkersHelper.Shelvers.SelectMany(Targets).ToHashSet());
        Assert.Equal(crafters.ToHashSet(), WorkersHelper.Chefs.SelectMany(Targets).ToHashSet());
        foreach (var targets in WorkersHelper.Chefs.Select(Targets))
        {
            // Finds the crafters whose product goes into one of this chef's lines. They must be
            // among the same chef's targets, so that if line B needs what line A cooks, whoever
            // serves B serves A too.
            var suppliers = crafters.Where(each =>
                targets.SelectMany(Inputs).Contains(each.ConvertToProductType(level))
            );
            Assert.Empty(suppliers.Except(targets));
        }
        foreach (var cashier in new[] { PurchaseType.CashierA, PurchaseType.CashierB })
        {
            var register = Assert.Single(Targets(cashier.ConvertToWorkerType()));
            // A cashier must not come before the register: either the register is the mart's first
            // purchase, or buying it is what puts the cashier on sale.
            Assert.True(register == graph.FirstPurchase || graph.GetNextPurchases(register).Contains(cashier));
        }

        IReadOnlyList<PurchaseType> Targets(WorkerType worker) =>
            Tables.WorkerBalances.GetTargetObjects(level, worker)!;

        // The level is needed to find the product, because the same purchase type can make
        // different products in different marts.
        IEnumerable<ProductType> Inputs(PurchaseType line) =>
            Tables.ProductionBalances.GetProductionBalance(level, line.ConvertToProductType(level)).IncomingProducts;
    }

    [Theory]
    [MemberData(nameof(Marts))]
    public void EveryUnitHasATitleAndWholeLinesThatCannotTakeTheStartingMoney(LevelType level)
    {
        var purchases = Tables.PurchasesBalance.GetPurchaseBalances(level).Purchases;
        // Intersecting with the mart's purchases leaves out staff that this mart does not sell.
        var workers = purchases.Intersect(PurchasesHelper.Workers).Select(PurchasesHelper.ConvertToWorkerType);
        var chefs = purchases.Intersect(PurchasesHelper.Chiefs).Select(PurchasesHelper.ConvertToChiefType);
        var machines = purchases.Intersect(PurchasesHelper.Machines).Select(PurchasesHelper.ConvertToMachineType);
        var terms = Resources
            .In("Translations")
            .SelectMany(path => Resources.ReadJson<Dictionary<string, object>>(path).Keys)
            .ToHashSet();
        var upgrades = new List<UpgradeBalance>();

        // The player is never bought, so the purchase list does not contain them, and they have a
        // speed limit of their own.
        Check(
            Tables.WorkerBalances,
            [WorkerType.Player],
            GlobalConstant.WorkerMaxCapacityLevel,
            GlobalConstant.PlayerMaxSpeedLevel
        );
        Check(Tables.WorkerBalances, workers, GlobalConstant.WorkerMaxCapacityLevel, GlobalConstant.MaxSpeedLevel);
        Check(Tables.ChiefBalances, chefs, GlobalConstant.ChiefMaxCapacityLevel, GlobalConstant.MaxSpeedLevel);
        Check(Tables.MachineBalances, machines, GlobalConstant.MachineMaxCapacityLevel, GlobalConstant.MaxSpeedLevel);

        // The list is filled by the Check calls above, so this has to come after them. Upgrades
        // for ads must cost 0 and the others at least 16.
        Assert.All(
            upgrades,
            each => Assert.True(each.ForAds ? each.UpgradeCost == 0 : each.UpgradeCost > StartingDollars)
        );
        // Integer division makes this strict: of 9 upgrades, at most 3 may be for ads.
        Assert.True(upgrades.Count(each => each.ForAds) < upgrades.Count / 2);

        void Check<TKind>(UpgradeTable<TKind> table, IEnumerable<TKind> kinds, int capacityLevels, int speedLevels)
            where TKind : struct, Enum
        {
            foreach (var kind in kinds)
            {
                Assert.Contains(table.GetTitle(level, kind)!, terms);
                Assert.Contains(table.GetTitle(level, kind) + "Genitive", terms);
                foreach (
                    var (line, last) in new[]
                    {
                        (BalanceType.Capacity, capacityLevels),
                        (BalanceType.Speed, speedLevels),
                    }
                )
                {
                    // Levels count from 1, and a gap in the table would surface as a null in the
                    // comparison below.
                    var steps = Enumerable
                        .Range(1, last)
                        .Select(step => table.GetBalance(level, kind, step, line)!)
                        .ToList();
                    // Zipping the steps with themselves shifted by one pairs each level with the
                    // next, so a level that brings no gain fails.
                    Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.First.Value < pair.Second.Value));
                    // The level after the last must be missing, which keeps the table and the
                    // maximum level constants in agreement.
                    Assert.Null(table.GetBalance(level, kind, last + 1, line));
                    // Level 1 is what a unit starts with and is not bought, so its cost is left
                    // out of the price checks.
                    upgrades.AddRange(steps.Skip(1));
                }
            }
        }
    }
}
