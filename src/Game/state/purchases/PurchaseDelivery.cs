/*
 * Applies a finished purchase to the mart's saved lists and sends the analytics for it. Deliver
 * tests the purchase against the groups in PurchasesHelper, and the first group that matches
 * decides what is added or opened and which event is reported. Productions also go through
 * OpenStation, which opens the machine or chef that does the work. Whatever the group,
 * FinishesMart then decides whether the level completion event follows.
 */
using Services;

namespace Data.DataProxy.Purchases;

/// <summary>Puts what was bought into the mart's record, and reports the purchase.</summary>
internal static class PurchaseDelivery
{
    public static void Deliver(PurchaseType purchase, long price, LevelModel mart)
    {
        if (PurchasesHelper.Productions.Contains(purchase))
        {
            mart.productionModels.Add(new ProductionModel(purchase));
            Report(DevToDevKeys.buy_spot, DevToDevKeys.name);
            OpenStation(purchase, mart);
        }
        else if (purchase == PurchaseType.NextMart || PurchasesHelper.Expansion.Contains(purchase))
        {
            // Nothing is added to the mart here: an expansion or the passage to the next mart is
            // only reported.
            Report(DevToDevKeys.buy_expansion, DevToDevKeys.expansion);
        }
        else if (PurchasesHelper.Stalls.Contains(purchase))
        {
            mart.stallModels.Add(new StallModel(purchase));
            Report(DevToDevKeys.buy_stalls, DevToDevKeys.stall);
        }
        else if (PurchasesHelper.CashRegisters.Contains(purchase))
        {
            mart.cashRegisterModels.Add(new CashRegisterModel(purchase));
            Report(DevToDevKeys.buy_spot, DevToDevKeys.name);
        }
        else if (PurchasesHelper.Workers.Contains(purchase))
        {
            // Workers already have a record in the mart, so hiring one flips its flag instead of
            // adding a model. First throws if the mart has no record of that worker type.
            mart
                .workerModels.First(worker => worker.workerType == PurchasesHelper.ConvertToWorkerType(purchase))
                .isOpen = true;
            Report(DevToDevKeys.buy_worker, DevToDevKeys.worker_name);
        }

        // Stands outside the chain because a purchase can need both steps: in the last mart,
        // CashRegister2 is added as a register above and also completes the level.
        if (FinishesMart(purchase, mart.levelType))
            AdjustAndFirebaseAnalytics.SendLevelCompletionEvent(mart.levelType);

        void Report(DevToDevKeys eventName, DevToDevKeys subject) =>
            DevToDevManager.SetEventWithParams(
                eventName,
                [
                    (subject, purchase.ToString()),
                    (DevToDevKeys.price, price.ToString()),
                    (DevToDevKeys.level, mart.levelType.ToString()),
                ]
            );
    }

    private static void OpenStation(PurchaseType purchase, LevelModel mart)
    {
        // A production that converts to neither a machine nor a chef opens nothing.
        if (PurchasesHelper.CanConvertToMachineType(purchase))
            mart.machineModels.First(machine => machine.type == PurchasesHelper.ConvertToMachineType(purchase)).isOpen =
                true;
        else if (PurchasesHelper.CanConvertToChiefType(purchase))
            mart.chiefModels.First(chef => chef.type == PurchasesHelper.ConvertToChiefType(purchase)).isOpen = true;
    }

    /// <summary>The last mart has no passage onwards, so there the second register counts as the finish.</summary>
    private static bool FinishesMart(PurchaseType purchase, LevelType level) =>
        purchase == PurchaseType.NextMart
        || (purchase == PurchaseType.CashRegister2 && level == Enum.GetValues<LevelType>()[^1]);
}
