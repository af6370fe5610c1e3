/*
 * Measures a mart's progress as the steps done out of the steps possible. Purchases open both
 * sums, then each kind of staff and station listed in the balances for that mart adds to them, so
 * a unit the mart has no record of still weighs in the total.
 */
using Data.Balances;

namespace Data.DataProxy.MartsIncome;

/// <summary>How far a mart has come: each purchase and each upgrade level of its staff and stations is one step.</summary>
internal static class MartProgress
{
    private const int WorkerSteps = GlobalConstant.WorkerMaxCapacityLevel + GlobalConstant.MaxSpeedLevel;
    private const int ChefSteps = GlobalConstant.ChiefMaxCapacityLevel + GlobalConstant.MaxSpeedLevel;
    private const int MachineSteps = GlobalConstant.MachineMaxCapacityLevel + GlobalConstant.MaxSpeedLevel;

    public static float Of(LevelModel mart, GameBalances balances)
    {
        var level = mart.levelType;
        var done = mart.purchaseModels.Count(purchase => purchase.isPurchased);
        var total = balances.PurchasesBalance.GetPurchaseBalances(level).PurchasesCount;

        foreach (var kind in balances.WorkerBalances.GetKinds(level))
        {
            // The player and the two cashiers stay out of both sums, so their levels do not move
            // the progress.
            if (kind is not (WorkerType.Player or WorkerType.CashierA or WorkerType.CashierB))
                Count(mart.workerModels.Find(worker => worker.workerType == kind), WorkerSteps);
        }
        foreach (var kind in balances.ChiefBalances.GetKinds(level))
            Count(mart.chiefModels.Find(chef => chef.type == kind), ChefSteps);
        foreach (var kind in balances.MachineBalances.GetKinds(level))
            Count(mart.machineModels.Find(machine => machine.type == kind), MachineSteps);
        // The cast comes before the division, as whole numbers would give 0 until the end: 30
        // steps of 120 give 0.25.
        return (float)done / total;

        // Adds to the sums of the enclosing method. A missing or closed unit raises only the
        // total, while an open one at capacity level 2 and speed level 3 also adds 5 to what is
        // done.
        void Count(UpgradableModel? unit, int steps)
        {
            total += steps;
            if (unit is { isOpen: true })
                done += unit.capacityLevel + unit.speedLevel;
        }
    }
}
