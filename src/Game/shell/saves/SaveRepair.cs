/*
 * Fills gaps that SaveReader left null or zero, and removes retired kinds, changing the state in
 * place. It runs between reading and SaveCheck, which judges the result. Retired enum members must
 * stay defined, because the reader refuses an undefined number before any repair.
 */
namespace Data.Saves;

/// <summary>Brings an older save up to date: what it lacks comes from a new game, and retired kinds go.</summary>
internal static class SaveRepair
{
    public static void Repair(GameStateModel state)
    {
        var fresh = GameStateModel.CreateEmptyGameStateModel();
        if (state.stateVersion == 0)
            state.stateVersion = 1;
        state.ticketsModel ??= fresh.ticketsModel;
        state.wheelOfFortuneModel ??= fresh.wheelOfFortuneModel;
        state.levelModels ??= fresh.levelModels;
        // Must come before RepairMart, which takes the player out of the marts' workers; otherwise
        // an older save's player would be replaced by a new one.
        state.characterModel ??=
            state.levelModels.FirstOrDefault()?.workerModels?.Find(worker => worker.workerType == WorkerType.Player)
            ?? fresh.characterModel;
        state.customizationData ??= fresh.customizationData;
        state.tutorialModel ??= fresh.tutorialModel;
        state.levelModels.ForEach(RepairMart);
        state.badgeModels ??= fresh.badgeModels;
        state.smartBubbleModels ??= fresh.smartBubbleModels;
        state.smartBubbleModels.RemoveAll(bubble => bubble.type == SmartBubbleType.FishingRodBoost);
        state.martIncomeModels ??= [];
        // Adds just the marts that the save lacks: with A saved and A and B in a new game, B is
        // appended and A keeps its data.
        state.martIncomeModels.AddRange([
            .. fresh.martIncomeModels.ExceptBy(state.martIncomeModels.Select(mart => mart.type), mart => mart.type),
        ]);
        state.fantasticDealModel ??= fresh.fantasticDealModel;
    }

    private static void RepairMart(LevelModel mart)
    {
        mart.workerModels?.RemoveAll(worker =>
            worker.workerType is WorkerType.Player or WorkerType.FisherA or WorkerType.FisherB
        );
        mart.purchaseModels?.RemoveAll(purchase =>
            purchase.purchaseType is PurchaseType.FisherA or PurchaseType.FisherB
        );
        mart.shortTermTasksModel ??= GameStateModel.CreateShortTermTasksModel(skipCompletedTasks: true);
    }
}
