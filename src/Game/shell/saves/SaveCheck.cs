using Data.Balances;

namespace Data.Saves;

/// <summary>
/// What the state owners take for granted of a repaired save. A file that breaks any of it would fail at every start,
/// so it is as good as unreadable. Kinds that the game does not have are refused while reading.
/// </summary>
internal static class SaveCheck
{
    /// <summary>The first fault found, as a sentence for the log, or null.</summary>
    public static string? FindFault(GameStateModel state, GameBalances balances) =>
        Faults(state, balances).FirstOrDefault();

    private static IEnumerable<string> Faults(GameStateModel state, GameBalances balances)
    {
        if (state.GetCurrentLevelModel() is null)
            yield return "It has no record of the current mart.";
        else if (state.characterModel.workerType != WorkerType.Player)
            yield return "The player's record is of another worker.";
        else if (!HasLevels(state.characterModel, WorkerType.Player, balances.WorkerBalances, state.level))
            yield return "The player is at a level that the tables lack.";

        var hats = state.customizationData;
        if (hats.customizationItems is null || hats.customizationSlots is null)
            yield return "A list of hats is missing.";
        else if (hats.customizationSlots.DistinctBy(slot => slot.type).Count() != hats.customizationSlots.Count)
            yield return "Two hats are worn at once.";

        foreach (var mart in state.levelModels)
        {
            if (FindFault(mart, balances) is { } fault)
                yield return $"{mart.levelType} {fault}";
        }
    }

    private static string? FindFault(LevelModel mart, GameBalances balances)
    {
        if (
            mart.purchaseModels is null
            || mart.productionModels is null
            || mart.stallModels is null
            || mart.cashRegisterModels is null
            || mart.workerModels is null
            || mart.chiefModels is null
            || mart.machineModels is null
            || mart.driveOrdersModel
                is null
                    or { driveOrderInfo.products: null }
                    or { collectedOrderInfo.products: null }
            || mart.shortTermTasksModel.taskModels is null
        )
            return "lacks a list or a record.";

        var level = mart.levelType;
        var sold = balances.PurchasesBalance.GetPurchaseBalances(level).Purchases.ToHashSet();
        if (
            !Fits(mart.purchaseModels, purchase => purchase.purchaseType, sold)
            || !Fits(mart.productionModels, each => each.purchaseType, sold, PurchasesHelper.Productions)
            || !Fits(mart.stallModels, stall => stall.purchaseType, sold, PurchasesHelper.Stalls)
            || !Fits(mart.cashRegisterModels, each => each.purchaseType, sold, PurchasesHelper.CashRegisters)
        )
            return "has a purchase that it does not sell, or one in the wrong list.";

        if (
            !Fits(mart.workerModels, worker => worker.workerType, balances.WorkerBalances, level, WorkerType.Player)
            || !Fits(mart.chiefModels, chef => chef.type, balances.ChiefBalances, level)
            || !Fits(mart.machineModels, machine => machine.type, balances.MachineBalances, level)
        )
            return "lacks a worker, chef or machine, or has one at a level that the tables lack.";
        return null;
    }

    /// <summary>Each of a kind that the mart sells and, where a group is given, of that group.</summary>
    private static bool Fits<T>(
        List<T> records,
        Func<T, PurchaseType> kind,
        HashSet<PurchaseType> sold,
        IEnumerable<PurchaseType>? group = null
    ) => records.All(record => sold.Contains(kind(record)) && (group?.Contains(kind(record)) ?? true));

    /// <summary>Every kind of the mart's table, but one that is kept elsewhere, and each at levels that the table has.
    /// Another record of a kind replaces the first, as it always has.</summary>
    private static bool Fits<T, TKind>(
        List<T> units,
        Func<T, TKind> kind,
        UpgradeTable<TKind> table,
        LevelType mart,
        TKind? keptElsewhere = null
    )
        where T : UpgradableModel
        where TKind : struct, Enum =>
        table.GetKinds(mart).All(each => each.Equals(keptElsewhere) || units.Exists(unit => kind(unit).Equals(each)))
        && units.All(unit => HasLevels(unit, kind(unit), table, mart));

    private static bool HasLevels<TKind>(UpgradableModel unit, TKind kind, UpgradeTable<TKind> table, LevelType mart)
        where TKind : struct, Enum =>
        table.GetBalance(mart, kind, unit.speedLevel, BalanceType.Speed) is not null
        && table.GetBalance(mart, kind, unit.capacityLevel, BalanceType.Capacity) is not null;
}
